namespace MonsterChase.Game;

/// <summary>The deathly light's tutorial for scene wiring: marks the parts of a colour until the light puzzle is won.</summary>
public sealed class S_TutorialDealyLight : S_ColourMarkTutorial
{
    protected override void OnWin(S_GameKubboManager game, bool add)
    {
        if (add)
            game.Event_DeathlyLight += Func_TurnOffTutorial;
        else
            game.Event_DeathlyLight -= Func_TurnOffTutorial;
    }
}
