namespace MonsterChase.Game.Tests.Parkour;

/// <summary>
/// Base of the parkour tests: a loaded save on the parkour minigame, a game-state object whose boot routine does not
/// run, the home scene at build index 1, and a runner that plays a course with held keys.
/// </summary>
public abstract class ParkourTest : GameTest
{
    public const int ParkourIndex = 1;

    protected ParkourTest()
    {
        (Game, Data) = Launch();
        Game.Enabled = false;
        Data.gameSave.currentMiniGame = ParkourIndex;
        Data.gameSave.CurrentNameMiniGame = ParkourScene.Name;
        SceneRegistry.Register("BootScene", () => { }, 0);
        SceneRegistry.Register(GameManager.HomeSceneName, () => new GameObject("Home"), 1);
        SceneRegistry.Register(ParkourScene.Name, ParkourScene.Build, 4);
    }

    internal GameManager Game { get; }

    internal DataManagerNew Data { get; }

    internal static ParkourGamePlayManager Manager => ParkourGamePlayManager.ins!;

    internal static PlayerParKourController Player => Manager.player!;

    internal static LevelParkourManager Level => Manager.mapManager!.levelParkourManager!;

    internal static MiniParkourUI_Manager Screen => Manager.miniParkourUI_Manager!;

    internal static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;

    /// <summary>Opens course <paramref name="level"/> (-1: the saved one) and starts play at once.</summary>
    internal void StartCourse(int level = 0)
    {
        Game._levelChoose = level;
        Host.Start(ParkourScene.Name);
        Host.Step();
        Manager.EndIntro();
        Host.Step(2);
    }

    /// <summary>Holds W and taps Space just before each platform's far edge, until <paramref name="done"/> or the time runs out.</summary>
    internal bool Run(ParkourCourse course, Func<bool> done, float seconds = 90f)
    {
        var ends = course.Starts().Select((s, i) => s + course.Platforms[i].Length).ToArray();
        InputSimulator.Press(KeyCode.W);
        try
        {
            for (var frame = 0; frame < seconds * 60f; frame++)
            {
                if (done())
                    return true;
                var z = Player.Transform.Position.Z;
                if (Player.isGrounded && ends.Any(e => z > e - 0.7f && z < e - 0.1f))
                    InputSimulator.Tap(KeyCode.Space);
                Host.Step();
            }
            return done();
        }
        finally
        {
            InputSimulator.ReleaseAll();
        }
    }

    /// <summary>Drops the player past the side of the platform it stands on, onto the kill floor.</summary>
    internal void FallOff()
    {
        Player.Teleport(Player.Transform.Position + new Vector3(8f, 0f, 0f), Vector3.Zero);
        Assert.True(Host.StepUntil(() => Player.statePlayer == GameTypes.PlayState.die, 60 * 5), "the fall never ended the attempt");
    }

    internal void TouchFirst<T>(Func<T, bool>? which = null)
        where T : Component
    {
        var target = EngineObject.FindObjectsOfType<T>().First(t => which == null || which(t));
        Player.Teleport(target.Transform.Position, Player.Transform.EulerAngles);
        Host.Step(3);
    }
}
