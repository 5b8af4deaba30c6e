namespace MonsterChase.Game.Hiding;

/// <summary>Scenery that shuttles along x between two ends, turned to face its way, pausing at each end.</summary>
public sealed class HS_Train : Behaviour
{
    public Transform? trans1;
    public Transform? trans2;
    public Vector2 timeMove = new(4f, 6f);
    public Vector2 timeStay = new(1f, 2f);
    public bool headingToFirst;

    protected override void Start() => Move();

    public void Move()
    {
        var target = headingToFirst ? trans1 : trans2;
        if (target == null)
            return;
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(headingToFirst ? -2f : 2f, scale.Y, scale.Z);
        Transform.TweenMoveX(target.Position.X, Random.Range(timeMove.X, timeMove.Y)).SetEase(Ease.Linear).OnComplete(StayThenMove);
        headingToFirst = !headingToFirst;
    }

    private void StayThenMove() => Invoke(nameof(Move), Random.Range(timeStay.X, timeStay.Y));
}
