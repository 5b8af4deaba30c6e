/*
 * Turns a ParkourCourse into a tree of objects under one template root that carries
 * LevelParkourManager. Build takes the near edge of each platform from Starts, has Platform lay
 * the slab or tiles and whatever they hold, then adds the finish, kill floor and camera rig from
 * the course's far end. Pieces hang directly from the root, so their positions are course
 * coordinates: x across, y up and z along the run. The platform index runs through the helpers,
 * naming objects, cycling colours and choosing sides. Mobs and the camera rig are also handed to
 * the level component.
 */
namespace MonsterChase.Game;

/// <summary>
/// Builds a course template from its layout: the platforms with their stars, checkpoints, bounce pads, falling
/// tiles, gates, side mobs and movers, the finish, the kill floor under it all, and the intro camera rig.
/// </summary>
internal sealed class ParkourCourseBuilder(ChaseShapes shapes)
{
    public const float StarHeight = 1f;
    /// <summary>
    /// Sideways distance of a mob from the middle line. With its 0.7 trigger radius the mob reaches
    /// 2.1 out, so a platform narrower than 4.2 leaves part of it over the edge.
    /// </summary>
    public const float MobLane = 1.4f;
    /// <summary>
    /// Height of the kill floor's centre; the slab is 1 thick, so its surface lies at -7.5 and
    /// platforms must stay above that.
    /// </summary>
    public const float KillDepth = -8f;

    private static readonly Vector3 StarSize = new(0.7f, 0.7f, 0.18f);

    /// <summary>
    /// Needs at least one platform, because the last one's start, length and top place the finish.
    /// </summary>
    public GameObject Build(ParkourCourse course)
    {
        ArgumentNullException.ThrowIfNull(course);
        var root = GameObject.CreateTemplate("Parkour " + course.Name);
        var level = root.AddComponent<LevelParkourManager>();
        level.countToWin = course.CountToWin;
        level.intro = course.Intro;
        level.timeIntro = 1f;
        level.timeIntro2 = 1f;
        var starts = course.Starts();
        for (var i = 0; i < course.Platforms.Count; i++)
            Platform(root.Transform, level, course, i, starts[i]);
        // Lengths 10 and 8 with a gap of 3 before the second give starts -3 and 10, so end is 18
        // and the finish stands at 16, still on the last platform.
        var end = starts[^1] + course.Platforms[^1].Length;
        Finish(root.Transform, course.Platforms[^1].Top, end - 2f);
        KillFloor(root.Transform, end);
        level.parentCam = IntroRig(root.Transform, end);
        return root;
    }

    private void Platform(Transform root, LevelParkourManager level, ParkourCourse course, int i, float start)
    {
        var p = course.Platforms[i];
        var colour = ParkourPalette.Platforms[i % ParkourPalette.Platforms.Count];
        var middle = start + (p.Length / 2f);
        // Tiles replace the slab, since a solid box beneath would catch the player once they drop.
        // Both have their upper face at p.Top: the slab is 1 thick and centred 0.5 below it.
        if (p.Piece == ParkourPiece.FallingTiles)
            Tiles(root, p, start, i);
        else
            shapes.SolidBox("Platform" + i, i == 0 ? ParkourPalette.Start : colour, root, new Vector3(0f, p.Top - 0.5f, middle), new Vector3(p.Width, 1f, p.Length), 0f, true);
        // FallingTiles and None need no case, as the ground laid above is all they have.
        switch (p.Piece)
        {
            case ParkourPiece.Star:
                Star(root, new Vector3(0f, p.Top + StarHeight, start + (p.Length * 0.6f)), i);
                break;
            case ParkourPiece.CheckPoint:
                CheckPoint(root, new Vector3(0f, p.Top, start + 1f), p.Width, i);
                break;
            case ParkourPiece.JumpBlock:
                Bounce(root, new Vector3(0f, p.Top, start + p.Length - 1.2f), i);
                break;
        }
        if (p.Mob)
            level.listEnemyCtrl.Add(Mob(root, p, start, i, course.MobSpeed));
        if (p.Mover)
            Mover(root, p, middle, i);
        // The last platform has no successor to lead to, so its gate flag is ignored.
        if (p.Gate && i + 1 < course.Platforms.Count)
            Gate(root, p, start, course.Starts()[i + 1], course.Platforms[i + 1].Top, i);
    }

    private void Tiles(Transform root, ParkourPlatform p, float start, int i)
    {
        const int tiles = 3;
        // A platform of length 9 gives tiles centred 1.5, 4.5 and 7.5 from its start, each 2.92
        // long, which leaves a seam of 0.08.
        var length = p.Length / tiles;
        for (var k = 0; k < tiles; k++)
        {
            var centre = new Vector3(0f, p.Top - 0.25f, start + (length * (k + 0.5f)));
            var tile = shapes.SolidBox($"FallingTile{i}_{k}", ParkourPalette.Tile, root, centre, new Vector3(p.Width, 0.5f, length - 0.08f), 0f, true);
            // A kinematic body is not pulled by gravity, so the tile rests in place at first.
            tile.AddComponent<Rigidbody>().IsKinematic = true;
            tile.AddComponent<ParkourFallingTile>();
        }
    }

