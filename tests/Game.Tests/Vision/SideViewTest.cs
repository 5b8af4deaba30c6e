/*
 * Supplies the floor, enemies and targets that the side-view tests share. The constructor lays the
 * floor before each test, and the static builders add to the same world. The heights fit together:
 * the floor's top is at y = 0, and a body 2 high centred at y = 1 stands on it.
 */
using MonsterChase.Game.Vision;

namespace MonsterChase.Game.Tests.Vision;

/// <summary>A flat side-view floor with builders for a patrolling enemy and targets; enemies are on layer 9, which sight ignores.</summary>
public abstract class SideViewTest : VisionTest
{
    protected const int EnemyLayer = 9;

    /// <summary>
    /// Every layer bit except bit 9, so that sight rays and obstacle checks pass through enemies.
    /// </summary>
    protected static readonly LayerMask Sight = ~(1 << EnemyLayer);

    protected SideViewTest()
    {
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(100f, 1f);
    }

    /// <summary>An enemy standing on the floor at x, its body centre 1 up, facing right (or left).</summary>
    protected static EnemyVision2D Enemy(float x, bool faceLeft = false, float[]? patrol = null, Action<EnemyVision2D>? setUp = null)
    {
        var go = new GameObject("Enemy") { Layer = EnemyLayer };
        // Kept inactive until the masks, patrol points and the caller's setUp are applied, because
        // components read their settings when they wake. Activating earlier would start them with
        // defaults.
        go.SetActive(false);
        go.Transform.Position = new Vector3(x, 1f, 0f);
        go.Transform.LocalScale = new Vector3(faceLeft ? -1f : 1f, 1f, 1f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 2f);
        var body = go.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        body.FreezeRotation = true;
        var enemy = go.AddComponent<Enemy2D>();
        enemy.obstacle_mask = Sight;
        enemy.patrol_targets = [.. (patrol ?? []).Select(px => Point(px))];
        var vision = go.AddComponent<EnemyVision2D>();
        vision.vision_mask = Sight;
        setUp?.Invoke(vision);
        go.SetActive(true);
        return vision;
    }

    protected static VisionTarget Target2D(float x, float y = 1f, bool collider = true)
    {
        // With the default y the collider spans 0.2 to 1.8, clear of the floor. Without a collider
        // the target can be touched but not hit by a sight ray.
        var go = new GameObject("Target");
        go.Transform.Position = new Vector3(x, y, 0f);
        if (collider)
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 1.6f);
        return go.AddComponent<VisionTarget>();
    }

    private static GameObject Point(float x)
    {
        var p = new GameObject("Point");
        p.Transform.Position = new Vector3(x, 1f, 0f);
        return p;
    }
}
