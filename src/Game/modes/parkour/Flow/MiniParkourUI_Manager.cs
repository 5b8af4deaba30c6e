/*
 * Adds the parkour win popup and the paid-by-advert revive to the shared result screen.
 * Func_BtnRevival requests a rewarded advertisement with two callbacks: OnRevivalRewarded closes
 * the result and has ParkourGamePlayManager put the player back at the checkpoint, while
 * OnRevivalFailed only ends the wait.
 */
namespace MonsterChase.Game;

/// <summary>The parkour screen: the shared result popups, with a revive at the last checkpoint for a rewarded advertisement.</summary>
public sealed class MiniParkourUI_Manager : S_UIMiniGameManager
{
    public const string RevivePlacement = "Revivel";

    public override void Func_ShowWinAlert()
    {
        base.Func_ShowWinAlert();
        var map = ParkourGamePlayManager.ins != null ? ParkourGamePlayManager.ins.mapManager : null;
        if (WinLevelPopUp != null)
        {
            WinLevelPopUp.GameObject.SetActive(true);
            // The flag is true when the course is the last in the list; with no map it is false.
            WinLevelPopUp.Func_Win(map != null && map.maxLevel);
        }
    }

    public override void Func_BtnRevival()
    {
        base.Func_BtnRevival();
        var player = ParkourGamePlayManager.ins != null ? ParkourGamePlayManager.ins.player : null;
        if (player != null && player.playerAnimation != null)
            player.playerAnimation.SetExit();
        // With no advertisement service the request counts as failed at once, so the player is not
        // revived.
        if (MaxInstances.ins == null)
        {
            OnRevivalFailed();
            return;
        }
        MaxInstances.ins.ShowRewardedAd(OnRevivalRewarded, RevivePlacement, RevivePlacement, OnRevivalFailed);
    }

    private void OnRevivalRewarded()
    {
        Func_ShowReward();
        CloseResultAfterRevival();
        if (ParkourGamePlayManager.ins != null)
            ParkourGamePlayManager.ins.RevivePlayer();
    }

    private void OnRevivalFailed() => EndAdWait();
}
