/*
 * Runs the part of the win popup that follows the granted rewards: ShowPetProgress animates one
 * more step towards a pet skin, and OnPetProgressShown then opens either the win panel or the
 * get-skin panel. The saved progress moves only in AdvancePetProgress, which runs at once after a
 * partial step but waits for the claim or the close button after a full one. An interstitial may
 * be offered while the bar is still filling.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The pet-skin progress of the win popup, its claim and the interstitial after a win.</summary>
public sealed partial class ShowWinManager
{
    public const float InterstitialDelay = 1.25f;
    public const float ProgressDuration = 2f;
    public const float NoPetFillDuration = 0.1f;
    public const float TutDelay = 0.45f;
    public const int TutBonusDiamonds = 5;

    /// <summary>Skin category of the pets.</summary>
    public const int PetCategory = 2;

    private void ShowPetProgress()
    {
        var data = Data;
        if (data == null)
            return;
        var save = data.gameSave;
        // Must come before idProgressSkin is read below; a negative id afterwards means there is
        // no pet to earn.
        data.SetIDProgessLoop();
        var earning = save.idProgressSkin >= 0;
        if (earning && Game != null && save.idProgressSkin < Game.arrayDataSkin_Pets.Count)
        {
            var icon = Game.arrayDataSkin_Pets[save.idProgressSkin].SkinIcon;
            SetSprite(skinprocess, icon);
            SetSprite(skinProcessBg, icon);
            SetSprite(skinGet, icon);
        }
        SetActive(PopUpProgessSkin, earning);
        SetActive(showPopUpGetSkin, false);
        if (txtLoadSkin != null)
            txtLoadSkin.GameObject.SetActive(true);
        SetActive(PopUpWin, false);
        // The bar starts where it stood before this win: with toClaim 4 and progressSkin 1 it runs
        // from 0.25 to 0.5. The save itself is still unchanged.
        var start = save.progressSkin / (float)toClaim;
        if (skinprocess != null)
            skinprocess.FillAmount = start;
        WritePercent(start);
        RefreshRewardTexts();
        DelayUtility.DelayCall(this, InterstitialDelay, OfferInterstitialAfterWin);
        var target = (save.progressSkin + 1) / (float)toClaim;
        if (skinprocess != null)
            skinprocess.TweenFillAmount(target, earning ? ProgressDuration : NoPetFillDuration).SetUpdate(true);
        // Runs the full 2 seconds even without a pet, so the next panel opens equally late in both
        // cases. The unscaled update keeps it moving while the level is frozen.
        Tween.Value(start, target, ProgressDuration, WritePercent).SetUpdate(true).SetTarget(this)
            .OnComplete(() => OnPetProgressShown(target));
    }

    private void OnPetProgressShown(float target)
    {
        // Exact comparison works because a full step divides equal whole numbers, such as 4 / 4.
        // In that case progress is not advanced yet, as the claim still needs the current
        // idProgressSkin.
        if (target != 1f)
        {
            SetActive(PopUpWin, true);
            AdvancePetProgress();
            ResultServices.AdsRewardShowButton("Button_MutilReward_Gold");
        }
        else
        {
            SetActive(showPopUpGetSkin, true);
            ResultServices.AdsRewardShowButton("Button_GetSkin_Pet");
        }
        SetActive(btnHome, true);
        SetActive(PopUpProgessSkin, false);
        Func_CheckAndSetTutUnlock();
        SetActive(btnContinue, false);
    }

    /// <summary>One more win towards the pet; a full cycle moves on to the next pet.</summary>
    private void AdvancePetProgress()
    {
        var data = Data;
        if (data == null)
            return;
        var save = data.gameSave;
        // With no locked pet left the counters stay as they are, but the save is still written.
        if (data.GetListlockedSkinPets().Count > 0)
        {
            save.progressSkin++;
            // With toClaim 4, a win at progressSkin 3 reaches 4, wraps to 0 and selects the next
            // pet id.
            if (save.progressSkin == toClaim)
            {
                save.progressSkin = 0;
                save.idProgressSkin++;
            }
        }
        data.SaveGame();
    }

    private void OfferInterstitialAfterWin()
    {
        var data = Data;
        if (data == null)
            return;
        var save = data.gameSave;
        // countWin already includes this win. Wins 2, 3 and 4 lead to an interstitial, while win 5
        // does so only if a rating was given, so the ad never meets the rate prompt.
        var ratePrompt = save.countWin is 1 or 5 && save.starRate < 0;
        if (!ratePrompt && save.countWin >= 2)
        {
            if (loadingAds != null)
                loadingAds.ShowWaittingAdsInter();
            ResultServices.ShowInterstitial(ResultServices.NoCallback, "", false);
        }
        if (save.isFirstPlay)
        {
            save.isFirstPlay = false;
            data.SaveGame();
        }
    }

    private void Func_CheckAndSetTutUnlock()
    {
        // The saved level has already moved on for this win, so the check sees the new easy level,
        // which must be at least 2.
        var data = Data;
        if (data == null || data.Func_GetLevelMiniGame((int)Difficulty.easy) <= 1 || !data.gameSave.isFirstTutUnlockMiniGame)
            return;
        // Input is blocked until the overlay appears 0.45 s later, so no button can be pressed in
        // between.
        SetActive(blockUI, true);
        data.ChangeDiamond(TutBonusDiamonds, "TutBonus", true, true);
        DelayUtility.DelayCall(this, TutDelay, ShowTutUnlockOverlay);
    }

    private void ShowTutUnlockOverlay()
    {
        SetActive(blockUI, false);
        SetActive(TutUnlockMinigame, true);
    }

    /// <summary>The get-skin panel's claim button: the pet for a rewarded advertisement.</summary>
    public void BtnClaimSkin()
    {
        var progress = Data != null ? Data.gameSave.progressSkin : 0;
        ResultServices.AdsRewardClickButton("PopupWin_ClaimSkin_id_" + progress.ToString(CultureInfo.InvariantCulture));
        ResultServices.ShowRewardedAd(OnClaimSkinRewarded, "PopupWin_ClaimSkin ", "PopupWin_ClaimSkin", null);
    }

    private void OnClaimSkinRewarded()
    {
        var data = Data;
        // Unlock before AdvancePetProgress below, which can move idProgressSkin on to the next
        // pet.
        if (data != null)
            data.UnlockSkin(PetCategory, data.gameSave.idProgressSkin);
        SetActive(showPopUpGetSkin, false);
        ResultServices.AdsRewardShowButton("Button_MutilReward_Gold");
        if (data != null)
            data.ChangeDiamond(1, "ClaimSkin", true, true);
        SetEffectGemPet();
        RefreshRewardTexts();
        AdvancePetProgress();
        SetActive(PopUpWin, true);
    }

    /// <summary>The get-skin panel's close button: the pet is passed over for now.</summary>
    public void CloseOfferSKin()
    {
        SetActive(showPopUpGetSkin, false);
        SetActive(PopUpWin, true);
        // Completes the postponed step without unlocking anything: the cycle restarts at 0 with
        // the next pet id.
        AdvancePetProgress();
        ResultServices.AdsRewardShowButton("Button_MutilReward_Gold");
    }

    private void SetEffectGemPet()
    {
        if (curencyController != null)
            curencyController.SetTxtDiamondPet();
    }

    private void WritePercent(float fraction)
    {
        // Halves round to the even number, so a fraction of 0.125 shows as 12%.
        if (txtLoadSkin != null)
            txtLoadSkin.Value = Math.Round(fraction * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image != null)
            image.Sprite = sprite;
    }
}
