namespace MonsterChase.Game;

/// <summary>The settings popup's panel; its sound, vibration and privacy buttons have no behaviour.</summary>
public sealed class PopupSetting : BasePopup
{
    protected override void OnShow() => base.OnShow();

    public void TurnSound()
    {
    }

    public void TurnVibration()
    {
    }

    public void PrivacyPolicy()
    {
    }
}
