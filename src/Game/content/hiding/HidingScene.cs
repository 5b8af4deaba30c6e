/*
 * Assembles the playable hide-and-seek scene in one call to Build. It checks the authored levels
 * against the minigame definition first, so a mismatch throws before any scene object is made. The
 * actors and level builder share one ChaseShapes, and the player must exist before the camera that
 * follows it. The manager is wired last, on an inactive object that is switched on once its
 * references are set.
 */
using MonsterChase.Game.Hiding;

namespace MonsterChase.Game;

/// <summary>
/// Builds the hide-and-seek scene: light, the level templates, the player, the follow camera, the screen and the
/// manager, wired as the mode expects; the manager builds the chosen level when it starts.
/// </summary>
public static class HidingScene
{
    public const string Name = HidingLevels.SceneName;
    public const float StartFieldOfView = 90f;

    /// <summary>The authored levels, checked against the definition; a fault names the mode.</summary>
    internal static IReadOnlyList<HidingLevel> CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        // The scene name must match exactly; a missing entry throws instead of falling back to a
        // default count.
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        HidingLevels.Check(HidingLevels.All, definition.countLevelMax);
        return HidingLevels.All;
    }

    public static void Build()
    {
        // Prefers the running game's list and loads the default content when there is no
        // GameManager, so the scene can be built on its own.
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var levels = CreateLevels(definitions);
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(55f, -35f, 0f), ThemePalette.Sun, 0.9f, ThemePalette.Ambient, HidingPalette.Sky, 40f, 90f);
        var actors = new HidingActors(shapes);
        var builder = new HidingLevelBuilder(shapes, actors);
        var player = actors.Player(HidingLevels.PlayerStart);
        var camera = Camera(player.Transform);
        var screen = HidingScreen.Build();
        player.joystick = screen.Joystick;

        var go = new GameObject("HS_GameManager");
        // Kept inactive while the fields below are filled, so that nothing run on activation sees
        // a half-wired manager.
        go.SetActive(false);
        var manager = go.AddComponent<HS_GameManager>();
        // A template is built for each level up front; the first then becomes the current one,
        // which relies on the list not being empty.
        manager.listLevel = [.. levels.Select(builder.Build)];
        manager.levelCr = manager.listLevel[0];
        manager.player = player;
        manager.cmc_Cam = camera;
        manager.gui = screen.Gui;
        manager.textTimePlay = screen.Timer;
        manager.textToHide = screen.Countdown;
        manager.listIconPlayer = screen.Icons;
        screen.Gui.eventRevival.AddListener(manager.CallRevive);
        go.SetActive(true);
    }

    private static Camera Camera(Transform player)
    {
        var go = new GameObject("HidingCamera");
        // Qualified because in an expression the plain name Camera finds this method, not the
        // type.
        go.Tag = Engine.Camera.MainCameraTag;
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = StartFieldOfView;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = HidingPalette.Sky;
        go.AddComponent<HidingCamera>().follow = player;
        // Repeats the follow step from HidingCamera, so the view is already right before its first
        // LateUpdate.
        go.Transform.Position = player.Position + HidingCamera.Offset;
        go.Transform.LookAt(player.Position + HidingCamera.Ahead);
        return camera;
    }
}
