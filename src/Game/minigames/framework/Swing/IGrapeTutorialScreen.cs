namespace MonsterChase.Game;

/// <summary>The grape tutorial's two captions on a course screen: phase 1 waits for a shot, phase 2 for letting go.</summary>
public interface IGrapeTutorialScreen
{
    void Func_ShowPhase_1_GrapeTutorial();

    void Func_HidePhase_1_GrapeTutorial();

    void Func_ShowPhase_2_GrapeTutorial();

    void Func_HidePhase_2_GrapeTutorial();
}
