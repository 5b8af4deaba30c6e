namespace MonsterChase.Game;

/// <summary>A course piece that bobs up and down for ever, in the course's own time.</summary>
public sealed class ParkourMover : Behaviour
{
    public float rise = 2f;
    public float seconds = 1.6f;

    protected override void Start() =>
        Transform.TweenLocalMoveY(Transform.LocalPosition.Y + rise, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
}

/// <summary>A tile that drops away a moment after the player steps on it, and is back a few seconds later.</summary>
public sealed class ParkourFallingTile : Behaviour
{
    public const float Delay = 0.6f;
    public const float FallSeconds = 0.8f;
    public const float BackAfter = 3f;
    public const float Drop = 12f;

    [NonSerialized]
    private bool falling;

    [NonSerialized]
    private Vector3 home;

    protected override void Start() => home = Transform.LocalPosition;

    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        if (falling || !collision.GameObject.CompareTag(ParkourTags.Player))
            return;
        falling = true;
        Tween.Sequence()
            .AppendInterval(Delay)
            .Append(Transform.TweenLocalMoveY(home.Y - Drop, FallSeconds).SetEase(Ease.InQuad))
            .AppendInterval(BackAfter)
            .AppendCallback(() =>
            {
                Transform.LocalPosition = home;
                falling = false;
            })
            .SetTarget(Transform);
    }
}
