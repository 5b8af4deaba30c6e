/*
 * Builds the node tree and the manager for one hide-and-seek level from its authored record. Build
 * makes a root carrying an HS_LevelManager, hangs the ground, fences, scenery and optional train
 * under it, then lays out patrol points and stands the hiders and seekers on them. Placement uses
 * no random numbers, so a record gives the same starting spots each time. The level should have
 * passed HidingLevels.Check first, because placement takes indices modulo the number of free
 * patrol points, which must not be zero.
 */
using MonsterChase.Game.Hiding;

namespace MonsterChase.Game;

/// <summary>Turns an authored level into its template: the fenced park, its scenery, a train on some, patrol points and the people.</summary>
internal sealed class HidingLevelBuilder(ChaseShapes shapes, HidingActors actors)
{
    /// <summary>
    /// Works out at 11 - 1.2 = 9.8, inside the north fence, whose inner face is at 10.8.
    /// </summary>
    public const float TrainZ = HidingLevels.Half - 1.2f;

    public HS_LevelManager Build(HidingLevel level)
    {
        ArgumentNullException.ThrowIfNull(level);
        var root = ChaseShapes.Node($"HidingLevel{level.Index + 1}", null, Vector3.Zero);
        root.AddComponent<NavMeshSurface>();
        var manager = root.AddComponent<HS_LevelManager>();
        manager.timePlay = level.TimePlay;
        Park(root.Transform);
        foreach (var piece in level.Pieces)
            Piece(root.Transform, piece);
        if (level.Train)
            Train(root.Transform);

        var points = HidingLevels.PatrolPoints(level);
        var patrol = ChaseShapes.Node("PatrolPoints", root.Transform, Vector3.Zero).Transform;
        manager.listPosAI = [.. points.Select((p, i) => ChaseShapes.Node("Point" + i, patrol, p).Transform)];
        // The seekers get the same collection as the hiders, not a second set of nodes.
        manager.listPosEnemy = manager.listPosAI;
        manager.posPlayerStart = ChaseShapes.Node("PlayerStart", root.Transform, HidingLevels.PlayerStart).Transform;

        // Hiders start spread over the park, seekers at the far side.
        var spread = points.OrderBy(p => ((p.X * 7f) + (p.Z * 3f) + level.Index) % 11f).ToList();
        // The sort key scatters neighbouring points: at level index 0, (-8, -8) gives -80 % 11 =
        // -3 and (8, 8) gives 3, as the remainder keeps its sign and negatives sort first. The
        // modulo starts again at the first point, or the first colour, when either runs out.
        for (var i = 0; i < level.Hiders; i++)
            manager.listAi.Add(actors.Hider(root.Transform, spread[i % spread.Count], HidingPalette.Hiders[i % HidingPalette.Hiders.Length]));
        // The sort is stable, so points of equal Z keep their rising X order. With the far row
        // free, seeker 0 takes (-8, 8) and seeker 1 takes (-4, 8) moved to x = -3.5. The growing
        // shift also parts seekers that wrap round to the same point.
        var far = points.OrderByDescending(p => p.Z).ToList();
        for (var i = 0; i < level.Seekers; i++)
            manager.listEnemies.Add(actors.Seeker(root.Transform, far[i % far.Count] + new Vector3(0.5f * i, 0f, 0f)));
        return manager;
    }

    private void Park(Transform root)
    {
        var half = HidingLevels.Half;
        // A centre at -0.25 and a height of 0.5 put the top face at y = 0, the height at which the
        // patrol points and the player's start lie.
        shapes.SolidBox("Grass", HidingPalette.Grass, root, new Vector3(0f, -0.25f, 0f), new Vector3(2f * half, 0.5f, 2f * half), 0f, true);
        // Spans y 0 to 0.01, just above the grass, so that the two top faces don't coincide and
        // flicker.
        shapes.Part("Path", shapes.Cube, HidingPalette.Path, root, new Vector3(0f, 0.005f, 0f), new Vector3(2.2f, 0.01f, 2f * half));
        foreach (var (x, z, w, d) in new[] { (0f, half, 2f * half, 0.4f), (0f, -half, 2f * half, 0.4f), (half, 0f, 0.4f, 2f * half), (-half, 0f, 0.4f, 2f * half) })
            shapes.SolidBox("Fence", HidingPalette.Fence, root, new Vector3(x, 0.6f, z), new Vector3(w, 1.2f, d), 0f, false);
    }

    private void Piece(Transform root, HidingPiece piece)
    {
        // Hedges take the default arm, as would a kind not named here.
        var (colour, height) = piece.Kind switch
        {
            "Crate" => (HidingPalette.Crate, 1.6f),
            "Rock" => (HidingPalette.Rock, 1.5f),
            _ => (HidingPalette.Hedge, 1.8f),
        };
        // Half the height as the centre rests the box on the ground: a crate 1.6 high is centred
        // at 0.8.
        var box = shapes.SolidBox(piece.Kind, colour, root, new Vector3(piece.X, height / 2f, piece.Z), new Vector3(piece.Width, height, piece.Depth), piece.Yaw, false);
        if (piece.Kind == "Crate")
            shapes.Part("Band", shapes.Cube, ThemePalette.Darker(colour, 0.7f), box.Transform, Vector3.Zero, new Vector3(1.02f, 0.15f, 1.02f));
    }

    /// <summary>A small train that shuttles along the north fence, turned the way it goes.</summary>
    private void Train(Transform root)
    {
        var half = HidingLevels.Half;
        var end1 = ChaseShapes.Node("TrainEnd1", root, new Vector3(-half + 2f, 0f, TrainZ));
        var end2 = ChaseShapes.Node("TrainEnd2", root, new Vector3(half - 2f, 0f, TrainZ));
        // The train and both ends are children of the same root, so the local position carries
        // over unchanged.
        var train = ChaseShapes.Node("Train", root, end1.Transform.LocalPosition);
        // Children are stretched along X too: the car's 0.8 becomes 1.6, and wheels at 0.25 sit
        // 0.5 from the middle.
        train.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        shapes.Part("Car", shapes.Cube, HidingPalette.Train, train.Transform, new Vector3(0f, 0.6f, 0f), new Vector3(0.8f, 0.8f, 1f));
        shapes.Part("Cab", shapes.Cube, ThemePalette.Darker(HidingPalette.Train, 0.7f), train.Transform, new Vector3(-0.25f, 1.2f, 0f), new Vector3(0.3f, 0.5f, 0.9f));
        foreach (var x in new[] { -0.25f, 0.25f })
            shapes.Part("Wheel", shapes.Cylinder, ThemePalette.Eye, train.Transform, new Vector3(x, 0.2f, 0f), new Vector3(0.15f, 0.55f, 0.4f)).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var mover = train.AddComponent<HS_Train>();
        mover.trans1 = end1.Transform;
        mover.trans2 = end2.Transform;
        mover.timeMove = new Vector2(5f, 7f);
        mover.timeStay = new Vector2(1f, 2f);
    }
}
