namespace MonsterChase.Game;

/// <summary>
/// A grape on a vine hanging from a pivot 7 up: the pivot turns between its two ends (40 degrees each way along the
/// course), the player hangs below the grape, the aim mark pulses on it and the aim volume around it tells the hand
/// whether it is near enough.
/// </summary>
internal static class WormGrape
{
    public const float PivotHeight = 7f;
    public const float VineLength = 4f;
    public const float SwingAngle = 40f;

    public static S_WormGrapeController Build(ChaseShapes shapes, Transform parent, Vector3 foot, bool swing)
    {
        var pivot = ChaseShapes.Node("Grape", parent, foot + new Vector3(0f, PivotHeight, 0f));
        pivot.Tag = "Interact";
        shapes.Part("Vine", shapes.Cylinder, WormPalette.Vine, pivot.Transform, new Vector3(0f, -VineLength / 2f, 0f), new Vector3(0.08f, VineLength / 2f, 0.08f));
        var ball = ChaseShapes.Node("Bunch", pivot.Transform, new Vector3(0f, -VineLength, 0f));
        foreach (var (x, y, z) in new[] { (0f, 0f, 0f), (0.3f, 0.25f, 0f), (-0.3f, 0.25f, 0f), (0f, 0.25f, 0.3f), (0f, 0.25f, -0.3f), (0f, 0.5f, 0f) })
            shapes.Part("Berry", shapes.Sphere, WormPalette.Grape, ball.Transform, new Vector3(x, y, z), new Vector3(0.45f, 0.45f, 0.45f));
        var catchBox = pivot.AddComponent<BoxCollider>();
        catchBox.IsTrigger = true;
        catchBox.Center = new Vector3(0f, -VineLength + 0.2f, 0f);
        catchBox.Size = new Vector3(1.4f, 1.4f, 1.4f);
        var grape = pivot.AddComponent<S_WormGrapeController>();
        grape.m_IsGrapeSwing = swing;
        grape.m_StartRot = new Vector3(SwingAngle, 0f, 0f);
        grape.m_EndRot = new Vector3(-SwingAngle, 0f, 0f);
        grape.m_IdleRot = Vector3.Zero;
        grape.m_TimeSwing = 1.1f;
        grape.m_IsLimitDistance = true;
        grape.m_PosPlayerSwing = ChaseShapes.Node("Hang", pivot.Transform, new Vector3(0f, -VineLength - 1.7f, 0f)).Transform;
        grape.m_LookAtStartPos = ChaseShapes.Node("LookStart", parent, foot + new Vector3(0f, 1.6f, 12f)).Transform;
        grape.m_LookAtEndPos = ChaseShapes.Node("LookEnd", parent, foot + new Vector3(0f, 1.6f, 12f)).Transform;

        var mark = ChaseShapes.Part("AimMark", shapes.Disc, ChaseShapes.Glowing(WormPalette.Finish.WithAlpha(0.6f)), ball.Transform, new Vector3(0f, 0.25f, -0.6f), new Vector3(1.3f, 0.03f, 1.3f));
        mark.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var target = pivot.AddComponent<Target>();
        target.Enabled = false;
        target.targetColor = WormPalette.Grape;
        mark.AddComponent<S_AnimMarkGrape>();
        pivot.AddComponent<WormAimMark>().m_Mark = mark;
        var volume = ChaseShapes.Volume<S_TriggerTargetGrape>("AimVolume", parent, foot + new Vector3(0f, 2f, 0f), new Vector3(WormCourse.Width, 4f, 20f));
        volume.m_Target = target;
        grape.m_TriggerTargetGrape = volume;
        return grape;
    }
}

/// <summary>Shows the aim mark on the grape while its target is enabled; the mark's own pulse runs while it shows.</summary>
internal sealed class WormAimMark : Behaviour
{
    public GameObject? m_Mark;

    [NonSerialized]
    private Target? target;

    protected override void Start() => target = GetComponent<Target>();

    protected override void LateUpdate()
    {
        if (m_Mark == null)
            return;
        var shown = target != null && target.Enabled;
        if (shown == m_Mark.ActiveSelf)
            return;
        m_Mark.SetActive(shown);
    }
}
