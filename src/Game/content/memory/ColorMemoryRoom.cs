/*
 * Lays out the colour memory room in code: Buttons, Screens, Rooms and Grounds each create one
 * group of objects and return it for the caller to link. All positions are measured from the
 * player's spot at the origin and from BackWall, the inner face of the wall ahead. Counts come
 * from ColorMemoryLevels and shades from ColorMemoryPalette, so a new button, room or floor starts
 * there. The order in which buttons and screens join their lists gives them their numbers.
 */
namespace MonsterChase.Game;

/// <summary>
/// The colour memory room around the player: the buttons on a floor arc and on two swinging groups, the screens on
/// the back wall, the monster under them, and the room and floor templates the loops choose from.
/// The view faces +z from the room's centre; every button stands beyond the hand's least reach and within its longest.
/// </summary>
internal static class ColorMemoryRoom
{
    public const float Width = 22f;
    /// <summary>
    /// Measured back from BackWall, so the room runs from z = -8 to 12.
    /// </summary>
    public const float Depth = 20f;
    public const float Height = 8f;
    public const float BackWall = 12f;
    public const float NearRow = 6.3f;
    public const float FarRow = 7.6f;

    public static S_ButtonColorManager Buttons(ChaseShapes shapes, S_GameColorManager round)
    {
        var root = new GameObject("ButtonColorManager");
        // The manager goes on the inactive root before any button is made, because each button
        // looks it up through its parents.
        root.SetActive(false);
        var manager = root.AddComponent<S_ButtonColorManager>();
        manager.m_GameColorManager = round;
        for (var i = 0; i < ColorMemoryLevels.SwingFrom; i++)
        {
            // Ten degrees apart with button 6 straight ahead: button 0 stands at -60 and button 11
            // at 50. Odd numbers go to the far row and stand higher, so the near row does not hide
            // them.
            var angle = (i - ColorMemoryLevels.CentreButton) * 10f;
            var far = i % 2 == 1;
            manager.m_ButtonColorController.Add(Button(shapes, root.Transform, i, angle, far ? FarRow : NearRow, far ? 1.3f : 0.7f));
        }
        for (var g = 0; g < ColorMemoryLevels.GroupCount; g++)
        {
            var group = new GameObject("SwingGroup" + g);
            // The group keeps its pivot at the origin, so turning it carries its buttons round the
            // player at a constant radius.
            group.Transform.SetParent(root.Transform, false);
            var swing = group.AddComponent<S_RotationButtonColor>();
            swing.startAngle = -30f;
            swing.endAngle = 30f;
            manager.m_RotationButtonColor.Add(swing);
            for (var k = 0; k < 2; k++)
            {
                // Continues the numbering after the arc: group 0 holds 12 and 13, group 1 holds 14
                // and 15. List position and number stay equal only while the arc is added first.
                var index = ColorMemoryLevels.SwingFrom + (g * 2) + k;
                // Angles are -34 and -10 for the first group, 10 and 34 for the second.
                manager.m_ButtonColorController.Add(Button(shapes, group.Transform, index, (k == 0 ? -12f : 12f) + (g == 0 ? -22f : 22f), FarRow, 2.3f));
            }
        }
        root.SetActive(true);
        return manager;
    }

