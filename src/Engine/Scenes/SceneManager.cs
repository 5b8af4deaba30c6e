namespace MonsterChase.Engine;

/// <summary>
/// Loads scenes by name or build index. A load takes effect at the start of the next frame: every object not kept
/// across loads is destroyed, the new scene is built, and its objects wake and enable before any of them starts.
/// </summary>
public static class SceneManager
{
    private static SceneLoader Loader => World.Current.Scenes;

    /// <summary>Raised after a scene was built and its objects woke.</summary>
    public static event Action<Scene, LoadSceneMode>? SceneLoaded
    {
        add => Loader.SceneLoaded += value;
        remove => Loader.SceneLoaded -= value;
    }

    public static int SceneCountInBuildSettings => SceneRegistry.Count;

    public static Scene GetActiveScene() => new(Loader.Active);

    public static void LoadScene(string sceneName) => Loader.Request(sceneName);

    public static void LoadScene(int buildIndex) => Loader.Request(buildIndex);

    public static AsyncOperation? LoadSceneAsync(string sceneName) => Loader.Request(sceneName);

    public static AsyncOperation? LoadSceneAsync(int buildIndex) => Loader.Request(buildIndex);

    /// <summary>Loads the active scene again.</summary>
    public static void ReloadActiveScene()
    {
        var active = Loader.Active;
        if (active.BuildIndex >= 0)
            Loader.Request(active.BuildIndex);
        else
            Loader.Request(active.Name);
    }
}
