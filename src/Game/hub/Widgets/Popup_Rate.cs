namespace MonsterChase.Game;

/// <summary>
/// The five-star rate popup the win popup opens. Confirming stores the stars (five open the store page); any rating
/// ends the prompts, closing keeps them.
/// </summary>
public sealed class Popup_Rate : Behaviour
{
    public const int OpensStoreAbove = 4;

    [NonSerialized]
    public int idStarRate = -1;

    public GameObject? obj_BtnSureOn;
    public GameObject? obj_BtnSureOff;
    public Card_Star[] listStar = [];
    public GameObject? btnClose;

    /// <summary>Copies of the template bind their own stars and buttons.</summary>
    protected override void Awake()
    {
        foreach (var star in listStar)
            PopupControls.Bind(star.GameObject, () => BtnStar(star));
        PopupControls.Bind(obj_BtnSureOn, BtnOk);
        PopupControls.Bind(btnClose, BtnClose);
    }

    protected override void OnEnable() => ResetStars();

    public void Show()
    {
        GameObject.SetActive(true);
        ResetStars();
        var save = LevelChoose.Save;
        if (save != null)
            save.starRate = 0;
        Persist();
    }

    public void BtnStar(Card_Star star)
    {
        ArgumentNullException.ThrowIfNull(star);
        idStarRate = star.idCard + 1;
        PopupControls.Show(obj_BtnSureOn, true);
        PopupControls.Show(obj_BtnSureOff, false);
        foreach (var card in listStar)
            PopupControls.Show(card.obj_StarOn, card.idCard <= star.idCard);
    }

    public void BtnOk()
    {
        // The confirm button is hidden until a star is chosen; a call without one changes nothing.
        if (idStarRate < 1)
            return;
        var save = LevelChoose.Save;
        if (save != null)
            save.starRate = idStarRate;
        if (idStarRate > OpensStoreAbove)
            ExternalLinks.Open(ExternalLinks.StorePageAddress(Application.Identifier));
        Persist();
        GameObject.SetActive(false);
    }

    public void BtnClose() => GameObject.SetActive(false);

    private void ResetStars()
    {
        for (var i = 0; i < listStar.Length; i++)
        {
            listStar[i].idCard = i;
            PopupControls.Show(listStar[i].obj_StarOn, false);
        }
        idStarRate = -1;
        PopupControls.Show(obj_BtnSureOff, true);
        PopupControls.Show(obj_BtnSureOn, false);
    }

    private static void Persist()
    {
        if (DataManagerNew.Instance != null)
            DataManagerNew.Instance.SaveGame();
    }
}

/// <summary>One star of the rate popup; its lit drawing shows when it or a later star is chosen.</summary>
public sealed class Card_Star : Behaviour
{
    public int idCard;
    public GameObject? obj_StarOn;
}