    private static S_ButtonColorController Button(ChaseShapes shapes, Transform parent, int index, float angle, float radius, float height)
    {
        var go = new GameObject("Button" + index);
        // Stays switched off on return; Buttons activates only the root.
        go.SetActive(false);
        go.Transform.SetParent(parent, false);
        var yaw = angle * Mathf.Deg2Rad;
        // Angle 0 points along +z. Button 9, at 30 degrees and radius 7.6, lands at about x = 3.8,
        // z = 6.6, and the added 180 degrees turn it to face the centre.
        go.Transform.LocalPosition = new Vector3(MathF.Sin(yaw) * radius, 0f, MathF.Cos(yaw) * radius);
        go.Transform.LocalEulerAngles = new Vector3(0f, angle + 180f, 0f);
        ChaseShapes.Part("Pedestal", shapes.Cylinder, shapes.Solid(ColorMemoryPalette.Pedestal), go.Transform, new Vector3(0f, height / 2f, 0f), new Vector3(0.7f, height / 2f, 0.7f));
        ChaseShapes.Part("Rim", shapes.Cylinder, shapes.Solid(ColorMemoryPalette.Rim), go.Transform, new Vector3(0f, height, 0f), new Vector3(1.1f, 0.08f, 1.1f));
        // A material of its own for each cap, so recolouring one button leaves the others alone.
        var cap = ChaseShapes.Part("Cap", shapes.Cylinder, new Material("ButtonFace") { Color = Color.Black }, go.Transform, new Vector3(0f, height + 0.2f, 0f), new Vector3(0.9f, 0.16f, 0.9f));
        cap.AddComponent<BoxCollider>();
        var symbol = new GameObject("Symbol");
        symbol.Transform.SetParent(go.Transform, false);
        symbol.Transform.LocalPosition = new Vector3(0f, height + 0.75f, 0f);
        var label = symbol.AddComponent<TextLabel>();
        label.Size = 0.7f;
        label.Color = ColorMemoryPalette.TvFrame;
        label.OutlineColor = Color.White;
        var body = go.AddComponent<Rigidbody>();
        // Kinematic and without gravity, so the body moves only with its transform or group and
        // never falls, yet still takes part in trigger contacts.
        body.IsKinematic = true;
        body.UseGravity = false;
        var trigger = go.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Center = new Vector3(0f, height + 0.25f, 0f);
        // Wider than the rim and reaching from 0.2 below its centre to 0.7 above, so a hand
        // registers before it must hit the cap exactly.
        trigger.Size = new Vector3(1.3f, 0.9f, 1.3f);
        var button = go.AddComponent<S_ButtonColorController>();
        // Passing true includes inactive parents; the root is still off at this point. For a
        // swinging button the search climbs past its group.
        button.m_ButtonColorManager = parent.GetComponentInParent<S_ButtonColorManager>(true);
        button.m_ButtonClick = cap;
        button.m_BtnRendered = cap.GetComponent<MeshRenderer>();
        button.m_SymbolLabel = label;
        return button;
    }

    public static S_TVShowColorController Screens(ChaseShapes shapes)
    {
        var root = new GameObject("TVShowColor");
        var tv = root.AddComponent<S_TVShowColorController>();
        for (var i = 0; i < ColorMemoryLevels.TvCount; i++)
        {
            var set = new GameObject("TV" + i);
            set.Transform.SetParent(root.Transform, false);
            // Screens hang at x = -5.5, 0 and 5.5, just in front of the back wall.
            set.Transform.LocalPosition = new Vector3((i - 1) * 5.5f, 4.5f, BackWall - 0.4f);
            shapes.Part("Frame", shapes.Cube, ColorMemoryPalette.TvFrame, set.Transform, Vector3.Zero, new Vector3(3.6f, 2.3f, 0.4f));
            var screen = ChaseShapes.Part("Screen", shapes.Cube, new Material("TvScreen") { Color = Color.Black }, set.Transform, new Vector3(0f, 0f, -0.22f), new Vector3(3.2f, 1.9f, 0.05f));
            tv.m_TvShowRendered.Add(screen.GetComponent<MeshRenderer>()!);
            shapes.Part("Stand", shapes.Cube, ColorMemoryPalette.TvFrame, set.Transform, new Vector3(0f, 1.6f, 0.1f), new Vector3(0.2f, 1f, 0.2f));
            var glyph = new GameObject("Symbol");
            glyph.Transform.SetParent(set.Transform, false);
            // Nearer the player than the screen's front face at about -0.245, so the panel does
            // not cover the text.
            glyph.Transform.LocalPosition = new Vector3(0f, 0f, -0.3f);
            var label = glyph.AddComponent<TextLabel>();
            label.Size = 1.4f;
            label.Color = ColorMemoryPalette.TvFrame;
            label.OutlineColor = Color.White;
            glyph.SetActive(false);
            // The renderer, label and set lists are filled in the same pass, so one index means
            // the same screen in all three.
            tv.m_TxtShowing.Add(label);
            tv.m_TV.Add(set);
        }
        return tv;
    }

