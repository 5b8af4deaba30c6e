/*
 * Writes the hint when its object is enabled, joining two set phrases around a coloured level
 * count. The count is read only then, so curentIdChoosing must be set before the popup opens.
 */
namespace MonsterChase.Game;

/// <summary>The caption of a difficulty's hint popup: how many levels of the difficulty below it needs.</summary>
public sealed class SetTextTutUnlockMode : Behaviour
{
    public Text? textTut_1;
    public string _strTut_1 = "";
    public string _strTut_2 = "";
    public Difficulty typeLevel;
    public LevelChoose? levelChoose;

    protected override void OnEnable()
    {
        if (textTut_1 == null)
            return;
        var colour = typeLevel == Difficulty.normal ? "00FF00FF" : "00FFFFFF";
        textTut_1.Value = _strTut_1 + "<color=#" + colour + ">" + UnlockCountText() + "</color> " + _strTut_2;
    }

    public string UnlockCountText()
    {
        var games = LevelChoose.Definitions;
        // Without a chooser the first minigame is used; an id without a definition gives "0", as
        // does a difficulty not listed below.
        var c = levelChoose != null ? levelChoose.curentIdChoosing : 0;
        if (c < 0 || c >= games.Count)
            return "0";
        var counts = games[c].countUnlockMap;
        return HomeTexts.Number(typeLevel switch
        {
            Difficulty.normal => counts.countNormal,
            Difficulty.hard => counts.countHard,
            Difficulty.crazy => counts.countCrazy,
            _ => 0,
        });
    }
}
