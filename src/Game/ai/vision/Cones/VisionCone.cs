namespace MonsterChase.Game.Vision;

/// <summary>
/// The 3D sensor's cone, flat on the x-z plane of its owner. Besides drawing, each refresh sends the owner's monster
/// after every object on the target layers that a ray meets within the part of the cone that is shown.
/// </summary>
public sealed class VisionCone : FanCone
{
    /// <summary>Slack so a target that itself clips the cone is still met by its chase ray.</summary>
    private const float ReachSlack = 0.01f;

    public EnemyVision? target;
    public LayerMask obstacle_Target = LayerMask.Everything;

    public override PatrolEnemy? OwnerEnemy => target != null ? target.enemy : null;

    protected override Vector3 LocalDirection(float degrees)
    {
        var r = (degrees + 90f) * Mathf.Deg2Rad;
        return new Vector3(MathF.Cos(r), 0f, MathF.Sin(r));
    }

    protected override bool CastObstacle(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        var hit = Physics.Raycast(origin, direction, out var info, length, obstacle_mask);
        distance = info.Distance;
        return hit;
    }

    // The chase ray stops where the drawn cone stops, so nothing behind a wall is chased.
    protected override void OnSampleRay(Vector3 origin, Vector3 direction, float shown)
    {
        if (target == null || target.wumbleController == null || target.wumbleController is not IEnemyFollower monster)
            return;
        if (Physics.Raycast(origin, direction, out var hit, shown + ReachSlack, obstacle_Target) && hit.GameObject != null)
            monster.EnemyFollow(hit.GameObject);
    }
}
