/*
 * Fills SceneRegistry with a name and a builder for each scene. Program calls RegisterAll once the
 * content is loaded and before it lists the scenes, checks the requested name or starts a run, as
 * all of these read the registry. Builders are handed over as delegates and not called here.
 * Scenes with several variants, such as the effect and home panel previews, register one name and
 * one builder for each.
 */
using MonsterChase.Desktop;
using MonsterChase.Engine;
using MonsterChase.Game;
using MonsterChase.Game.Vision;

namespace MonsterChase.App;

/// <summary>Registers every scene of the game under its build index (0 boot, 1 home), then the development scenes.</summary>
internal static class Scenes
{
    /// <summary>
    /// Program starts here when the command line names no scene.
    /// </summary>
    public const string Boot = "BootScene";
    public const string Home = "HomeScene";

    public static void RegisterAll(GameContent content)
    {
        // Boot is the one scene whose builder needs the loaded content, so a lambda captures it;
        // the others pass a method without arguments. BootObjects is created before
        // ServiceObjects, and this order should be kept.
        SceneRegistry.Register(Boot, () =>
        {
            BootObjects.Create(content);
            ServiceObjects.Create();
        }, 0);
        SceneRegistry.Register(Home, HomeScene.Build, 1);
        SceneRegistry.Register(ChaseScene.Name, ChaseScene.Build, 2);
        SceneRegistry.Register(WhackScene.Name, WhackScene.Build, 3);
        SceneRegistry.Register(ParkourScene.Name, ParkourScene.Build, 4);
        SceneRegistry.Register(ClassroomScene.Name, ClassroomScene.Build, 5);
        SceneRegistry.Register(BoxRobotScene.Name, BoxRobotScene.Build, 6);
        SceneRegistry.Register(ColorMemoryScene.Name, ColorMemoryScene.Build, 7);
        SceneRegistry.Register(BirdChaseScene.Name, BirdChaseScene.Build, 8);
        SceneRegistry.Register(HidingScene.Name, HidingScene.Build, 9);
        SceneRegistry.Register(ShootingScene.Name, ShootingScene.Build, 10);
        SceneRegistry.Register(LongLegsScene.Name, LongLegsScene.Build, 11);
        // From here on no build index is given, so these scenes are registered by name alone. A
        // new game scene belongs above, with the next free index after 11.
        SceneRegistry.Register(RenderTestScene.Name, RenderTestScene.Build);
        SceneRegistry.Register(PerfScenes.Large, PerfScenes.BuildLarge);
        SceneRegistry.Register(PerfScenes.Small, PerfScenes.BuildSmall);
        SceneRegistry.Register("UITestScene", UITestScene.Build);
        SceneRegistry.Register(ChasePlayerShowcase.Name, ChasePlayerShowcase.Build);
        SceneRegistry.Register(WinPreviewScene.Name, WinPreviewScene.Build);
        SceneRegistry.Register(ChaseArenaScene.Name, ChaseArenaScene.Build);
        SceneRegistry.Register(ChaseCatchScene.Name, ChaseCatchScene.Build);
        SceneRegistry.Register(ChaseSoloScene.Name, ChaseSoloScene.Build);
        SceneRegistry.Register(EffectPreviewScene.PickUp, EffectPreviewScene.BuildPickUp);
        SceneRegistry.Register(EffectPreviewScene.Win, EffectPreviewScene.BuildWin);
        SceneRegistry.Register(HomePanelPreview.Wheel, HomePanelPreview.BuildWheel);
        SceneRegistry.Register(HomePanelPreview.Daily, HomePanelPreview.BuildDaily);
        SceneRegistry.Register(HomePanelPreview.Settings, HomePanelPreview.BuildSettings);
        SceneRegistry.Register(SkinPreviewScene.Name, SkinPreviewScene.Build);
        SceneRegistry.Register(VisionDemoScene.Name, VisionDemoScene.Build);
        SceneRegistry.Register(VisionDemo2DScene.Name, VisionDemo2DScene.Build);
        SceneRegistry.Register(ClassroomPreview.Question, ClassroomPreview.BuildQuestion);
        SceneRegistry.Register(ClassroomPreview.Explanation, ClassroomPreview.BuildExplanation);
    }
}
