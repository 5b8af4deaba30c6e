/*
 * Manages the slots of one shop tab and runs its random draw. BtnBuySkinRandom starts
 * RandomUnlockRoutine, which flashes locked skins one after another, drops each from the list and
 * unlocks the one that is left. During the draw canBuy blocks a second one on this page, and the
 * shop's waitRaindom blocks tabs and exit. The routine must run to its end, because only there are
 * waitRaindom cleared and the exit button enabled. Outside a draw, the highlight marks the skin
 * equipped in the save.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>One tab of the shop: the slots of a category, the equip tap and the roulette that unlocks a locked skin.</summary>
public sealed class SkinManager : Behaviour
{
    /// <summary>
    /// Pause after each flash and before the unlock. With four locked skins a draw takes 4 * 0.25
    /// seconds plus the settling 0.2, so 1.2 seconds.
    /// </summary>
    public const float FlashSeconds = 0.25f;
    public const float SettleSeconds = 0.2f;

    public int IDCategorySkin;
    public List<BtnBuySkin> btnBuySkins = [];
    public List<Vector2> rectTranformSkin = [Vector2.Zero, Vector2.Zero];
    public RectTransform? rectTransform;

    [NonSerialized]
    public ShopManager? shopManager;

    [NonSerialized]
    public bool canBuy = true;

    [NonSerialized]
    public int currentPage;

    /// <summary>The skins flashed by the latest draw, in order; the last entry is the one unlocked.</summary>
    [NonSerialized]
    public List<int> lastDraw = [];

    protected override void OnEnable() => currentPage = 0;

    protected override void Start()
    {
        shopManager = GetComponentInParent<ShopManager>(true);
        SetIdSkinCategory();
    }

    public void BtnChooseSkin(int j)
    {
        if (j >= 0 && j < btnBuySkins.Count)
            btnBuySkins[j].BtnChooseSkin();
    }

    /// <summary>
    /// Moves the highlight to the skin equipped in this category; without a save the highlight
    /// stays where it is.
    /// </summary>
    public void SetIdSkinCategory()
    {
        var save = LevelChoose.Save;
        if (save == null)
            return;
        SetBgImgaeCategory(IDCategorySkin switch
        {
            1 => save.idSkin_Head,
            0 => save.idSkin_Clothers,
            _ => save.idSkin_Pets,
        });
    }

    /// <summary>
    /// Highlights the slot at position j and clears the others, so -1 clears them all.
    /// </summary>
    public void SetBgImgaeCategory(int j)
    {
        for (var i = 0; i < btnBuySkins.Count; i++)
            btnBuySkins[i].ShowHighlight(i == j);
    }

    /// <summary>
    /// Returns the ids of skins that are still locked, in spite of the name. An empty list means
    /// there is nothing left to draw, or no data manager.
    /// </summary>
    public List<int> GetUnlockSkin()
    {
        var data = DataManagerNew.Instance;
        return data != null ? data.ListLockedSkin(IDCategorySkin) : [];
    }

    public void BtnBuySkinRandom()
    {
        if (canBuy)
            StartCoroutine(RandomUnlockRoutine());
        if (GetUnlockSkin().Count == 0)
            SetBtnBuyWhenRandom(false);
    }

    public void ResetBtnBuy() => btnBuySkins.ForEach(b => b.RefreshBtn());

    /// <summary>
    /// Moves the page to one of two stored positions, chosen by which side of x = 50 it is on. On
    /// page 1 at x = 80 it returns to page 0; on page 0 at x = 20 it goes to page 1; at exactly 50
    /// the page number is kept.
    /// </summary>
    public void SetReacTranform()
    {
        if (rectTransform == null || rectTranformSkin.Count < 2)
            return;
        var x = rectTransform.Position.X;
        if (currentPage == 1 && x > 50f)
            currentPage = 0;
        else if (currentPage == 0 && x < 50f)
            currentPage = 1;
        var target = rectTranformSkin[currentPage];
        rectTransform.LocalPosition = new Vector3(target.X, target.Y, 0f);
    }

    /// <summary>
    /// Passes true, so it shows the draw buttons.
    /// </summary>
    public void FasleBtnBuy() => SetBtnBuyWhenRandom(true);

    public void SetActiveBtnShop(bool on) => SetBtnBuyWhenRandom(on);

    public void SetBtnBuyWhenRandom(bool on)
    {
        if (Shop != null)
            Shop.SetActiveBtnBuy(on);
    }

    public BtnBuySkin GetBtnBuySkin(int j) => btnBuySkins[j];

    /// <summary>
    /// Looks the shop up through the parents until Start has stored it, so calls made earlier still
    /// find it.
    /// </summary>
    private ShopManager? Shop => shopManager != null ? shopManager : GetComponentInParent<ShopManager>(true);

    private IEnumerator RandomUnlockRoutine()
    {
        var shop = Shop;
        canBuy = false;
        if (shop != null)
            shop.waitRaindom = true;
        SetBgImgaeCategory(-1);
        var lockeds = GetUnlockSkin();
        lastDraw = [];
        var home = shop != null ? shop._HomeManager : null;
        // Draws without repeats until one id is left. From 2, 5 and 7 it may flash 5, then 2; 7 is
        // then unlocked and lastDraw reads 5, 2, 7.
        while (lockeds.Count > 1)
        {
            var r = Random.Range(0, lockeds.Count);
            lastDraw.Add(lockeds[r]);
            Slot(lockeds[r])?.OnHighLight();
            lockeds.RemoveAt(r);
            if (home != null)
                home.SoundSkin_Random();
            yield return new WaitForSeconds(FlashSeconds);
            Debug.Log(string.Join(",", lockeds));
        }
        if (lockeds.Count == 1)
        {
            yield return new WaitForSeconds(FlashSeconds);
            lastDraw.Add(lockeds[0]);
            if (home != null)
                home.SoundSkin_Unlock();
            // Shows the buttons that the draw had hidden; the check after this block hides them
            // again if this was the last locked skin or a pet.
            SetBtnBuyWhenRandom(true);
            var slot = Slot(lockeds[0]);
            if (slot != null)
            {
                slot.OnUnlock(IDCategorySkin);
                if (IDCategorySkin != (int)SkinCategory.Pet)
                    SetImgageBgOnUnlock(lockeds[0]);
            }
        }
        Funt_SetCheckActiveBtnBuy();
        Debug.Log("buyy");
        canBuy = true;
        // waitRaindom is still set during this pause, so the shop refuses a new draw although
        // canBuy is true again.
        yield return new WaitForSeconds(SettleSeconds);
        if (shop != null)
        {
            shop.waitRaindom = false;
            shop.SetExitInteractable(true);
            // The gold may have dropped below the price since the button was last checked.
            shop.RefreshBuyButton();
        }
    }

    /// <summary>
    /// Gives null for an id without a slot, so the draw goes on without a flash there.
    /// </summary>
    private BtnBuySkin? Slot(int j) => j >= 0 && j < btnBuySkins.Count ? btnBuySkins[j] : null;

    private void SetImgageBgOnUnlock(int j) => SetBgImgaeCategory(j);

    /// <summary>Hides both draw buttons when this page has nothing left to draw, and always on the pet page.</summary>
    private void Funt_SetCheckActiveBtnBuy()
    {
        if (GetUnlockSkin().Count == 0 || IDCategorySkin == (int)SkinCategory.Pet)
            SetBtnBuyWhenRandom(false);
    }
}
