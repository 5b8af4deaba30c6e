namespace MonsterChase.Game;

/// <summary>The hint line of the chase screen.</summary>
public sealed class ScreenGamePlay : Component
{
    public Text? txtHint;

    /// <summary>Shows the start hint.</summary>
    public void SetIconTut()
    {
        if (txtHint != null)
            txtHint.GameObject.SetActive(true);
    }

    public void SetHint(string text)
    {
        if (txtHint != null)
            txtHint.Value = text ?? "";
    }
}