    private void Star(Transform root, Vector3 at, int i)
    {
        var star = ChaseShapes.Node("Star" + i, root, at);
        var trigger = star.AddComponent<SphereCollider>();
        trigger.Radius = 0.7f;
        trigger.IsTrigger = true;
        // The model is a child node, so it can turn or be hidden apart from the trigger on the
        // star itself.
        var model = ChaseShapes.Node("Model", star.Transform, Vector3.Zero).Transform;
        var glow = ChaseShapes.Glowing(ParkourPalette.Star);
        // Two flat boxes, one turned by 45 degrees, cross into an eight-pointed star.
        for (var k = 0; k < 2; k++)
            ChaseShapes.Part("Point" + k, shapes.Cube, glow, model, Vector3.Zero, StarSize).Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f * k);
        var pickup = star.AddComponent<StarToWin>();
        pickup.modelStar = model;
        pickup.speedSpin = 2f;
        pickup.fxOff = Burst(star.Transform, ParkourPalette.Star);
    }

    private void CheckPoint(Transform root, Vector3 at, float width, int i)
    {
        // Raised by half the box height, so the trigger spans from the platform's surface to 2
        // above it, across the full width so that it cannot be walked around.
        var volume = ChaseShapes.Node("CheckPoint" + i, root, at + (Vector3.Up * 1f));
        var box = volume.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, 2f, 1f);
        box.IsTrigger = true;
        volume.AddComponent<CheckPointParkour>();
        var pole = new Vector3((width / 2f) - 0.3f, 0.2f, 0f);
        shapes.Part("Pole", shapes.Cylinder, ThemePalette.PanelFill, volume.Transform, pole, new Vector3(0.12f, 1.2f, 0.12f));
        shapes.Part("Flag", shapes.Cube, ParkourPalette.CheckPoint, volume.Transform, pole + new Vector3(-0.35f, 0.9f, 0f), new Vector3(0.6f, 0.4f, 0.05f));
    }

    private void Bounce(Transform root, Vector3 at, int i)
    {
        // The pad's upper face ends 0.02 above the platform (-0.23 + 0.25), which avoids two faces
        // flickering in one plane.
        var pad = shapes.SolidBox("JumpBlock" + i, ParkourPalette.Bounce, root, at + new Vector3(0f, -0.23f, 0f), new Vector3(1.8f, 0.5f, 1.8f), 0f, true);
        pad.AddComponent<BlockJump>().jumpHeight = ParkourCourses.BounceHeight;
    }

    private FizzlerController Mob(Transform root, ParkourPlatform p, float start, int i, float speed)
    {
        // Even platforms put the mob on the positive x side, odd ones on the negative.
        var lane = i % 2 == 0 ? MobLane : -MobLane;
        // The path hangs from the root, not the mob, so its points stay put while the mob walks.
        // They lie 1 inside each end: a platform of length 10 starting at 10 gives 11 and 19.
        // Below a length of 2 they would swap order.
        var path = ChaseShapes.Node("MobPath" + i, root, Vector3.Zero);
        var route = path.AddComponent<ListPositonPath>();
        route.PathMove = [
            ChaseShapes.Node("A", path.Transform, new Vector3(lane, p.Top, start + 1f)).Transform,
            ChaseShapes.Node("B", path.Transform, new Vector3(lane, p.Top, start + p.Length - 1f)).Transform,
        ];
        var colour = ParkourPalette.Mobs[i % ParkourPalette.Mobs.Count];
        var mob = ChaseShapes.Node("Fizzler" + i, root, new Vector3(lane, p.Top, start + 1f));
        var trigger = mob.AddComponent<SphereCollider>();
        trigger.Center = new Vector3(0f, 0.7f, 0f);
        trigger.Radius = 0.7f;
        trigger.IsTrigger = true;
        var body = shapes.Part("Body", shapes.Sphere, colour, mob.Transform, new Vector3(0f, 0.7f, 0f), Vector3.One * 1.3f);
        foreach (var side in new[] { -0.25f, 0.25f })
            shapes.Part("Eye", shapes.Sphere, ThemePalette.Eye, mob.Transform, new Vector3(side, 0.95f, 0.58f), Vector3.One * 0.2f);
        shapes.Part("Fuse", shapes.Cylinder, ThemePalette.Mouth, mob.Transform, new Vector3(0f, 1.45f, 0f), new Vector3(0.1f, 0.25f, 0.1f));
        var fizzler = mob.AddComponent<FizzlerController>();
        fizzler.listPositon = route;
        fizzler.speed = speed;
        // Same colour as the body part, so keep the two together when changing it.
        fizzler.color = colour;
        fizzler.skinnedMesh = body.GetComponent<MeshRenderer>();
        return fizzler;
    }

    private void Mover(Transform root, ParkourPlatform p, float middle, int i)
    {
        // The pillar is 1.2 wide, so a gap of 0.6 remains beside the platform: at width 4 it is
        // centred 3.2 out and begins at 2.6.
        var side = (p.Width / 2f) + 1.2f;
        var pillar = shapes.SolidBox("Mover" + i, ParkourPalette.Mover, root, new Vector3(i % 2 == 0 ? side : -side, p.Top - 1f, middle), new Vector3(1.2f, 1.2f, 1.2f), 0f, false);
        pillar.AddComponent<ParkourMover>();
    }

    private void Gate(Transform root, ParkourPlatform p, float start, float nextStart, float nextTop, int i)
    {
        // Stands 1 before the far edge, so the player meets it before the gap.
        var at = new Vector3(0f, p.Top, start + p.Length - 1f);
        var gate = ChaseShapes.Node("Gate" + i, root, at);
        var box = gate.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1.2f, 0f);
        box.Size = new Vector3(2f, 2.4f, 0.4f);
        box.IsTrigger = true;
        var glow = ChaseShapes.Glowing(ParkourPalette.Gate);
        ChaseShapes.Part("Left", shapes.Cube, glow, gate.Transform, new Vector3(-1.1f, 1.2f, 0f), new Vector3(0.25f, 2.4f, 0.25f));
        ChaseShapes.Part("Right", shapes.Cube, glow, gate.Transform, new Vector3(1.1f, 1.2f, 0f), new Vector3(0.25f, 2.4f, 0.25f));
        ChaseShapes.Part("Top", shapes.Cube, glow, gate.Transform, new Vector3(0f, 2.45f, 0f), new Vector3(2.45f, 0.25f, 0.25f));
        // The exit hangs from the root because its position is in course coordinates, not relative
        // to the gate. It lies 1 past the next platform's near edge and 0.1 above its top, so the
        // player arrives over solid ground.
        gate.AddComponent<GateTransport>().posTele = ChaseShapes.Node("GateExit" + i, root, new Vector3(0f, nextTop + 0.1f, nextStart + 1f)).Transform;
    }

    private void Finish(Transform root, float top, float z)
    {
        var finish = ChaseShapes.Node("Finish", root, new Vector3(0f, top, z));
        // The trigger reaches from the platform's top to 3 above it and fills the width between
        // the posts.
        var box = finish.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 1.5f, 0f);
        box.Size = new Vector3(4f, 3f, 1f);
        box.IsTrigger = true;
        finish.AddComponent<CheckWinParkour>();
        foreach (var x in new[] { -2f, 2f })
            shapes.Part("Post", shapes.Cylinder, ThemePalette.PanelFill, finish.Transform, new Vector3(x, 1.5f, 0f), new Vector3(0.2f, 1.5f, 0.2f));
        shapes.Part("Banner", shapes.Cube, ParkourPalette.Finish, finish.Transform, new Vector3(0f, 2.8f, 0f), new Vector3(4.2f, 0.6f, 0.1f));
    }

    private void KillFloor(Transform root, float end)
    {
        // Centre and length together make the floor run from z = -40 to end + 20, whatever the
        // course length, so it extends past both ends.
        var floor = shapes.SolidBox("KillFloor", ParkourPalette.Void, root, new Vector3(0f, KillDepth, (end / 2f) - 10f), new Vector3(80f, 1f, end + 60f), 0f, false);
        floor.AddComponent<CheckDieParkour>();
    }

    /// <summary>A camera circling the course from above, for the opening spin.</summary>
    private static Transform IntroRig(Transform root, float end)
    {
        // The rig sits at the middle and the camera hangs from it, so turning the rig swings the
        // camera round the course. The offset cancels the rig's own z: the camera begins at z = -6
        // for any end, and longer courses get a wider circle.
        var rig = ChaseShapes.Node("IntroRig", root, new Vector3(0f, 0f, end / 2f));
        var camera = ChaseShapes.Node("IntroCamera", rig.Transform, new Vector3(0f, 14f, -(end / 2f) - 6f));
        camera.Transform.LookAt(rig.Transform.Position + (Vector3.Up * 1f));
        var lens = camera.AddComponent<Camera>();
        lens.ClearFlags = CameraClearFlags.SolidColor;
        lens.ClearColor = ParkourPalette.Sky;
        // Returns the pivot rather than the camera, since level.parentCam needs the node that
        // carries it.
        return rig.Transform;
    }

    /// <summary>
    /// Builds the burst under the star node and not its model, so it does not depend on the model
    /// staying visible.
    /// </summary>
    private static ParticleBurst Burst(Transform parent, Color colour)
    {
        var node = ChaseShapes.Node("Sparkle", parent, Vector3.Zero);
        var burst = node.AddComponent<ParticleBurst>();
        burst.Count = 18;
        burst.Lifetime = 0.6f;
        burst.StartColor = colour;
        return burst;
    }
}
