namespace MonsterChase.Game;

/// <summary>The arrow of fate's button: the first press disarms it and stops the arrow.</summary>
public sealed class S_TriggerClickArrowOfFate : S_PuzzleButton
{
    public S_ArrowOfFateManager? m_ArrowOfFateController;
    public bool m_CanTrigger;

    protected override void Pressed()
    {
        if (!m_CanTrigger || m_ArrowOfFateController == null)
            return;
        m_CanTrigger = false;
        m_ArrowOfFateController.Func_ClickBtnArrow();
    }
}
