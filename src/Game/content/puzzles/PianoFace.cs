/*
 * Builds the piano under one root and returns its manager with the keys, the colour table, the
 * notes and the lamp attached. A key's number ties these together: it picks the palette colour,
 * the PianoColor value and the slot in the manager's array. Notes are built switched off, each
 * with a material of its own that its controller holds.
 */
namespace MonsterChase.Game;

/// <summary>The cursed piano on a face: five coloured keys in a row, a row of notes above them and the face lamp.</summary>
internal static class PianoFace
{
    public const int Keys = 5;
    public const int Notes = 8;

    public static S_PianoCursedManager Build(ChaseShapes shapes, Transform face, int index)
    {
        var root = ChaseShapes.Node("PianoCursed", face, Vector3.Zero);
        var manager = root.AddComponent<S_PianoCursedManager>();
        manager.m_BoxFace = index;
        manager.m_RotationBox = new Vector3(0f, -90f * index, 0f);
        var keys = new S_PianoCursedTrigger[Keys];
        for (var k = 0; k < Keys; k++)
        {
            // Centres run from x -0.8 to 0.8, with 2 as the middle index of five. The 0.4 step
            // leaves 0.04 between press volumes 0.36 wide, so neighbouring keys don't overlap.
            var at = new Vector3((k - 2) * 0.4f, -0.35f, 0.05f);
            var colour = BoxRobotPalette.PianoKeys[k];
            var material = new Material { Color = colour };
            ChaseShapes.Part("Key" + k, shapes.Cube, material, root.Transform, at, new Vector3(0.34f, 1f, 0.06f));
            var key = BoxRobotCube.AddPressVolume<S_PianoCursedTrigger>(root.Transform, "Press" + k, at, new Vector3(0.36f, 1f, 0.8f));
            key.m_PianoCurseManager = manager;
            // The cast relies on PianoColor's values following the palette's order from 0;
            // reordering either one alone would pair keys with the wrong colours.
            key.m_PianoCursedColor = (PianoColor)k;
            key.m_Renderer = material;
            key.m_LightUpColor = colour;
            key.m_TargetTutorial = ArrowFace.Marker(shapes, root.Transform, at + new Vector3(0f, -0.3f, 0f));
            keys[k] = key;
        }
        manager.m_PianoCursedTriggerArray = keys;
        manager.m_ColorLight = [.. BoxRobotPalette.PianoKeys.Select((c, k) => new PianoColorLight_S { m_PianoColorType = (PianoColor)k, m_ColorLight = c })];
        var notes = new S_KubboPianoNoteController[Notes];
        for (var n = 0; n < Notes; n++)
        {
            var material = new Material { Color = S_KubboPianoNoteController.Grey };
            // The middle of indices 0 to 7 is 3.5, which centres the row from x -0.84 to 0.84.
            var note = ChaseShapes.Part("Note" + n, shapes.Sphere, material, root.Transform, new Vector3((n - 3.5f) * 0.24f, 0.45f, 0.06f), new Vector3(0.16f, 0.13f, 0.05f));
            var controller = note.AddComponent<S_KubboPianoNoteController>();
            controller.m_NoteRenderer = material;
            note.SetActive(false);
            notes[n] = controller;
        }
        manager.m_SpriteNotes = notes;
        manager.m_Light = ArrowFace.FaceLight(shapes, root.Transform, Color.White);
        return manager;
    }
}
