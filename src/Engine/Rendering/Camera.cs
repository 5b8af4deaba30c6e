namespace MonsterChase.Engine;

public enum CameraClearFlags
{
    /// <summary>No sky is drawn here: treated as a solid clear to the background colour.</summary>
    Skybox = 1,
    SolidColor = 2,
    Depth = 3,
    Nothing = 4,
}

/// <summary>
/// A view into the world from its object's transform, looking along its forward (+z). Enabled cameras draw in order
/// of <see cref="Depth"/>; <see cref="Main"/> is the one game code aims and picks with. Screen positions are pixels
/// with the origin at the bottom left; viewport positions run 0..1.
/// </summary>
public sealed class Camera : RenderBehaviour
{
    public const string MainCameraTag = "MainCamera";

    [SerializeField]
    private float fieldOfView = 60f;

    [SerializeField]
    private float nearClipPlane = 0.3f;

    [SerializeField]
    private float farClipPlane = 1000f;

    [SerializeField]
    private float depth;

    [SerializeField]
    private Color clearColor = new(0.19f, 0.3f, 0.47f);

    [SerializeField]
    private CameraClearFlags clearFlags = CameraClearFlags.Skybox;

    [SerializeField]
    private int cullingMask = ~0;

    [SerializeField]
    private bool orthographic;

    [SerializeField]
    private float orthographicSize = 5f;


    /// <summary>Vertical field of view in degrees (clamped to 1..179).</summary>
    public float FieldOfView
    {
        get => fieldOfView;
        set => fieldOfView = Mathf.Clamp(value, 1f, 179f);
    }

    public float NearClipPlane
    {
        get => nearClipPlane;
        set => nearClipPlane = Math.Max(0.01f, value);
    }

    public float FarClipPlane
    {
        get => farClipPlane;
        set => farClipPlane = Math.Max(nearClipPlane + 0.01f, value);
    }

    /// <summary>Draw order among enabled cameras: higher draws later, on top.</summary>
    public float Depth
    {
        get => depth;
        set => depth = value;
    }

    /// <summary>The background colour.</summary>
    public Color ClearColor
    {
        get => clearColor;
        set => clearColor = value;
    }

    public CameraClearFlags ClearFlags
    {
        get => clearFlags;
        set => clearFlags = value;
    }

    /// <summary>Layers this camera draws (bit per layer).</summary>
    public int CullingMask
    {
        get => cullingMask;
        set => cullingMask = value;
    }

    public bool Orthographic
    {
        get => orthographic;
        set => orthographic = value;
    }

    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float OrthographicSize
    {
        get => orthographicSize;
        set => orthographicSize = Math.Max(0.01f, value);
    }

    public int PixelWidth => Screen.Width;

    public int PixelHeight => Screen.Height;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>The enabled camera tagged "MainCamera", else the enabled camera of highest depth, else null.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = RenderWorld.Current.Cameras;
            Camera? tagged = null;
            Camera? deepest = null;
            for (var i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.CompareTag(MainCameraTag) && (tagged == null || c.InstanceId < tagged.InstanceId))
                    tagged = c;
                if (deepest == null || c.depth > deepest.depth || (c.depth == deepest.depth && c.InstanceId < deepest.InstanceId))
                    deepest = c;
            }
            return tagged != null ? tagged : deepest;
        }
    }

    /// <summary>Enabled cameras in drawing order (by depth).</summary>
    public static Camera[] AllCameras
    {
        get
        {
            var ordered = new List<Camera>();
            RenderWorld.Current.CamerasInDrawOrder(ordered);
            return [.. ordered];
        }
    }

    public static int AllCamerasCount => RenderWorld.Current.Cameras.Count;

    internal CameraProjection Projection => new(Transform.Position, Transform.Rotation, fieldOfView, nearClipPlane, farClipPlane,
        orthographic, orthographicSize, Screen.Width, Screen.Height);

    /// <summary>Pixel position (origin bottom left) and, in z, the distance in world units in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position) => ToScreen(Projection.WorldToViewport(position));

    public Vector3 WorldToViewportPoint(Vector3 position) => Projection.WorldToViewport(position);

    /// <summary>The world point under pixel (x, y) at z world units in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position) => Projection.ViewportToWorld(ToViewport(position));

    public Vector3 ViewportToWorldPoint(Vector3 position) => Projection.ViewportToWorld(position);

    public Vector3 ScreenToViewportPoint(Vector3 position) => ToViewport(position);

    public Vector3 ViewportToScreenPoint(Vector3 position) => ToScreen(position);

    /// <summary>The ray from the near plane through a pixel (origin bottom left).</summary>
    public Ray ScreenPointToRay(Vector3 position) => Projection.ViewportRay(ToViewport(position));

    public Ray ViewportPointToRay(Vector3 position) => Projection.ViewportRay(position);

    private protected override void Register(RenderWorld world, bool present) => world.Cameras.Set(this, present);

    private static Vector3 ToScreen(Vector3 viewport) => new(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z);

    private static Vector3 ToViewport(Vector3 screen) => new(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z);
}
