/*
 * Turns each step of an ad's life into an analytics event. A public wrapper passes its own name
 * through nameof to one of five private helpers, chosen by the parameters the event carries, and
 * the helper calls Send with guard D. Send asks Sends whether this build may log and only then
 * calls Analytics. Because the names come from nameof, renaming a wrapper also renames the event
 * that the reports receive.
 */
namespace MonsterChase.Game;

/// <summary>The advertisement events: each wrapper sends the event of its own name, in release builds only.</summary>
public sealed partial class FirebaseManager
{
    /// <summary>
    /// The request steps run in this order: triggered, passed the rules, then either asked to show
    /// or not available. A request stopped by the cooldown logs only this first one.
    /// </summary>
    public void AdsInter_TriggerShow(string placement) => Placed(nameof(AdsInter_TriggerShow), placement);

    public void AdsInter_PassedLogic(string placement) => Placed(nameof(AdsInter_PassedLogic), placement);

    public void AdsInter_CallShow(string placement) => Placed(nameof(AdsInter_CallShow), placement);

    public void AdsInter_NotAvailable(string placement) => Placed(nameof(AdsInter_NotAvailable), placement);

    /// <summary>
    /// Carries the placement and not the exception text, which the caller writes to the debug log
    /// instead.
    /// </summary>
    public void AdsInter_ShowFailTryCatch(string placement) => Placed(nameof(AdsInter_ShowFailTryCatch), placement);

    public void AdsInter_Displayed(string placement) => Placed(nameof(AdsInter_Displayed), placement);

    public void AdsInter_Closed(string placement) => Placed(nameof(AdsInter_Closed), placement);

    /// <summary>
    /// The caller passes the SDK's error code as text in errormsg.
    /// </summary>
    public void AdsInter_FailedToDisplay(string placement, string errormsg) => PlacedError(nameof(AdsInter_FailedToDisplay), placement, errormsg);

    public void AdsInter_CallLoad() => Bare(nameof(AdsInter_CallLoad));

    public void AdsInter_LoadDone() => Bare(nameof(AdsInter_LoadDone));

    /// <summary>
    /// The count is the run of failed loads that ScheduleRetry returns, so 3 means the third
    /// failure since the last success; the caller's int widens to long.
    /// </summary>
    public void AdsInter_LoadFail(long failcount, string errormsg) => LoadFail(nameof(AdsInter_LoadFail), failcount, errormsg);

    /// <summary>
    /// Logged when asking for the load threw, with the exception's message; a load that the SDK
    /// reports as failed goes to the LoadFail wrapper instead.
    /// </summary>
    public void AdsInter_LoadFailTryCatch(string errormsg) => Errored(nameof(AdsInter_LoadFailTryCatch), errormsg);

    public void AdsReward_ShowButton(string placement) => Placed(nameof(AdsReward_ShowButton), placement);

    public void AdsReward_ClickButton(string placement) => Placed(nameof(AdsReward_ClickButton), placement);

    public void AdsReward_PassedLogic(string placement) => Placed(nameof(AdsReward_PassedLogic), placement);

    public void AdsReward_NotAvailable(string placement) => Placed(nameof(AdsReward_NotAvailable), placement);

    public void AdsReward_CallShow(string placement) => Placed(nameof(AdsReward_CallShow), placement);

    public void AdsReward_ShowFailTryCatch(string placement) => Placed(nameof(AdsReward_ShowFailTryCatch), placement);

    public void AdsReward_Displayed(string placement) => Placed(nameof(AdsReward_Displayed), placement);

    /// <summary>
    /// Logged when the reward is granted, which comes before the request's success callback: that
    /// one runs when the ad is hidden.
    /// </summary>
    public void AdsReward_ReceivedReward(string placement) => Placed(nameof(AdsReward_ReceivedReward), placement);

    public void AdsReward_Closed(string placement) => Placed(nameof(AdsReward_Closed), placement);

    public void AdsReward_FailedToDisplay(string placement, string errormsg) => PlacedError(nameof(AdsReward_FailedToDisplay), placement, errormsg);

    public void AdsReward_CallLoad() => Bare(nameof(AdsReward_CallLoad));

    public void AdsReward_LoadDone() => Bare(nameof(AdsReward_LoadDone));

    public void AdsReward_LoadFail(long failcount, string errormsg) => LoadFail(nameof(AdsReward_LoadFail), failcount, errormsg);

    public void AdsReward_LoadFailTryCatch(string errormsg) => Errored(nameof(AdsReward_LoadFailTryCatch), errormsg);

