namespace MonsterChase.Game;

/// <summary>
/// The revive popup: a revive button and a refuse button whose handlers the calling mode supplies, and the countdown
/// ring the mode drives itself.
/// </summary>
public sealed class ShowRevivalController : Behaviour
{
    public Image? reviveProcess;
    public Image? bg_PopupRevival;
    public Button? btn_Revival;
    public Button? btn_Nothank;

    /// <summary>Adds the two handlers as click listeners; a second call adds them again, it never replaces.</summary>
    public void InitBtnCallAction(Action onRevive, Action onNoThanks, float alpha)
    {
        if (btn_Revival != null)
            btn_Revival.OnClick.AddListener(onRevive);
        if (btn_Nothank != null)
            btn_Nothank.OnClick.AddListener(onNoThanks);
        Func_SetAlpha(alpha);
    }

    /// <summary>Dims the background to the popup's fixed opacity; the argument is not used.</summary>
    public void Func_SetAlpha(float alpha) => PopupDim.Apply(bg_PopupRevival);
}
