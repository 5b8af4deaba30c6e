/*
 * Opens the prize panel when a turn stops and pays what it shows. ShowPrize copies the winning
 * sector into valueSpin and typeSpin; BtnClaim pays that copy once, and BtnClaimReward pays it
 * double through the rewarded-ad callback. Both end in GrantSpinReward, and both close the panel
 * and unlock the spin buttons, which were locked when the spin began.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The prize panel of the lucky wheel: take the prize once, or twice for an advertisement.</summary>
public sealed partial class WheelSpinManager
{
    public const int GoldIcons = 5;

    /// <summary>Shows the prize under the pointer; a pet prize names itself with <paramref name="petText"/>.</summary>
    private void ShowPrize(string petText)
    {
        if (indexSectorGet < 0 || indexSectorGet >= listSector.Count)
            return;
        var sector = listSector[indexSectorGet];
        ShowPrizeIcon(sector.typeSpin);
        if (sector.typeSpin == SpinRewardType.Skin)
        {
            SetPrizeScale(2f);
            SetPrizeText(petText);
        }
        else
        {
            SetPrizeScale(1f);
            SetPrizeText("+ " + sector.value.ToString(CultureInfo.InvariantCulture));
        }
        // The claim pays from this copy, since ResetSectorSkin can change the sector's own type
        // and value.
        valueSpin = sector.value;
        typeSpin = sector.typeSpin;
        SetActivePopUPClaim(true);
    }

    public void BtnClaim()
    {
        SetActivePopUPClaim(false);
        SetCanClickSpin(true);
        GrantSpinReward(1);
    }

    public void BtnClaimReward()
    {
        if (MaxInstances.ins != null)
            MaxInstances.ins.ShowRewardedAd(OnClaimX2Rewarded, ClaimPlacement, ClaimPlacement, null);
    }

    private void OnClaimX2Rewarded()
    {
        // A doubled 300 gold pays 600, plus the one diamond added below for the advertisement.
        GrantSpinReward(2);
        if (Data != null)
            Data.ChangeDiamond(1, SpinPlacement);
        FlyGems(btnClaimRw, 1);
        SetActivePopUPClaim(false);
        SetCanClickSpin(true);
    }

    private void GrantSpinReward(int multiplier)
    {
        var data = Data;
        if (data == null)
            return;
        var from = valueGet != null ? valueGet.RectTransform : null;
        switch (typeSpin)
        {
            case SpinRewardType.Gold:
                data.ChangeGold(valueSpin * multiplier);
                FlyGold(from, GoldIcons);
                break;
            case SpinRewardType.Diamond:
                data.ChangeDiamond(valueSpin * multiplier);
                // One icon per diamond paid, unlike gold, where the count is fixed at GoldIcons: 3
                // diamonds doubled fly as 6.
                FlyGems(from, valueSpin * multiplier);
                break;
            // The multiplier is not used here, because a pet is unlocked rather than counted.
            case SpinRewardType.Skin:
                GrantPet(data);
                break;
        }
        // Runs after the payout, so that a pet just unlocked is found as owned and its sector
        // turns into 400 gold for later spins.
        if (indexSectorGet >= 0 && indexSectorGet < listSector.Count)
            listSector[indexSectorGet].ResetSectorSkin();
        if (iHomeManager != null && iHomeManager.levelChoose != null)
            iHomeManager.levelChoose.Func_ResetProgessBtnChooseMiniGame();
    }

    private void GrantPet(DataManagerNew data)
    {
        // Category 2 is the pet list. The pet is unlocked and then made current before the
        // player's InitSkin is called.
        data.UnlockSkin(2, SectorSpin.PetIndex);
        var shop = iHomeManager != null ? iHomeManager.shop : null;
        if (shop != null)
            shop.SetModelSkin(2, SectorSpin.PetIndex);
        data.SetCurrentSkin(2, SectorSpin.PetIndex);
        if (shop != null && shop.playerManager != null)
            shop.playerManager.InitSkin();
    }

    private void ShowPrizeIcon(SpinRewardType type)
    {
        if (iconGet == null)
            return;
        var i = 0;
        // The child's position is compared with the enum value, so the children must stay in the
        // order Gold, Diamond, Skin, and i must advance on each child.
        foreach (var child in iconGet.Transform)
            child.GameObject.SetActive(i++ == (int)type);
    }

    private void SetPrizeScale(float scale)
    {
        if (iconGet != null)
            iconGet.Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    private void SetPrizeText(string text)
    {
        if (valueGet != null)
            valueGet.Value = text;
    }

    private void FlyGems(RectTransform? from, int count)
    {
        if (iHomeManager != null)
            iHomeManager.SetGemEffect(from, count);
    }

    private void FlyGold(RectTransform? from, int count)
    {
        if (iHomeManager != null)
            iHomeManager.SetGoldEffect(from, count);
    }
}

/// <summary>What the claim panel writes for a pet prize: its own name after a free spin, "New" after an advertisement spin.</summary>
public static class SectorSpinText
{
    public const string Pet = "Pet";
    public const string New = "New";
}
