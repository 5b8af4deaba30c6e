namespace MonsterChase.Game.Hiding;

/// <summary>Scenery that shuttles along x between two ends, turned to face its way, pausing at each end.</summary>
public sealed class HS_Train : Behaviour
{
    public Transform? trans1;
    public Transform? trans2;
    public Vector2 timeMove = new(4f, 6f);
    public Vector2 timeStay = new(1f, 2f);
    public bool headingToFirst;

    // The leg under way, stepped here rather than by a tween, so a leg makes no garbage: like a tween it starts
    // from where the train is in the first frame after the leg was set, and moves at an even pace.
    [NonSerialized] private bool moving;
    [NonSerialized] private bool started;
    [NonSerialized] private int setFrame;
    [NonSerialized] private float fromX;
    [NonSerialized] private float toX;
    [NonSerialized] private float duration;
    [NonSerialized] private float elapsed;

    protected override void Start() => Move();

    public void Move()
    {
        var target = headingToFirst ? trans1 : trans2;
        if (target == null)
            return;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(headingToFirst ? -2f : 2f, scale.Y, scale.Z);
        (moving, started, setFrame, toX, duration, elapsed) = (true, false, Time.FrameCount, target.Position.X, Random.Range(timeMove.X, timeMove.Y), 0f);
        headingToFirst = !headingToFirst;
    }

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        if (!moving || Time.FrameCount == setFrame || delta == 0f)
            return;
        var position = Transform.Position;
        if (!started)
            (started, fromX) = (true, position.X);
        elapsed = MathF.Min(elapsed + delta, duration);
        var x = duration > 0f ? fromX + ((toX - fromX) * (elapsed / duration)) : toX;
        Transform.Position = new Vector3(x, position.Y, position.Z);
        if (elapsed < duration)
            return;
        moving = false;
        StayThenMove();
    }

    private void StayThenMove() => Invoke(nameof(Move), Random.Range(timeStay.X, timeStay.Y));
}
