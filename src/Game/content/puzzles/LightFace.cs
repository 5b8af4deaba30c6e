/*
 * Builds nine light buttons under one root and returns the manager that holds them in its single
 * button set. Each pass of the loop places a rim, pad, lamp, press volume and marker around one
 * point, then gives the button its pad's material and its lamp to work with.
 */
namespace MonsterChase.Game;

/// <summary>The deathly light on a face: a three-by-three board of light buttons, each with a lamp and a tutorial ring.</summary>
internal static class LightFace
{
    public const int Side = 3;
    public const float Pitch = 0.6f;

    public static S_DeathlyLightManager Build(ChaseShapes shapes, Transform face, int index)
    {
        var root = ChaseShapes.Node("DeathlyLight", face, Vector3.Zero);
        var manager = root.AddComponent<S_DeathlyLightManager>();
        manager.m_BoxFace = index;
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        var buttons = new S_ButtonLightController[Side * Side];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Index 0 lands at (-0.6, 0.55), index 4 at (0, -0.05) and index 8 at (0.6, -0.65).
            // The literal 1s are the middle index of a side of three, so they must change along
            // with Side.
            var at = new Vector3(((i % Side) - 1) * Pitch, (1 - (i / Side)) * Pitch - 0.05f, 0.05f);
            // Each pad gets its own material, so recolouring one button leaves the other eight as
            // they are.
            var material = new Material { Color = S_ButtonLightController.Off };
            var holder = ChaseShapes.Node("Light" + i, root.Transform, Vector3.Zero);
            shapes.Part("Rim", shapes.Cube, BoxRobotPalette.Segment, holder.Transform, at - new Vector3(0f, 0f, 0.02f), new Vector3(0.5f, 0.5f, 0.03f));
            ChaseShapes.Part("Pad", shapes.Cube, material, holder.Transform, at, new Vector3(0.42f, 0.42f, 0.04f));
            var lamp = ChaseShapes.Part("Lamp", shapes.Sphere, ChaseShapes.Glowing(Color.White), holder.Transform, at + new Vector3(0.17f, 0.17f, 0.03f), Vector3.One * 0.06f);
            lamp.SetActive(false);
            var button = BoxRobotCube.AddPressVolume<S_ButtonLightController>(holder.Transform, "Press", at, new Vector3(0.5f, 0.5f, 0.8f));
            button.m_ButtonLightManager = manager;
            button.m_BtnRendered = material;
            button.m_Light = lamp;
            button.m_TargetTutorial = ArrowFace.Marker(shapes, holder.Transform, at);
            buttons[i] = button;
        }
        manager.m_BtnLightArray = [new ButtonLightController_S { m_ButtonLightController = buttons }];
        return manager;
    }
}