    /// <summary>The three rooms: walls and a ceiling band in each room's shades.</summary>
    public static List<GameObject> Rooms(ChaseShapes shapes)
    {
        var rooms = new List<GameObject>();
        for (var m = 0; m < ColorMemoryPalette.Rooms.Length; m++)
        {
            var (wall, trim) = ColorMemoryPalette.Rooms[m];
            var root = ChaseShapes.Node("ColorRoom" + m, null, Vector3.Zero);
            // Half the thickness is added to the centre, which leaves the wall's inner face
            // exactly at BackWall.
            shapes.SolidBox("Back", wall, root.Transform, new Vector3(0f, Height / 2f, BackWall + 0.25f), new Vector3(Width, Height, 0.5f), 0f, false);
            shapes.SolidBox("Front", wall, root.Transform, new Vector3(0f, Height / 2f, BackWall - Depth - 0.25f), new Vector3(Width, Height, 0.5f), 0f, false);
            shapes.SolidBox("Left", wall, root.Transform, new Vector3(-Width / 2f, Height / 2f, BackWall - (Depth / 2f)), new Vector3(0.5f, Height, Depth), 0f, false);
            shapes.SolidBox("Right", wall, root.Transform, new Vector3(Width / 2f, Height / 2f, BackWall - (Depth / 2f)), new Vector3(0.5f, Height, Depth), 0f, false);
            shapes.Part("Ceiling", shapes.Cube, trim, root.Transform, new Vector3(0f, Height, BackWall - (Depth / 2f)), new Vector3(Width, 0.3f, Depth));
            // Runs for k = -1 and 1, one band along each side wall.
            for (var k = -1; k <= 1; k += 2)
                shapes.Part("Band", shapes.Cube, trim, root.Transform, new Vector3(k * ((Width / 2f) - 0.3f), 2.2f, BackWall - (Depth / 2f)), new Vector3(0.2f, 0.4f, Depth));
            shapes.Part("BackBand", shapes.Cube, trim, root.Transform, new Vector3(0f, 2.2f, BackWall - 0.05f), new Vector3(Width, 0.4f, 0.2f));
            rooms.Add(root);
        }
        return rooms;
    }

    /// <summary>The two floors: a slab with a checker of tiles.</summary>
    public static List<GameObject> Grounds(ChaseShapes shapes)
    {
        var grounds = new List<GameObject>();
        for (var f = 0; f < ColorMemoryPalette.Floors.Length; f++)
        {
            var (a, b) = ColorMemoryPalette.Floors[f];
            var root = ChaseShapes.Node("ColorFloor" + f, null, Vector3.Zero);
            // The slab's top lies at y = 0, where the pedestals stand.
            shapes.SolidBox("Slab", b, root.Transform, new Vector3(0f, -0.25f, BackWall - (Depth / 2f)), new Vector3(Width, 0.5f, Depth), 0f, true);
            const float tile = 2f;
            // Ten by ten tiles of 2 units cover x from -10 to 10 and the full depth of 20; the
            // loop bounds are fixed, so a new Depth needs new bounds.
            for (var x = -5; x < 5; x++)
            {
                for (var z = 0; z < 10; z++)
                {
                    // Compare with 0, not 1: in C# the remainder of a negative odd sum is -1.
                    if ((x + z) % 2 == 0)
                        shapes.Part("Tile", shapes.Cube, a, root.Transform, new Vector3((x + 0.5f) * tile, 0.005f, BackWall - Depth + ((z + 0.5f) * tile)), new Vector3(tile, 0.01f, tile));
                }
            }
            grounds.Add(root);
        }
        return grounds;
    }
}
