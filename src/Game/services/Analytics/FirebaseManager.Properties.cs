/*
 * Sends user properties and the ad-revenue event to the analytics SDK, turning a failure into a
 * log line instead of an exception for the caller. StartGame_UserProperty and ADS_RevenuePain
 * first ask Sends(EventGuard.D), so they do nothing in the editor or while debugBuild is set.
 * OnSetProperty has no such check of its own and sends whenever it is called.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>User properties and the ad-revenue report.</summary>
public sealed partial class FirebaseManager
{
    /// <summary>The mediation vendor as the eight-parameter revenue event names it.</summary>
    public const string RevenueAdPlatform = "vexlo";

    public void OnSetProperty(string name, object value)
    {
        try
        {
            // The invariant culture keeps a number's text the same on every device: 1.5 is sent as
            // "1.5" even where the locale writes "1,5". A null value is sent as empty text.
            Analytics.SetUserProperty(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        }
        catch (Exception)
        {
            Debug.LogError("Lỗi OnSetProperty: " + name);
        }
    }

    public void StartGame_UserProperty()
    {
        if (!Sends(EventGuard.D))
            return;
        try
        {
            // Without a data manager a fresh GameSave supplies the numbers, so the four properties
            // are still sent.
            var save = DataManagerNew.Instance != null ? DataManagerNew.Instance.gameSave : new GameSave();
            OnSetProperty("Days_Played", save.daysPlayed);
            OnSetProperty("Level_Start", save.levelStart);
            OnSetProperty("Total_Star", save.totalStar);
            OnSetProperty("Session_Start", save.Session_Start);
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi StartGame_UserProperty:" + e);
        }
    }

    public void ADS_RevenuePain(ImpressionData impression)
    {
        if (!Sends(EventGuard.D))
            return;
        try
        {
            // Thrown inside the try, so a null impression ends as a logged error and no event is
            // sent.
            ArgumentNullException.ThrowIfNull(impression);
            Analytics.LogEvent(AnalyticsEventNames.AdImpression,
                Text(AnalyticsParameterNames.AdPlatform, RevenueAdPlatform),
                Text(AnalyticsParameterNames.AdSource, impression.NetworkName),
                Text(AnalyticsParameterNames.AdUnitName, impression.AdUnitIdentifier),
                Text(AnalyticsParameterNames.Currency, "USD"),
                new AnalyticsParameter(AnalyticsParameterNames.Value, impression.Revenue),
                Text("placement", impression.Placement),
                Text("Country_Code", impression.CountryCode),
                Text(AnalyticsParameterNames.AdFormat, impression.AdFormat));
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi ADS_RevenuePain:" + e);
        }
    }
}
