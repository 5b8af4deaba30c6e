namespace MonsterChase.Game;

/// <summary>The level's time limit and its rewarded bonus time.</summary>
public sealed partial class UIManager
{
    [NonSerialized]
    private bool hasTimeLimit;

    /// <summary>Gives the level a time limit: the clock shows and counts down from now on.</summary>
    public void SetTimeLimit(float seconds)
    {
        timePlay = seconds;
        hasTimeLimit = seconds > 0f;
        // The bonus time is added to a clock at zero, so its seconds are readied too.
        if (hasTimeLimit)
            NumberTexts.KeepClock(MathF.Max(seconds, timePlayBonus));
        if (txtTimePlay != null)
            txtTimePlay.GameObject.SetActive(hasTimeLimit);
        Func_SetTextTimePlay();
    }

    protected override void Update()
    {
        if (!hasTimeLimit)
            return;
        Func_SetAndCheckTimePlay();
        Func_SetTextTimePlay();
    }

    /// <summary>The per-frame step: time runs down; when it is out during play, the bonus-time offer opens.</summary>
    public void Func_SetAndCheckTimePlay()
    {
        if (timePlay > 0f)
            timePlay -= Time.DeltaTime;
        if (timePlay <= 0f && PlayLink.IsPlayingAndNotWon())
        {
            PlayLink.ForceState(GamePlayState.TimeOut);
            SetActive(_popUpBonusTimePlay, true);
            Time.TimeScale = TimeScales.AdWait;
        }
    }

    /// <summary>Writes the time left as minutes and seconds, "01:05" for 65 s.</summary>
    public void Func_SetTextTimePlay()
    {
        if (txtTimePlay != null)
            txtTimePlay.Value = FormatTime(timePlay);
    }

    /// <summary>The clock's text, kept per whole second: the count-down writes no new string while a level runs.</summary>
    internal static string FormatTime(float seconds) => NumberTexts.Clock(seconds);

    /// <summary>The bonus button: a rewarded advertisement for more time.</summary>
    public void BtnGetBonusTimePlay()
    {
        TimeScales.Resume();
        ResultServices.ShowRewardedAd(OnBonusTimeRewarded, "Bonus_Time", "Bonus_Time", null);
    }

    private void OnBonusTimeRewarded()
    {
        timePlay += timePlayBonus;
        // Through the gameplay manager, so a completion that arrived while the offer waited runs now.
        PlayLink.SetState(GamePlayState.Playing);
        SetActive(_popUpBonusTimePlay, false);
    }

    /// <summary>The refuse button of the bonus-time offer: the level is lost.</summary>
    public void BtnShowLoseTimeOut()
    {
        TimeScales.Resume();
        ShowLose();
        reviveUndecided = false;
        PlayLink.ForceState(GamePlayState.Lose);
        PlayLink.SetPlayerDeath();
        SetActive(_popUpBonusTimePlay, false);
    }
}
