using MonsterChase.Engine;

namespace MonsterChase.App;

/// <summary>Registers every scene of the game under its build index (0 boot, 1 home).</summary>
internal static class Scenes
{
    public const string Boot = "BootScene";
    public const string Home = "HomeScene";

    public static void RegisterAll()
    {
        SceneRegistry.Register(Boot, static () => _ = new GameObject("Boot"), 0);
        SceneRegistry.Register(Home, static () => _ = new GameObject("Home"), 1);
        SceneRegistry.Register(RenderTestScene.Name, RenderTestScene.Build);
        SceneRegistry.Register(PerfScenes.Large, PerfScenes.BuildLarge);
        SceneRegistry.Register(PerfScenes.Small, PerfScenes.BuildSmall);
    }
}
