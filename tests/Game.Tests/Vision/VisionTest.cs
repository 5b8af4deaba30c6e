using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

/// <summary>Base of the vision tests: builders for walls, targets, sensors and cones in a fresh headless world.</summary>
public abstract class VisionTest : GameTest
{
    protected const float Frame = HeadlessHost.DefaultFrameTime;

    protected static GameObject Wall(Vector3 centre, Vector3 size, Transform? parent = null)
    {
        var wall = new GameObject("Wall");
        if (parent != null)
            wall.Transform.SetParent(parent, false);
        wall.Transform.Position = centre;
        wall.AddComponent<BoxCollider>().Size = size;
        return wall;
    }

    protected static VisionTarget Target(Vector3 at, string name = "Target")
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        go.AddComponent<SphereCollider>().Radius = 0.3f;
        return go.AddComponent<VisionTarget>();
    }

    /// <summary>A sensor at a position turned by a yaw, optionally with an enemy record and a cone template.</summary>
    protected static EnemyVision Sensor(Vector3 at, float yaw = 0f, bool withEnemy = false, GameObject? cone = null, Action<EnemyVision>? setUp = null)
    {
        var go = new GameObject("Monster");
        go.Transform.Position = at;
        go.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        if (withEnemy)
            go.AddComponent<Enemy>();
        var vision = go.AddComponent<EnemyVision>();
        vision.vision_prefab = cone;
        setUp?.Invoke(vision);
        return vision;
    }

    protected static GameObject ConeTemplate(Action<VisionCone>? setUp = null)
    {
        var template = GameObject.CreateTemplate("Cone");
        var cone = template.AddComponent<VisionCone>();
        setUp?.Invoke(cone);
        return template;
    }

    /// <summary>Records every call the cone makes to its monster.</summary>
    protected sealed class FollowerProbe : Behaviour, IEnemyFollower
    {
        public List<GameObject?> Calls { get; } = [];

        public void EnemyFollow(GameObject? target) => Calls.Add(target);
    }
}
