/*
 * Lays out a fixed scene for looking at the chase characters: floor and wall first, then the
 * player with three items, two rivals, the camera and the on-screen controls. The player comes
 * from its factory early because the camera and controls are both bound to it.
 */
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.App;

/// <summary>A development scene showing the chase player carrying items, a rival with its label, a rival hiding in its box, and the controls.</summary>
internal static class ChasePlayerShowcase
{
    public const string Name = "ChasePlayerScene";

    public static void Build()
    {
        DevShapes.Sun(new Vector3(50f, -35f, 0f), DevPalette.Sun, 0.85f);
        RenderSettings.AmbientLight = DevPalette.Ambient;
        var shapes = new DevShapes();
        // The cube is 1 unit high and centred at -0.5, which puts its top at y = 0, where the
        // characters stand.
        var floor = shapes.Shape("Floor", shapes.Cube, DevPalette.Floor, new Vector3(0f, -0.5f, 0f), new Vector3(30f, 1f, 30f));
        floor.AddComponent<BoxCollider>();
        var wall = shapes.Shape("Wall", shapes.Cube, DevPalette.Wall, new Vector3(0f, 1f, 7f), new Vector3(14f, 2f, 0.6f));
        wall.AddComponent<BoxCollider>();
        var player = ChasePlayerFactory.Create(new Vector3(0f, 0f, 0f));
        player.GetComponent<Rigidbody>()!.IsKinematic = false;
        // Items sit at z = 0.6, 0.7 and 0.8. The index also picks the colour, so the loop cannot
        // run past the five entries of Props.
        for (var i = 0; i < 3; i++)
        {
            var item = new GameObject("Item") { Tag = KeyManger.ItemTag };
            item.Transform.Position = new Vector3(0f, 0.6f, 0.6f + (i * 0.1f));
            var box = item.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            item.AddComponent<KeyManger>();
            DevShapes.Shape("Mesh", shapes.Cube, new Material { Color = DevPalette.Props[i], EmissionColor = DevPalette.Props[i] * 0.4f }, Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f), item.Transform);
        }
        var meshes = new ChaseMeshes();
        var rival = new GameObject("Rival");
        rival.Transform.Position = new Vector3(-2.2f, 0f, -3.5f);
        rival.Transform.EulerAngles = new Vector3(0f, 20f, 0f);
        RunnerModel.Build(meshes, rival.Transform, 1, "Mai");
        var boxed = new GameObject("Boxed");
        boxed.Transform.Position = new Vector3(2.4f, 0f, -3.2f);
        // The second result is the hiding box. Showing it and switching off the child named
        // "Model" leaves the rival hidden inside; the lookup relies on that child name.
        var (_, hide) = RunnerModel.Build(meshes, boxed.Transform, 3, "Bảo");
        hide.SetActive(true);
        boxed.Transform.Find("Model")!.GameObject.SetActive(false);
        var camera = ChaseCameraFactory.Create(player, DevPalette.Sky);
        // The camera's yaw and the player's are both set to 180, turning them towards the rivals
        // at negative z; change them together.
        camera.GetComponent<CamPivotController>()!.rotY = 180f;
        player.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        ChaseControlsFactory.Create(canvas).Attach(player);
        player.skinPlayer!.InitSkin();
    }
}
