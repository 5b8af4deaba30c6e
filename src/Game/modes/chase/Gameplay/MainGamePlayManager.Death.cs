namespace MonsterChase.Game;

/// <summary>The player's death and the revive.</summary>
public sealed partial class MainGamePlayManager
{
    /// <summary>A monster killed the player: the revive or lose flow starts, the death is counted and saved.</summary>
    public void PlayerDieVer_3()
    {
        var ui = UIManager.instance;
        if (ui != null)
            ui.SetUpPopUpWhenPlayDie();
        var data = DataManagerNew.Instance;
        if (data != null)
            data.SetCountDieByIdMiniGame("");
        if (ui != null)
            ui.PauseSound_bg();
    }

    public void PlayerDieModeVer_2()
    {
        var ui = UIManager.instance;
        if (ui == null)
            return;
        if (HasIntrolLevel())
            ui.ShowLosePopUp();
        else
            ui.SetUpPopUpWhenPlayDie();
    }
}
