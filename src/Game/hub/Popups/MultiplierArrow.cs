namespace MonsterChase.Game;

/// <summary>
/// The arrow sweeping to and fro over the win popup's multiplier bar, in real time; whenever it enters another zone it
/// tells the bar which multiplier lies under it. Disabling it freezes the multiplier.
/// </summary>
public sealed class MultiplierArrow : Behaviour
{
    /// <summary>Multipliers of the bar's zones from left to right.</summary>
    public static readonly int[] Zones = [2, 3, 4, 5, 4, 3, 2];

    public float width = 700f;
    public float sweepSeconds = 1.6f;
    public AnimRewardCoin? bar;

    [NonSerialized]
    private float phase;

    [NonSerialized]
    private int zone = -1;

    protected override void OnEnable()
    {
        zone = -1;
        Step(0f);
    }

    protected override void Update() => Step(Time.UnscaledDeltaTime);

    private void Step(float dt)
    {
        phase += dt / sweepSeconds;
        var t = Mathf.PingPong(phase, 1f);
        if (Transform is RectTransform rect)
            rect.AnchoredPosition = new Vector2((t - 0.5f) * width, rect.AnchoredPosition.Y);
        var index = Math.Min(Zones.Length - 1, (int)(t * Zones.Length));
        if (index == zone)
            return;
        zone = index;
        if (bar != null)
            bar.SetxNAnim(Zones[index]);
    }
}
