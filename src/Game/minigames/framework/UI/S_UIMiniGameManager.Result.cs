using System.Collections;

namespace MonsterChase.Game;

/// <summary>Steps the minigame screens share around a result: music, deaths, the win popup and a paid revival.</summary>
public abstract partial class S_UIMiniGameManager
{
    protected void PlayMusic()
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_PlayMusic();
    }

    protected void PauseMusic()
    {
        if (m_AudioManager != null)
            m_AudioManager.Func_PauseMusic();
    }

    /// <summary>One more death of the current minigame at the chosen difficulty, with its label.</summary>
    protected static void CountDeath(string label = "")
    {
        var data = DataManagerNew.Instance;
        if (data != null)
            data.SetCountDieByIdMiniGame(label);
    }

    /// <summary>The win: the music paused and the in-game layers hidden, the win popup after <paramref name="delay"/>.</summary>
    protected void OpenWinPopupLater(float delay, Func<bool> isLastLevel)
    {
        PauseMusic();
        SetCanvases(false);
        m_WinCoroutine = StartCoroutine(ShowWinPopupLater(delay, isLastLevel));
    }

    /// <summary>The win popup after <paramref name="delay"/>, told whether the last level has been reached.</summary>
    protected IEnumerator ShowWinPopupLater(float delay, Func<bool> isLastLevel)
    {
        yield return new WaitForSeconds(delay);
        m_WinCoroutine = null;
        if (WinLevelPopUp != null)
        {
            WinLevelPopUp.GameObject.SetActive(true);
            WinLevelPopUp.Func_Win(isLastLevel());
        }
    }

    /// <summary>
    /// Asks for the revival's rewarded advertisement. Paid: the music and <paramref name="revive"/> (the round's own
    /// revival), no lose screen from the countdown, both popups gone, the game back, one diamond. Any other answer only
    /// ends the wait: the popup and its countdown go on.
    /// </summary>
    protected void ShowRevivalAd(Action revive) => ResultServices.ShowRewardedAd(() =>
    {
        Func_ShowReward();
        PlayMusic();
        revive();
        CloseResultAfterRevival();
    }, "Revivel", "Revivel", EndAdWait);

    /// <summary>After a paid revival: no lose screen from the countdown, both popups gone, the game back, one diamond.</summary>
    protected void CloseResultAfterRevival()
    {
        CloseRevivalPopups();
        SetCanvases(true);
        AddRevivalDiamond();
    }

    /// <summary>No lose screen from the countdown any more, and both result popups gone.</summary>
    protected void CloseRevivalPopups()
    {
        canShowLose = false;
        if (LoseLevelePopUp != null)
            LoseLevelePopUp.SetActive(false);
        if (RevivalPopUp != null)
            RevivalPopUp.SetActive(false);
    }

    /// <summary>The diamond a paid revival gives.</summary>
    protected static void AddRevivalDiamond()
    {
        var data = DataManagerNew.Instance;
        if (data != null)
            data.ChangeDiamond(1, "Revival", true, true);
    }

    /// <summary>The win popup's flag: the easy difficulty's saved loop has reached the last loop of the first list.</summary>
    protected static bool EasyReachedLast<T>(T[]? saves, Func<T, int> savedIndex, int firstListCount)
        where T : DifficultySave
    {
        var easy = MiniGameProgress.Entry(saves, (int)MiniGameDifficulty._0_Easy);
        return easy != null && firstListCount > 0 && MiniGameProgress.IsLastLevel(savedIndex(easy), firstListCount);
    }
}
