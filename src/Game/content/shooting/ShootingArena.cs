/*
 * Builds the yard as a template, switches on one copy of it and collects the spawn points from
 * that copy. With it come two templates: the monster, which ShootingScene gives to the spawner,
 * and the ball, which goes to the gun and to a pool. Their burst effects hang on them as fields,
 * from which ShootingScene makes further pools. Wall, ledges and spawn points take their depth
 * from WallZ, so they move together.
 */
using MonsterChase.Game.Shooting;

namespace MonsterChase.Game;

/// <summary>
/// The shooter's yard: grass, a brick wall in front of the player with ledges holding the spawn points, the monster
/// template (kinematic until it falls), the pooled ball and the two pooled effects.
/// </summary>
internal static class ShootingArena
{
    /// <summary>
    /// Z of the wall's front face: the box is 1 thick and centred half a unit behind this.
    /// </summary>
    public const float WallZ = -14f;
    public const float EyeHeight = 1.6f;
    public static readonly float[] Columns = [-5f, -2.5f, 0f, 2.5f, 5f];
    /// <summary>
    /// Height of each ledge's top surface; with the five columns this gives 2 x 5 = 10 spawn
    /// points.
    /// </summary>
    public static readonly float[] Rows = [1f, 3.6f];

    /// <summary>
    /// Root and Points belong to the live yard, while Monster and Ball are templates to copy.
    /// </summary>
    public sealed record Parts(GameObject Root, List<PosEnemy> Points, Enemy Monster, AmmoController Ball);

    public static Parts Build(ChaseShapes shapes)
    {
        var template = ChaseShapes.Node("ShootingYard", null, Vector3.Zero);
        shapes.SolidBox("Grass", ShootingPalette.Grass, template.Transform, new Vector3(0f, -0.25f, -6f), new Vector3(30f, 0.5f, 30f), 0f, true);
        shapes.SolidBox("Wall", ShootingPalette.Brick, template.Transform, new Vector3(0f, 3f, WallZ - 0.5f), new Vector3(16f, 6f, 1f), 0f, false);
        shapes.SolidBox("WallTop", ShootingPalette.BrickTrim, template.Transform, new Vector3(0f, 6.1f, WallZ - 0.4f), new Vector3(16.4f, 0.3f, 1.3f), 0f, false);
        foreach (var x in new[] { -8.5f, 8.5f })
            shapes.SolidBox("Side", ShootingPalette.BrickTrim, template.Transform, new Vector3(x, 2f, WallZ + 4f), new Vector3(1f, 4f, 9f), 0f, false);
        // Centred 0.15 below y and 0.3 thick, so the top lies at y: the lower ledge spans 0.7 to
        // 1.
        foreach (var y in Rows)
            shapes.SolidBox("Ledge", ShootingPalette.Ledge, template.Transform, new Vector3(0f, y - 0.15f, WallZ + 0.3f), new Vector3(14f, 0.3f, 0.6f), 0f, false);
        foreach (var y in Rows)
        {
            // A body 1.1 high centred 0.6 above the ledge clears it by 0.05; on the lower row the
            // centre is at 1.6, level with the player's eyes.
            foreach (var x in Columns)
                ChaseShapes.Node("PosEnemy", template.Transform, new Vector3(x, y + 0.6f, WallZ + 0.6f)).AddComponent<PosEnemy>();
        }
        var root = EngineObject.Instantiate(template);
        root.SetActive(true);
        // Read from the copy, because the template's own points are not part of the yard in play.
        var points = root.GetComponentsInChildren<PosEnemy>(true).ToList();
        return new Parts(root, points, Monster(shapes), Ball(shapes));
    }

    /// <summary>A round monster with eyes and a countdown above it; its body colour shows its hits left.</summary>
    private static Enemy Monster(ChaseShapes shapes)
    {
        var root = ChaseShapes.Node("ShooterMonster", null, Vector3.Zero);
        var body = ChaseShapes.Part("Body", shapes.Sphere, shapes.Solid(ShootingPalette.ByHits[1]), root.Transform, Vector3.Zero, new Vector3(1.2f, 1.1f, 1.2f));
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            // The face sits on +Z, which points from the wall towards the player while the monster
            // is unturned.
            shapes.Part("Eye", shapes.Sphere, Color.White, root.Transform, new Vector3(x, 0.2f, 0.5f), new Vector3(0.3f, 0.3f, 0.2f));
            shapes.Part("Pupil", shapes.Sphere, ThemePalette.Eye, root.Transform, new Vector3(x, 0.2f, 0.6f), new Vector3(0.14f, 0.14f, 0.1f));
        }
        shapes.Part("Mouth", shapes.Cube, ThemePalette.Mouth, root.Transform, new Vector3(0f, -0.2f, 0.56f), new Vector3(0.4f, 0.08f, 0.05f));
        // A little more than the body's half width of 0.6, so a ball makes contact just before the
        // visible surface.
        root.AddComponent<SphereCollider>().Radius = 0.7f;
        var rb = root.AddComponent<Rigidbody>();
        rb.IsKinematic = true;
        rb.UseGravity = false;
        var label = ChaseShapes.Node("Countdown", root.Transform, new Vector3(0f, 1.1f, 0f)).AddComponent<TextLabel>();
        label.Color = ShootingPalette.Label;
        label.Size = 0.6f;
        var enemy = root.AddComponent<Enemy>();
        enemy.text = label;
        enemy.rend = body.GetComponent<MeshRenderer>();
        // Both lists keep the order of ByHits, where the index is the hits left, so one index
        // picks a matching body material and burst colour.
        enemy.listMat = [.. ShootingPalette.ByHits.Select(shapes.Solid)];
        enemy.listColorFx = [.. ShootingPalette.ByHits];
        enemy.fxHit = Burst("HitBurst", Color.White, 14, 0.5f, 4f, 0.18f);
        return enemy;
    }

    private static AmmoController Ball(ChaseShapes shapes)
    {
        var root = ChaseShapes.Node("Ball", null, Vector3.Zero);
        // The scale shrinks the collider too: 0.5 x 0.3 gives a radius of 0.15, matching the
        // visible ball.
        root.Transform.LocalScale = new Vector3(0.3f, 0.3f, 0.3f);
        root.AddComponent<MeshFilter>().SharedMesh = shapes.Sphere;
        root.AddComponent<MeshRenderer>().SharedMaterial = shapes.Solid(ShootingPalette.Ball);
        root.AddComponent<SphereCollider>().Radius = 0.5f;
        var rb = root.AddComponent<Rigidbody>();
        // Without gravity a shot flies straight instead of sinking on its way to the wall.
        rb.UseGravity = false;
        rb.Mass = 0.1f;
        var ball = root.AddComponent<AmmoController>();
        ball.rb = rb;
        ball.fxDie = Burst("BallPop", ShootingPalette.Ball, 6, 0.3f, 2f, 0.1f);
        return ball;
    }

    /// <summary>
    /// Returns a template, not a playing effect; the callers keep it in a field of the monster or
    /// ball.
    /// </summary>
    private static GameObject Burst(string name, Color colour, int count, float lifetime, float speed, float size)
    {
        var go = GameObject.CreateTemplate(name);
        var burst = go.AddComponent<ParticleBurst>();
        burst.Count = count;
        burst.Lifetime = lifetime;
        burst.Speed = speed;
        burst.Size = size;
        burst.StartColor = colour;
        return go;
    }
}
