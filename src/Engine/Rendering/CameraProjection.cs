using Matrix = System.Numerics.Matrix4x4;

namespace MonsterChase.Engine;

/// <summary>
/// A camera's view and projection at one moment, shared by the picking math and the window's renderer so both agree
/// to the pixel. The world is left-handed (+z forward); GL's eye space is right-handed looking down -z. The view
/// matrix negates the forward axis, and that is the one place the two frames are converted.
/// </summary>
internal readonly struct CameraProjection
{
    private readonly Vector3 position;
    private readonly Vector3 right;
    private readonly Vector3 up;
    private readonly Vector3 forward;
    private readonly float tanHalfFov;
    private readonly float aspect;
    private readonly float orthoSize;
    private readonly bool orthographic;

    public CameraProjection(Vector3 position, Quaternion rotation, float fieldOfView, float near, float far, bool orthographic,
        float orthographicSize, float width, float height)
    {
        this.position = position;
        right = rotation * Vector3.Right;
        up = rotation * Vector3.Up;
        forward = rotation * Vector3.Forward;
        tanHalfFov = MathF.Tan(Mathf.Clamp(fieldOfView, 1E-3f, 179f) * Mathf.Deg2Rad * 0.5f);
        Width = Math.Max(1f, width);
        Height = Math.Max(1f, height);
        aspect = Width / Height;
        this.orthographic = orthographic;
        orthoSize = Math.Max(1E-4f, orthographicSize);
        Near = Math.Max(1E-4f, near);
        Far = Math.Max(Near + 1E-3f, far);
        View = new Matrix(
            right.X, up.X, -forward.X, 0f,
            right.Y, up.Y, -forward.Y, 0f,
            right.Z, up.Z, -forward.Z, 0f,
            -Vector3.Dot(position, right), -Vector3.Dot(position, up), Vector3.Dot(position, forward), 1f);
        Projection = orthographic ? Orthographic(Near, Far) : Perspective(Near, Far);
        ViewProjection = View * Projection;
    }

    public float Width { get; }
    public float Height { get; }
    public float Near { get; }
    public float Far { get; }
    public Vector3 Position => position;
    public Vector3 Forward => forward;
    public Vector3 Up => up;
    public Vector3 Right => right;

    /// <summary>World to GL eye space (right-handed, looking down -z).</summary>
    public Matrix View { get; }

    /// <summary>GL eye space to clip space (depth -1..1).</summary>
    public Matrix Projection { get; }

    public Matrix ViewProjection { get; }

    /// <summary>Pixels per world unit at <paramref name="depth"/> in front of the camera.</summary>
    public float PixelsPerUnit(float depth) => Height / (2f * (orthographic ? orthoSize : tanHalfFov * Math.Max(1E-4f, depth)));

    /// <summary>Viewport position (0..1, origin bottom left) and the depth in world units in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var (x, y, _, w) = RenderMath.MultiplyClip(ViewProjection, world);
        if (MathF.Abs(w) < 1E-6f)
            w = w < 0f ? -1E-6f : 1E-6f;
        return new Vector3(((x / w) + 1f) * 0.5f, ((y / w) + 1f) * 0.5f, Vector3.Dot(world - position, forward));
    }

    /// <summary>The world point at viewport (x, y) and <paramref name="depth"/> world units in front of the camera.</summary>
    public Vector3 ViewportToWorld(Vector3 viewport)
    {
        var nx = (viewport.X * 2f) - 1f;
        var ny = (viewport.Y * 2f) - 1f;
        var depth = viewport.Z;
        var halfHeight = orthographic ? orthoSize : tanHalfFov * depth;
        return position + (right * (nx * halfHeight * aspect)) + (up * (ny * halfHeight)) + (forward * depth);
    }

    public Ray ViewportRay(Vector3 viewport)
    {
        var origin = ViewportToWorld(new Vector3(viewport.X, viewport.Y, Near));
        return new Ray(origin, orthographic ? forward : origin - position);
    }

    private Matrix Perspective(float near, float far)
    {
        var f = 1f / tanHalfFov;
        return new Matrix(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    private Matrix Orthographic(float near, float far) => new(
        1f / (orthoSize * aspect), 0f, 0f, 0f,
        0f, 1f / orthoSize, 0f, 0f,
        0f, 0f, -2f / (far - near), 0f,
        0f, 0f, -(far + near) / (far - near), 1f);
}
