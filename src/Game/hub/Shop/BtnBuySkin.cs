/*
 * Ties one skin slot to the saved unlock list of its category and to the shop's model. A tap
 * handled by BtnChooseSkin equips the skin only when IsSkinUnlocked finds it unlocked; OnUnlock
 * unlocks it and passes it to the shop's model without making it current. Both reach the
 * ShopManager by searching upwards from the slot's page.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>One skin slot of a shop tab: its icon, lock and selection frame; a tap equips an owned skin.</summary>
public sealed class BtnBuySkin : Behaviour
{
    public const float FlashScale = 1.15f;
    public const float UnlockScale = 1.2f;

    public int id;
    public int idCategory;
    public Image? icon;
    public GameObject? highlight;
    public GameObject? lockImage;

    [NonSerialized]
    private SkinManager? parentPage;

    [NonSerialized]
    private Vector3 baseScale = Vector3.One;

    protected override void Awake() => parentPage = GetComponentInParent<SkinManager>(true);

    public void BtnChooseSkin()
    {
        var data = DataManagerNew.Instance;
        if (data == null || !IsSkinUnlocked())
            return;
        data.SetCurrentSkin(idCategory, id);
        var shop = Page != null ? Page.GetComponentInParent<ShopManager>(true) : null;
        if (shop != null)
        {
            shop.SetModelSkin(idCategory, id);
            shop.Click();
        }
        if (Page != null)
            Page.SetBgImgaeCategory(id);
    }

    public void RefreshBtn()
    {
        if (lockImage != null)
            lockImage.SetActive(!IsSkinUnlocked());
    }

    public void OnHighLight() => StartCoroutine(HighlightFlash());

    public void OnUnlock(int category)
    {
        var data = DataManagerNew.Instance;
        if (data != null)
            data.UnlockSkin(category, id);
        var shop = Page != null ? Page.GetComponentInParent<ShopManager>(true) : null;
        if (shop != null)
            shop.SetModelSkin(idCategory, id);
        Pop(UnlockScale, 0.25f);
        if (lockImage != null)
            lockImage.SetActive(false);
    }

    public void SetImageIcon(Sprite? sprite)
    {
        if (icon != null && sprite != null)
            icon.Sprite = sprite;
    }

    internal void ShowHighlight(bool on)
    {
        if (highlight != null)
            highlight.SetActive(on);
    }

    /// <summary>
    /// Falls back to a fresh search while parentPage is unset, as when Awake has not run on an
    /// inactive slot.
    /// </summary>
    private SkinManager? Page => parentPage != null ? parentPage : GetComponentInParent<SkinManager>(true);

    private bool IsSkinUnlocked()
    {
        var save = LevelChoose.Save;
        if (save == null)
            return false;
        // An unknown category gives null and counts as locked, as does an id outside the list.
        Skin_Save[]? list = idCategory switch
        {
            0 => save.listSkins_Clothers,
            1 => save.listSkins_Head,
            2 => save.listSkins_Pets,
            _ => null,
        };
        return list != null && id >= 0 && id < list.Length && list[id].isUnlock;
    }

    private IEnumerator HighlightFlash()
    {
        ShowHighlight(true);
        Pop(FlashScale, 0.15f);
        // The wait matches the pop's 0.15 seconds, so the frame goes off as the slot reaches its
        // normal size.
        yield return new WaitForSeconds(0.15f);
        ShowHighlight(false);
    }

    private void Pop(float scale, float seconds)
    {
        // A running scale tween is stopped first, or two would write the scale together. Starting
        // from baseScale, not the current scale, keeps quick repeated pops from growing the slot.
        Tween.Kill(Transform);
        Transform.LocalScale = baseScale * scale;
        Transform.TweenScale(baseScale, seconds);
    }
}
