namespace MonsterChase.Game;

/// <summary>The circle of destiny's tutorial: marks the circle to tap until the puzzle is won.</summary>
public sealed class S_TutorialCircleOfDestiny : S_ColourMarkTutorial
{
    protected override void OnWin(S_GameKubboManager game, bool add)
    {
        if (add)
            game.Event_CircleOfDestinyWin += Func_TurnOffTutorial;
        else
            game.Event_CircleOfDestinyWin -= Func_TurnOffTutorial;
    }
}
