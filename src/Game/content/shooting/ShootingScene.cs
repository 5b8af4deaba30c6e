using MonsterChase.Game.Shooting;

namespace MonsterChase.Game;

/// <summary>
/// Builds the shooter scene: light, the yard with its spawn points, the player with the gun, the screen, the
/// spawner holding the monster template and the match manager holding the checked levels.
/// </summary>
public static class ShootingScene
{
    public const string Name = ShootingLevels.SceneName;

    /// <summary>The levels, built once and checked against the definition; a fault names the mode.</summary>
    public static ModeShootBallSO CreateLevels(IReadOnlyList<MinigameConfig> definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var definition = definitions.FirstOrDefault(d => d.nameLevelLoad == Name)
            ?? throw new ContentException(Name, "definition", "the minigame list has no entry for this scene");
        var asset = ShootingLevels.Create();
        ShootingLevels.Check(asset, definition.countLevelMax);
        return asset;
    }

    public static void Build()
    {
        var definitions = GameManager.ins != null ? GameManager.ins.miniGames : (IReadOnlyList<MinigameConfig>)GameContent.LoadDefault().MiniGames;
        var shapes = new ChaseShapes();
        SceneLight.Apply(new Vector3(50f, -30f, 0f), ThemePalette.Sun, 0.9f, ThemePalette.Ambient, ShootingPalette.Sky, 30f, 80f);
        var arena = ShootingArena.Build(shapes);
        var (player, _, gun) = ShooterRig.Build(shapes, arena.Ball);
        ObPooling.CreatePool(arena.Ball.GameObject, 30);
        ObPooling.CreatePool(arena.Ball.fxDie, 10);
        ObPooling.CreatePool(arena.Monster.fxHit, 6);

        var go = new GameObject("MH_GameManger");
        go.SetActive(false);
        var spawner = go.AddComponent<MH_SpawnManager>();
        spawner.listPosEnemy = arena.Points;
        spawner.enemyPrefabs = arena.Monster;
        var manager = go.AddComponent<MH_GameManger>();
        manager.spawnManager = spawner;
        manager.player = player;
        manager.modeData = CreateLevels(definitions);
        manager.dataSO = manager.modeData.listModeData[0].modeData[0];
        manager.gui = ShootingScreen.Build(gun, manager.timePlay);
        manager.gui.eventRevival.AddListener(manager.Revival);
        go.SetActive(true);
    }
}
