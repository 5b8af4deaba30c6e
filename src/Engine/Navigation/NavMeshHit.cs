namespace MonsterChase.Engine;

/// <summary>The result of a point sample or a walkability ray on the walkable surface.</summary>
public struct NavMeshHit
{
    public Vector3 Position { get; set; }

    public Vector3 Normal { get; set; }

    public float Distance { get; set; }

    /// <summary>Area bits of the surface at <see cref="Position"/> (everything baked is area 0, mask 1).</summary>
    public int Mask { get; set; }

    /// <summary>Something was found (sample) or the ray was stopped (raycast).</summary>
    public bool Hit { get; set; }
}
