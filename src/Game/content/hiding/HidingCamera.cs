namespace MonsterChase.Game;

/// <summary>The view from above and behind the player, following it.</summary>
internal sealed class HidingCamera : Behaviour
{
    public static readonly Vector3 Offset = new(0f, 17f, -7f);
    public static readonly Vector3 Ahead = new(0f, 0f, 3f);

    public Transform? follow;

    protected override void LateUpdate()
    {
        if (follow == null)
            return;
        Transform.Position = follow.Position + Offset;
        Transform.LookAt(follow.Position + Ahead);
    }
}
