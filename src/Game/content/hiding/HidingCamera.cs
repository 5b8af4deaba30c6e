namespace MonsterChase.Game;

/// <summary>The view from above and behind the player, following it.</summary>
internal sealed class HidingCamera : Behaviour
{
    public static readonly Vector3 Offset = new(0f, 16f, -11f);

    public Transform? follow;

    protected override void LateUpdate()
    {
        if (follow == null)
            return;
        Transform.Position = follow.Position + Offset;
        Transform.LookAt(follow.Position);
    }
}
