namespace MonsterChase.Game;

/// <summary>
/// The swing anchors of the course: a pendulum (a glowing grape bunch on a rope that swings along the way) and a
/// carry line (a rail ridden from its nearer end to the farther one), each with its aim-marker volume.
/// </summary>
internal static class LongLegsGrapes
{
    public const float RopeLength = 4f;
    public const float SwingAngle = 45f;
    public const float SwingTime = 1.3f;
    public const float CarrySpeed = 5f;
    public const float GrabRadius = 0.8f;

    /// <summary>How far along the way an aim volume reaches: far enough that its ends lie beyond the mark's distance.</summary>
    public const float AimReach = 34f;

    /// <summary>A pendulum over <paramref name="z"/>: the player hangs on the near side first and is let go ahead on the far side.</summary>
    public static S_GrapeController Pendulum(ChaseShapes shapes, Transform parent, float z, float pivotHeight, bool tutorial = false)
    {
        var node = Anchor(parent, "Grape", new Vector3(0f, pivotHeight, z));
        var sphere = node.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = GrabRadius;
        foreach (var (x, y, zz) in new[] { (0f, 0.25f, 0f), (-0.3f, 0f, 0.1f), (0.3f, 0f, -0.1f), (0f, -0.3f, 0f) })
            ChaseShapes.Part("Berry", shapes.Sphere, ChaseShapes.Glowing(LongLegsPalette.Grape), node.Transform, new Vector3(x, y, zz), new Vector3(0.5f, 0.5f, 0.5f));
        shapes.Part("Rope", shapes.Cube, LongLegsPalette.Rope, node.Transform, new Vector3(0f, -RopeLength / 2f, 0f), new Vector3(0.08f, RopeLength, 0.08f));
        var grape = node.AddComponent<S_GrapeController>();
        grape.m_IsGrapeSwing = true;
        grape.m_PosPlayerSwing = ChaseShapes.Node("Hang", node.Transform, new Vector3(0f, -RopeLength, 0f)).Transform;
        // Turning about x by a positive angle takes the hang point back along -z: the near side.
        grape.m_StartRot = new Vector3(SwingAngle, 0f, 0f);
        grape.m_EndRot = new Vector3(-SwingAngle, 0f, 0f);
        grape.m_IdleRot = Vector3.Zero;
        grape.m_LookAtStartPos = ChaseShapes.Node("LookStart", parent, new Vector3(0f, 2f, z + 12f)).Transform;
        grape.m_LookAtEndPos = grape.m_LookAtStartPos;
        grape.m_TimeSwing = SwingTime;
        grape.m_IsTutorialSwing = tutorial;
        Finish(grape, parent, new Vector3(0f, 2f, z), new Vector3(LongLegsCourse.Width, 9f, AimReach));
        return grape;
    }

    /// <summary>A rail from <paramref name="from"/> to <paramref name="to"/> at hanging height: the player rides it and lets go at the far end.</summary>
    public static S_GrapeController CarryLine(ChaseShapes shapes, Transform parent, float from, float to, float feetHeight)
    {
        var length = to - from;
        var railHeight = feetHeight + 2.1f;
        var node = Anchor(parent, "Line", new Vector3(0f, railHeight, (from + to) / 2f));
        var box = node.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(GrabRadius * 2f, GrabRadius * 2f, length);
        shapes.Part("Rail", shapes.Cube, LongLegsPalette.Rope, node.Transform, Vector3.Zero, new Vector3(0.12f, 0.12f, length));
        foreach (var t in new[] { -0.25f, 0f, 0.25f })
            ChaseShapes.Part("Berry", shapes.Sphere, ChaseShapes.Glowing(LongLegsPalette.Grape), node.Transform, new Vector3(0f, 0f, t * length), new Vector3(0.45f, 0.45f, 0.45f));
        foreach (var z in new[] { from - 0.6f, to + 0.6f })
            shapes.SolidBox("Post", LongLegsPalette.Rope, parent, new Vector3(0f, railHeight / 2f, z), new Vector3(0.3f, railHeight, 0.3f), 0f, false);
        var grape = node.AddComponent<S_GrapeController>();
        grape.m_IsGrapeSwing = false;
        grape.m_PosGrapeUpStart = ChaseShapes.Node("NearEnd", parent, new Vector3(0f, feetHeight, from)).Transform;
        grape.m_PosPlayerSwing = ChaseShapes.Node("FarEnd", parent, new Vector3(0f, feetHeight, to)).Transform;
        grape.m_LookAtStartPos = ChaseShapes.Node("LookAhead", parent, new Vector3(0f, 2f, to + 12f)).Transform;
        grape.m_LookAtEndPos = ChaseShapes.Node("LookBack", parent, new Vector3(0f, 2f, from - 12f)).Transform;
        grape.m_TimeSwing = length / CarrySpeed;
        Finish(grape, parent, new Vector3(0f, 2f, (from + to) / 2f), new Vector3(LongLegsCourse.Width, 9f, length + AimReach - 10f));
        return grape;
    }

    /// <summary>The anchor object: tagged for the hand, with its aim mark switched off until the player comes near.</summary>
    private static GameObject Anchor(Transform parent, string name, Vector3 position)
    {
        var node = ChaseShapes.Node(name, parent, position);
        node.Tag = "Interact";
        var mark = node.AddComponent<Target>();
        mark.targetColor = LongLegsPalette.Grape;
        mark.needArrowIndicator = false;
        mark.needDistanceText = false;
        mark.Enabled = false;
        return node;
    }

    private static void Finish(S_GrapeController grape, Transform parent, Vector3 centre, Vector3 size)
    {
        grape.m_IsLimitDistance = true;
        var volume = LongLegsCourse.Volume<S_TriggerTargetGrape>("AimVolume", parent, centre, size);
        volume.m_Target = grape.GetComponent<Target>();
        grape.m_TriggerTargetGrape = volume;
    }
}
