namespace MonsterChase.Engine;

/// <summary>
/// Search state of one span or region, in one record so a visit touches one cache line. The stamps say which search
/// last saw or closed it, so nothing is cleared between searches.
/// </summary>
internal struct NavSearchNode
{
    public float Cost;
    public int Parent;
    public int Seen;
    public int Closed;

    /// <summary>This search already knows a way here no longer than <paramref name="cost"/>.</summary>
    public readonly bool Knows(float cost, int stamp) => Seen == stamp && cost >= Cost;

    public void Reach(float cost, int parent, int stamp)
    {
        Seen = stamp;
        Cost = cost;
        Parent = parent;
    }
}
