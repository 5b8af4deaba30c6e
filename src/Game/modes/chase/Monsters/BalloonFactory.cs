/*
 * Assembles a balloon from two colliders and three mesh parts, then gives its controller the index
 * of the monster to wake and the colour for the burst effect.
 */
namespace MonsterChase.Game;

/// <summary>A balloon on a string in the blue monster's colour; bumping into it wakes monster <c>id</c> of the level.</summary>
public static class BalloonFactory
{
    public static BallonBlueController Build(ChaseMeshes meshes, Transform parent, Vector3 position, int monster, Color colour)
    {
        ArgumentNullException.ThrowIfNull(meshes);
        var root = ChaseMeshes.Empty("Balloon", parent, position);
        var ball = root.AddComponent<SphereCollider>();
        // Same centre as the visible ball below; move both together.
        ball.Center = new Vector3(0f, 1.5f, 0f);
        ball.Radius = 0.55f;
        var stick = root.AddComponent<CapsuleCollider>();
        // At height 1.2 around 0.6 the capsule reaches from 0 to 1.2 and overlaps the ball's
        // collider, whose underside is at 0.95, so there is no gap between string and ball.
        stick.Center = new Vector3(0f, 0.6f, 0f);
        stick.Radius = 0.2f;
        stick.Height = 1.2f;
        ChaseMeshes.Part("Ball", meshes.Sphere, new Material { Color = colour, EmissionColor = colour * 0.25f }, root.Transform, new Vector3(0f, 1.5f, 0f), new Vector3(0.9f, 1.05f, 0.9f));
        ChaseMeshes.Part("Knot", meshes.Cone, Material.Opaque(colour), root.Transform, new Vector3(0f, 0.98f, 0f), new Vector3(0.12f, 0.1f, 0.12f));
        ChaseMeshes.Part("String", meshes.Cylinder, Material.Opaque(Color.White), root.Transform, new Vector3(0f, 0.5f, 0f), new Vector3(0.02f, 0.5f, 0.02f));
        var balloon = root.AddComponent<BallonBlueController>();
        balloon.id = monster;
        balloon.color = colour;
        return balloon;
    }
}
