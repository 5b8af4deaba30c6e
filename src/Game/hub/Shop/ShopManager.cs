/*
 * Runs the shop page around one index, CurrentIDCategory, which selects the open SkinManager and
 * with it the target of a draw. Opening the shop or tapping a tab goes through SwitchCategory,
 * which shows one page, refreshes its slots and decides whether the draw buttons appear. While a
 * page's draw routine runs it holds waitRaindom, and tabs, exit and further draws are refused
 * until it clears the flag. The remaining methods dress the preview model from the save and pass
 * sounds and effects to the home manager.
 */
namespace MonsterChase.Game;

/// <summary>
/// The skin shop page: three tabs (clothes, head, pets) of skin slots, a preview model that wears the current
/// choice, and the draws that unlock a random locked skin for gold or for a rewarded advertisement.
/// </summary>
public sealed partial class ShopManager : Behaviour
{
    /// <summary>
    /// ShopView writes the gold button's caption as its own literal 1000, so a price change has to
    /// be made there too.
    /// </summary>
    public const int PriceSkinBuy = 1000;

    public Button? BtnBuy;
    public GameObject? BtnBuyAds;
    /// <summary>
    /// Index into skinManagers, which is also the category number. SwitchCategory sets it only when
    /// a page with that index exists, and OpenPage gives null for an index out of range.
    /// </summary>
    public int CurrentIDCategory;
    public MeshRenderer? modelSkin;
    public List<SkinManager> skinManagers = [];
    public Transform? posSpawnHead;
    public Transform? posSpawnPets;
    public UIHomeManager? _HomeManager;
    public List<GameObject> lightShops = [];
    public SkinPlayerManager? playerManager;
    public int _priceSkinBuy = PriceSkinBuy;
    public LoadingAdsManager? _waitingLoadAds;
    public List<GameObject> imageBgCategoryChoosing = [];

    [NonSerialized]
    public List<GameObject> HeadSpawn = [];

    [NonSerialized]
    public List<GameObject> PetsSpawn = [];

    /// <summary>
    /// True from the start of a page's RandomUnlockRoutine until its settling pause is over. It
    /// outlasts the page's canBuy lock, which is released before that pause.
    /// </summary>
    [NonSerialized]
    public bool waitRaindom;

    /// <summary>The open tab page.</summary>
    public SkinManager? OpenPage => CurrentIDCategory >= 0 && CurrentIDCategory < skinManagers.Count ? skinManagers[CurrentIDCategory] : null;

    protected override void Awake()
    {
        var game = GameManager.ins;
        for (var k = 0; k < skinManagers.Count; k++)
        {
            var page = skinManagers[k];
            for (var j = 0; j < page.btnBuySkins.Count; j++)
            {
                // A page may hold more slots than the game has skins for that category; the extra
                // slots keep the icon they have.
                if (game != null && j < game.SkinsOf(k).Count)
                    page.btnBuySkins[j].SetImageIcon(game.Func_GetImageIcon(k, j));
            }
        }
    }

    protected override void OnEnable()
    {
        SwitchCategory(0);
        SelectTabBackground(0);
        if (_waitingLoadAds != null)
            _waitingLoadAds.DisableWaitingAds();
        RefreshBuyButton();
    }

    public void BtnCategory(int k)
    {
        // The running routine still has to show or hide draw buttons that the pages share, so the
        // open page must not change under it.
        if (waitRaindom)
            return;
        SwitchCategory(k);
        Click();
        SelectTabBackground(k);
        if (OpenPage != null)
            OpenPage.SetIdSkinCategory();
    }

    public void ExitShop()
    {
        if (waitRaindom)
            return;
        GameObject.SetActive(false);
        SetLightShop(true);
        if (playerManager != null)
            playerManager.InitSkin();
        Click();
        if (_HomeManager != null)
            _HomeManager.ShowHomeLayout();
    }

    public void Set()
    {
        if (OpenPage != null)
            OpenPage.SetReacTranform();
    }

