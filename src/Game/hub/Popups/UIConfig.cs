namespace MonsterChase.Game;

/// <summary>
/// Holder of the shared popup templates that every mode's screen instantiates under its own canvas when its scene
/// starts. Lives on the persistent game-state object (<see cref="GameManager.uIConfig"/>).
/// </summary>
public sealed class UIConfig : Component
{
    public GameObject? PopUpShowRevival;
    public GameObject? PopUpShowLose;
    public GameObject? PopUpShowWin;
    public GameObject? PopUpSetting;
    public GameObject? PopUpOfferGem;
}
