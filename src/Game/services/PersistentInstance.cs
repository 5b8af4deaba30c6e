namespace MonsterChase.Game;

/// <summary>The single-instance rule of the service objects: the first one is kept across loads, a later one removes its object.</summary>
internal static class PersistentInstance
{
    /// <summary>True when <paramref name="candidate"/> became the instance.</summary>
    public static bool Claim<T>(ref T? slot, T candidate)
        where T : Behaviour
    {
        if (slot != null)
        {
            EngineObject.Destroy(candidate.GameObject);
            return false;
        }
        slot = candidate;
        EngineObject.DontDestroyOnLoad(candidate.GameObject);
        return true;
    }
}
