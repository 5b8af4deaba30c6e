namespace MonsterChase.Game;

/// <summary>When a pool object makes its startup pools.</summary>
public enum StartupPoolMode
{
    Awake = 0,
    Start = 1,
    CallManually = 2,
}

/// <summary>A pool to make at start-up: <see cref="size"/> copies of <see cref="prefab"/>.</summary>
[Serializable]
public sealed class StartupPool
{
    public int size;
    public GameObject? prefab;
}
