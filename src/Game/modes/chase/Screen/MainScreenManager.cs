namespace MonsterChase.Game;

/// <summary>The in-play screen of the chase scene: the panel that holds the controls, the hint line and the name field.</summary>
public sealed class MainScreenManager : Component
{
    public InputField? NamePlayer;

    /// <summary>The field's text becomes the player's name in the save (written with the next save).</summary>
    public void ChangeName()
    {
        var data = DataManagerNew.Instance;
        if (data != null && NamePlayer != null)
            data.gameSave.username = NamePlayer.Text;
    }

    public void SetNamePlayerStart(string name)
    {
        if (NamePlayer != null)
            NamePlayer.Text = name ?? "";
    }
}
