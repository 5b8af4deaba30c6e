namespace MonsterChase.Game.Vision;

/// <summary>
/// The side-view sensor's cone in the x-y plane. Every frame it sits at its owner's eye and turns with the owner's
/// gaze; it goes away with its owner.
/// </summary>
public sealed class VisionCone2D : FanCone
{
    public EnemyVision2D? target;

    public override PatrolEnemy? OwnerEnemy => target != null ? target.enemy : null;

    protected override Vector3 LocalDirection(float degrees)
    {
        var r = degrees * Mathf.Deg2Rad;
        return new Vector3(MathF.Cos(r), MathF.Sin(r), 0f);
    }

    protected override bool CastObstacle(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        var hit = Physics2D.Raycast(new Vector2(origin.X, origin.Y), new Vector2(direction.X, direction.Y), length, obstacle_mask);
        distance = hit.Distance;
        return hit;
    }

    // The owner flips its x scale to face left, which mirrors the drawn fan; rays follow the fan as drawn.
    protected override Vector3 WorldDirection(Vector3 local) => Transform.TransformVector(local).Normalized;

    protected override bool PrepareFrame()
    {
        if (target == null)
        {
            Destroy(GameObject);
            return false;
        }
        Transform.Position = target.GetEye();
        Transform.Rotation = Quaternion.Euler(0f, 0f, target.GetFaceAngle() * target.GetSide()) * target.Transform.Rotation;
        Transform.LocalScale = Vector3.One;
        return true;
    }
}
