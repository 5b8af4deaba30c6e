namespace MonsterChase.Game;

/// <summary>Turns its object about a local axis by a fixed angle every frame.</summary>
public sealed class Rotation : Behaviour
{
    public float x;
    public float y;
    public float z;

    /// <summary>Degrees per frame, not per second.</summary>
    public float speedRotate = 3f;

    protected override void Update() => Transform.Rotate(new Vector3(x, y, z), speedRotate);
}
