/*
 * Shows the numbered question banner and hides it again through a delayed call to HideBanner.
 */
namespace MonsterChase.Game;

/// <summary>The "Question n" banner, shown for 1.5 s before each next question.</summary>
public sealed class WaveUI : Behaviour
{
    public GameObject? parent;
    public Text? text;

    public void ShowQuestion(int n)
    {
        if (parent != null)
            parent.SetActive(true);
        if (text != null)
            text.Value = "Question " + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Drops a hide still pending from an earlier call, which would otherwise close the new
        // banner before its 1.5 s are over.
        CancelInvoke(nameof(HideBanner));
        Invoke(nameof(HideBanner), 1.5f);
    }

    public void HideBanner()
    {
        if (parent != null)
            parent.SetActive(false);
    }
}
