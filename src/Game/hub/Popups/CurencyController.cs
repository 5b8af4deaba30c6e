using System.Globalization;

namespace MonsterChase.Game;

/// <summary>A popup's gold and diamond counters; they show the saved amounts when told to.</summary>
public sealed class CurencyController : Behaviour
{
    public Text? txtGold;
    public Text? txtDiamond;

    protected override void OnEnable()
    {
        SetTxtGold();
        SetTxtDiamond();
    }

    public void SetTxtGold()
    {
        if (txtGold != null)
            txtGold.Value = Saved(s => s.gold);
    }

    public void SetTxtDiamond()
    {
        if (txtDiamond != null)
            txtDiamond.Value = Saved(s => s.diamond);
    }

    /// <summary>The diamond counter after a pet claim's diamonds landed.</summary>
    public void SetTxtDiamondPet() => SetTxtDiamond();

    /// <summary>The balance of the running save, or of the stored one in a scene started without the save manager.</summary>
    private static string Saved(Func<GameSave, int> amount)
    {
        var data = DataManagerNew.Instance;
        var save = data != null ? data.gameSave : SaveStore.Read();
        return (save != null ? amount(save) : 0).ToString(CultureInfo.InvariantCulture);
    }
}
