/*
 * Assembles scene objects from meshes and materials that are made once per instance and shared by
 * the shapes using them, so one instance should serve a whole scene. The static Shape does the
 * building for a given material; the instance overload first turns a colour into a material and
 * then calls it, and Character stacks several such parts under one root. Camera and Sun are static
 * and need no instance.
 */
using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>Builds the development scenes' objects out of primitives, sharing one mesh per shape.</summary>
internal sealed class DevShapes
{
    private readonly MaterialPalette materials = new();

    public Mesh Cube { get; } = Mesh.Cube();
    public Mesh Sphere { get; } = Mesh.Sphere();
    public Mesh SmallSphere { get; } = Mesh.Sphere(6, 8);
    public Mesh Capsule { get; } = Mesh.Capsule();
    public Mesh Cylinder { get; } = Mesh.Cylinder();
    public Mesh LowCylinder { get; } = Mesh.Cylinder(8);
    public Mesh Plane { get; } = Mesh.Plane();

    public Material Solid(Color color) => materials.Solid(color);

    /// <summary>
    /// Position and scale are local to the parent, or world values when there is none. Use this
    /// overload for materials that a plain colour cannot describe, such as glowing ones.
    /// </summary>
    public static GameObject Shape(string name, Mesh mesh, Material material, Vector3 position, Vector3 scale, Transform? parent = null)
    {
        var go = new GameObject(name);
        // With false the part takes on its parent's frame instead of keeping its world pose.
        // Rotation is not set afterwards, so this is what makes the parts of a turned figure turn
        // with it.
        if (parent != null)
            go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>().SharedMaterial = material;
        return go;
    }

    public GameObject Shape(string name, Mesh mesh, Color color, Vector3 position, Vector3 scale, Transform? parent = null) =>
        Shape(name, mesh, Solid(color), position, scale, parent);

    /// <summary>A player-sized figure: capsule body, sphere head with two eyes, arms and legs as separate parts.</summary>
    public GameObject Character(string name, Color color, Vector3 position, float yaw)
    {
        // The root is at ground level between the feet, and part offsets are measured up from
        // there. Left and right parts mirror each other in x, and the eyes at z = 0.21 make +z the
        // front that yaw turns.
        var root = new GameObject(name);
        root.Transform.Position = position;
        root.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var t = root.Transform;
        Shape("Body", Capsule, color, new Vector3(0f, 1.0f, 0f), new Vector3(0.6f, 0.45f, 0.5f), t);
        Shape("Head", Sphere, color, new Vector3(0f, 1.62f, 0f), new Vector3(0.5f, 0.5f, 0.5f), t);
        Shape("EyeL", SmallSphere, DevPalette.Eye, new Vector3(-0.1f, 1.67f, 0.21f), new Vector3(0.09f, 0.11f, 0.06f), t);
        Shape("EyeR", SmallSphere, DevPalette.Eye, new Vector3(0.1f, 1.67f, 0.21f), new Vector3(0.09f, 0.11f, 0.06f), t);
        Shape("ArmL", Cylinder, color, new Vector3(-0.38f, 1.05f, 0f), new Vector3(0.14f, 0.28f, 0.14f), t);
        Shape("ArmR", Cylinder, color, new Vector3(0.38f, 1.05f, 0f), new Vector3(0.14f, 0.28f, 0.14f), t);
        Shape("LegL", Cylinder, color, new Vector3(-0.14f, 0.3f, 0f), new Vector3(0.18f, 0.3f, 0.18f), t);
        Shape("LegR", Cylinder, color, new Vector3(0.14f, 0.3f, 0f), new Vector3(0.18f, 0.3f, 0.18f), t);
        return root;
    }

    public static Camera Camera(Vector3 position, Vector3 lookAt, float fieldOfView, Color background)
    {
        // The tag's owner is written as Engine.Camera because the plain name Camera is also this
        // method inside the class.
        var go = new GameObject("Main Camera") { Tag = Engine.Camera.MainCameraTag };
        go.Transform.Position = position;
        // Has to follow the position, since the direction is worked out from where the camera
        // stands.
        go.Transform.LookAt(lookAt);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = background;
        return camera;
    }

    /// <summary>
    /// Only the angles aim the light; its position and type stay at their defaults.
    /// </summary>
    public static Light Sun(Vector3 euler, Color color, float intensity)
    {
        var go = new GameObject("Sun");
        go.Transform.EulerAngles = euler;
        var light = go.AddComponent<Light>();
        light.Color = color;
        light.Intensity = intensity;
        return light;
    }
}