    /// <summary>
    /// Shows the equipped skin of one category on the model, taking the id from the save. Without a
    /// save, or for a category other than 0 to 2, the model stays as it is.
    /// </summary>
    public void SetSkin(int category)
    {
        var save = LevelChoose.Save;
        if (save == null)
            return;
        switch (category)
        {
            case 0:
                SetModelSkin(0, save.idSkin_Clothers);
                break;
            case 1:
                SpawnHeadSkin(save.idSkin_Head);
                break;
            case 2:
                SetModelSkin(2, save.idSkin_Pets);
                break;
        }
    }

    public void SetModelSkin(int category, int id)
    {
        switch (category)
        {
            case 0:
                SkinDressing.PutClothes(modelSkin, id);
                break;
            case 1:
                SpawnHeadSkin(id);
                break;
            case 2:
                var save = LevelChoose.Save;
                if (save != null && save.idSkin_Pets >= 0)
                    SkinDressing.Replace(PetsSpawn, SkinLooks.Pet(id), posSpawnPets);
                break;
        }
    }

    /// <summary>
    /// Keeps the first two lights opposite: true lights entry 1 and darkens entry 0, false does the
    /// reverse. ExitShop passes true, so true is the state for leaving the shop.
    /// </summary>
    public void SetLightShop(bool on)
    {
        if (lightShops.Count > 1)
            lightShops[1].SetActive(on);
        if (lightShops.Count > 0)
            lightShops[0].SetActive(!on);
    }

    public void SetActiveBtnBuy(bool on)
    {
        if (BtnBuy != null)
            BtnBuy.GameObject.SetActive(on);
        if (BtnBuyAds != null)
            BtnBuyAds.SetActive(on);
    }

    /// <summary>
    /// The text comes from the enum member names, so renaming one changes the reported events: a
    /// gold draw on tab 1 is booked as "BuySkin_Hair".
    /// </summary>
    public string GetNameEventBuy() => CurrentIDCategory switch
    {
        0 => nameof(SkinCategory.Clothes),
        1 => nameof(SkinCategory.Hair),
        _ => nameof(SkinCategory.Pet),
    };

    /// <summary>One diamond flies from the gold button to the counter.</summary>
    public void Func_SpawnEffectGem()
    {
        if (_HomeManager != null)
            _HomeManager.SetGemEffect(750f, 0f, 1);
    }

    /// <summary>
    /// Only the gold button depends on the balance: at a price of 1000 it is disabled with 999 gold
    /// and enabled with 1000. Without a save it is disabled.
    /// </summary>
    internal void RefreshBuyButton()
    {
        var save = LevelChoose.Save;
        if (BtnBuy != null)
            BtnBuy.Interactable = save != null && save.gold >= _priceSkinBuy;
    }

    internal void Click()
    {
        if (_HomeManager != null)
            _HomeManager.BtnSoundClick();
    }

    private void SpawnHeadSkin(int id) => SkinDressing.Replace(HeadSpawn, SkinLooks.Head(id), posSpawnHead);

    private void SwitchCategory(int k)
    {
        for (var i = 0; i < skinManagers.Count; i++)
        {
            var page = skinManagers[i];
            if (i != k)
            {
                page.GameObject.SetActive(false);
                continue;
            }
            // The buttons are shown first because the previous tab may have hidden them; the check
            // below hides them again for pets and for a page with nothing locked.
            SetActiveBtnBuy(true);
            page.GameObject.SetActive(true);
            CurrentIDCategory = k;
            Debug.Log("activeCategory" + HomeTexts.Number(i));
            page.ResetBtnBuy();
            if (k == (int)SkinCategory.Pet || page.GetUnlockSkin().Count == 0)
                SetActiveBtnBuy(false);
        }
    }

    private void SelectTabBackground(int k)
    {
        for (var i = 0; i < imageBgCategoryChoosing.Count; i++)
            imageBgCategoryChoosing[i].SetActive(i == k);
    }
}
