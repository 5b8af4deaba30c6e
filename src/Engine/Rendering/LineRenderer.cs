namespace MonsterChase.Engine;

/// <summary>A flat ribbon through a list of points, turned to face the camera (aim lines, paths, trails).</summary>
public sealed class LineRenderer : RenderBehaviour
{
    [SerializeField]
    private Vector3[] positions = [];

    [SerializeField]
    private float width = 0.1f;

    [SerializeField]
    private Color color = Color.White;

    [SerializeField]
    private bool useWorldSpace = true;


    public int PositionCount
    {
        get => positions.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Array.Resize(ref positions, value);
        }
    }

    public float Width
    {
        get => width;
        set => width = Math.Max(0f, value);
    }

    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>True: positions are world points; false: they move with this object's transform.</summary>
    public bool UseWorldSpace
    {
        get => useWorldSpace;
        set => useWorldSpace = value;
    }

    public Vector3 GetPosition(int index) => positions[Check(index)];

    public void SetPosition(int index, Vector3 position) => positions[Check(index)] = position;

    public void SetPositions(Vector3[] points)
    {
        ArgumentNullException.ThrowIfNull(points);
        positions = (Vector3[])points.Clone();
    }

    /// <summary>The points in world space, for the renderer.</summary>
    internal Vector3 WorldPosition(int index) => useWorldSpace ? positions[index] : Transform.TransformPoint(positions[index]);

    private protected override void Register(RenderWorld world, bool present) => world.Lines.Set(this, present);

    private int Check(int index) => (uint)index < (uint)positions.Length
        ? index
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"the line has {positions.Length} positions");
}