    public void AdsBanner_CallLoad() => Bare(nameof(AdsBanner_CallLoad));

    public void AdsBanner_LoadDone() => Bare(nameof(AdsBanner_LoadDone));

    /// <summary>
    /// Banner failures carry the error code but no fail count, since the banner handler schedules
    /// no retry and keeps no count.
    /// </summary>
    public void AdsBanner_LoadFail(string errormsg) => Errored(nameof(AdsBanner_LoadFail), errormsg);

    public void AdsBanner_LoadFailTryCatch(string errormsg) => Errored(nameof(AdsBanner_LoadFailTryCatch), errormsg);

    public void AdsAOA_TriggerShow(string placement) => Placed(nameof(AdsAOA_TriggerShow), placement);

    public void AdsAOA_PassedLogic(string placement) => Placed(nameof(AdsAOA_PassedLogic), placement);

    public void AdsAOA_NotAvailable(string placement) => Placed(nameof(AdsAOA_NotAvailable), placement);

    public void AdsAOA_CallShow(string placement) => Placed(nameof(AdsAOA_CallShow), placement);

    public void AdsAOA_Displayed(string placement) => Placed(nameof(AdsAOA_Displayed), placement);

    public void AdsAOA_Closed(string placement) => Placed(nameof(AdsAOA_Closed), placement);

    public void AdsAOA_FailedToDisplay(string placement, string errormsg) => PlacedError(nameof(AdsAOA_FailedToDisplay), placement, errormsg);

    /// <summary>
    /// Unlike its interstitial and rewarded namesakes, this one sends the error text and no
    /// placement.
    /// </summary>
    public void AdsAOA_ShowFailTryCatch(string errormsg) => Errored(nameof(AdsAOA_ShowFailTryCatch), errormsg);

    public void AdsAOA_CallLoad() => Bare(nameof(AdsAOA_CallLoad));

    public void AdsAOA_LoadDone() => Bare(nameof(AdsAOA_LoadDone));

    public void AdsAOA_LoadFail(string errormsg) => Errored(nameof(AdsAOA_LoadFail), errormsg);

    public void AdsAOA_LoadFailTryCatch(string errormsg) => Errored(nameof(AdsAOA_LoadFailTryCatch), errormsg);

    /// <summary>
    /// This group covers loading alone: it has no wrappers for showing, displaying or closing.
    /// </summary>
    public void AdsMrec_CallLoad() => Bare(nameof(AdsMrec_CallLoad));

    public void AdsMrec_LoadDone() => Bare(nameof(AdsMrec_LoadDone));

    public void AdsMrec_LoadFail(string errormsg) => Errored(nameof(AdsMrec_LoadFail), errormsg);

    public void AdsMrec_LoadFailTryCatch(string errormsg) => Errored(nameof(AdsMrec_LoadFailTryCatch), errormsg);

    /// <summary>
    /// Sends no parameters; the params array reaches Analytics empty, not null.
    /// </summary>
    private void Bare(string name) => Send(EventGuard.D, name);

    /// <summary>
    /// The key "placement" is shared by the wrappers that report where an ad was asked for, so
    /// changing it here changes it for all of them.
    /// </summary>
    private void Placed(string name, string placement) => Send(EventGuard.D, name, Text("placement", placement));

    private void Errored(string name, string errormsg) => Send(EventGuard.D, name, Text("errormsg", errormsg));

    /// <summary>
    /// Sends the placement first and the error second; both are strings, so swapped arguments would
    /// compile and mix up the two values.
    /// </summary>
    private void PlacedError(string name, string placement, string errormsg) =>
        Send(EventGuard.D, name, Text("placement", placement), Text("errormsg", errormsg));

    /// <summary>
    /// The count goes out as a number and the error as text, which is why only the error passes
    /// through Text.
    /// </summary>
    private void LoadFail(string name, long failcount, string errormsg) =>
        Send(EventGuard.D, name, new AnalyticsParameter("failcount", failcount), Text("errormsg", errormsg));

    /// <summary>
    /// The single gate for the events built by the helpers here, and also used by the game events
    /// with guard E. When Sends refuses, the event is dropped and not kept for later.
    /// </summary>
    private void Send(EventGuard guard, string name, params AnalyticsParameter[] parameters)
    {
        if (Sends(guard))
            Analytics.LogEvent(name, parameters);
    }

    /// <summary>
    /// Null becomes an empty string, so the parameter is still present in the event when a caller
    /// has no value.
    /// </summary>
    private static AnalyticsParameter Text(string name, string? value) => new(name, value ?? "");
}
