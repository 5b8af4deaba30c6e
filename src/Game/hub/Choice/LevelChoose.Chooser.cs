namespace MonsterChase.Game;

/// <summary>The difficulty chooser popup that the minigame list hosts.</summary>
public sealed partial class LevelChoose
{
    public void SetActivePopUpChooseMap(bool open)
    {
        if (popUpChooseTypeMap != null)
            popUpChooseTypeMap.SetActive(open);
        if (homeDefaul != null)
            homeDefaul.SetActive(!open);
    }

    /// <summary>Gives the scene to every difficulty button; an unknown scene is given as none, so nothing loads it.</summary>
    public void ChooseLevel(string sceneName)
    {
        var scene = PlayStart.IsPlayable(sceneName) ? sceneName : "";
        foreach (var button in buttonChooseMaps)
            button.SetNameLevelLoad(scene);
        SetActivePopUpChooseMap(true);
    }

    public void ChooseIDLevel(int id)
    {
        curentIdChoosing = id;
        foreach (var button in buttonChooseMaps)
            button.SetIDLevelLoad(id);
    }

    public void SetAllBtnChooseMode()
    {
        for (var k = 0; k < buttonChooseMaps.Count; k++)
            buttonChooseMaps[k].SetStar(k);
    }

    /// <summary>Closes the chooser back to the home layout (its back control).</summary>
    public void BtnCloseChooser()
    {
        PlayClick();
        SetActivePopUpChooseMap(false);
    }
}
