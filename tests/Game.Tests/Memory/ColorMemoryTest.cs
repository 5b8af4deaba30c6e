using MonsterChase.Game.Tests.Hub;

namespace MonsterChase.Game.Tests.Memory;

/// <summary>
/// A loaded save playing the colour memory minigame with its scene registered beside the home scene, and helpers to
/// start a round on a chosen loop, wait for the buttons and press them.
/// </summary>
public abstract class ColorMemoryTest : ModeSceneTest
{
    protected ColorMemoryTest()
        : base(ColorMemoryScene.Name, ColorMemoryScene.Build, 6) => Data.gameSave.m_IsColorTutorial = false;

    internal static S_ManagerSceneColor Loader => EngineObject.FindObjectOfType<S_ManagerSceneColor>()!;

    internal static S_GameColorManager Round => Loader.m_CurrentColorManager!;

    internal override S_UIColorManager Ui => Loader.m_UIColorManager!;

    internal static S_ButtonColorManager Buttons => Round.m_ButtonColorManager!;

    internal S_ColorMarkSelectedManager Marks => Ui.m_ColorMarkSelectedManager!;

    /// <summary>Loads the scene; <paramref name="edit"/> may change the loops before the loader starts.</summary>
    internal void StartColor(Difficulty difficulty = Difficulty.easy, int levelChoose = -1, Action<List<SceneColorAndDifficult_S>>? edit = null)
    {
        if (edit != null)
            EditOnBuild<S_ManagerSceneColor>(loader => edit(loader.m_GameColorDifficult));
        StartScene(difficulty, levelChoose);
    }

    /// <summary>One loop for every difficulty, so a test fixes the waves it needs.</summary>
    internal static Action<List<SceneColorAndDifficult_S>> OnlyLoop(params WaveColor_S[] waves) => entries =>
    {
        foreach (var entry in entries)
            entry.m_ColorSetDif = new S_ColorSet { m_LoopColor = [new LoopColorTurn_S { m_WaveColor = waves, m_TVShowingID = [0, 1, 2] }] };
    };

    /// <summary>A wave of the given colours, each on the button numbered as the colour.</summary>
    internal static WaveColor_S Wave(int length, bool distinct, params ColorSymbol[] palette) => new()
    {
        m_ColorAndIndexButton = [.. palette.Select(c => new ColorAndIndexButton { m_ColorTurn = c, m_btnIndex = (int)c % ColorMemoryLevels.ButtonCount })],
        m_MaxColorInTurn = length,
        m_ColorNeedShowing = palette.Length,
        m_TimeShowNextColorInAWave = 0.5f,
        m_IsDifferentColor = distinct,
    };

    /// <summary>Steps until the buttons are lit for the player.</summary>
    protected static void WaitForButtons(HeadlessHost host) =>
        Assert.True(host.StepUntil(() => Buttons.m_ButtonColorController.Any(b => b.m_CanClick), 60 * 20), "the buttons never lit");

    protected void WaitForButtons() => WaitForButtons(Host);

    /// <summary>The lit button carrying <paramref name="c"/>.</summary>
    internal static S_ButtonColorController ButtonOf(ColorSymbol c) => Buttons.m_ButtonColorController.First(b => b.m_ButtonColor == c);

    /// <summary>Presses the right buttons of the current turn, one after another.</summary>
    protected void RepeatTurn()
    {
        var turn = Round.m_CurrentTurn;
        foreach (var c in Round.Sequence.Take(turn + 1))
        {
            ButtonOf(c).Func_ClickColor();
            Host.Step();
        }
    }

    /// <summary>Plays the whole loop right, wave after wave.</summary>
    protected void PlayLoopRight()
    {
        while (!Round.m_IsWon)
        {
            WaitForButtons();
            RepeatTurn();
        }
    }

    /// <summary>A colour of the palette that the next press does not expect.</summary>
    internal static ColorSymbol WrongColour()
    {
        var expected = Round.Sequence[Round.m_CurrentIndexColor];
        return Buttons.m_ButtonColorController.First(b => b.m_ButtonColor != ColorSymbol.NONE && b.m_ButtonColor != expected).m_ButtonColor;
    }
}
