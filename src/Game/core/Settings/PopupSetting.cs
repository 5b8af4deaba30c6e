namespace MonsterChase.Game;

/// <summary>The settings popup's panel; its sound, vibration and privacy buttons have no behaviour.</summary>
public sealed class PopupSetting : Behaviour
{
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
