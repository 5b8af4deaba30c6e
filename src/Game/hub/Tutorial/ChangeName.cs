namespace MonsterChase.Game;

/// <summary>The player-name field of the name popup; confirming saves the name and the popup does not come back.</summary>
public sealed class ChangeName : Behaviour
{
    public UIHomeManager? homeManager;

    /// <summary>The popup that holds the field; hidden once the name is confirmed.</summary>
    public GameObject? popup;

    protected override void Start() => Func_SetName();

    public void Func_SetName()
    {
        var field = GetComponent<InputField>();
        var save = LevelChoose.Save;
        if (field != null && save != null)
            field.SetTextWithoutNotify(save.username);
    }

    public void Func_ChangeName()
    {
        var field = GetComponent<InputField>();
        var data = DataManagerNew.Instance;
        if (field == null || data == null)
            return;
        var save = data.gameSave;
        var name = PlayerNameRules.Clean(field.Text, save.username);
        field.SetTextWithoutNotify(name);
        if (homeManager != null)
            homeManager.ChangeName(name);
        else
            save.username = name;
        save.firstChangeName = false;
        data.SaveGame();
        if (popup != null)
            popup.SetActive(false);
    }
}
