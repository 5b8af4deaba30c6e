/*
 * Handles the app going to and coming from the background: leaving stamps the time, and returning
 * either calls ShowAOA or clears showingAds so that the next return may qualify. The stamp is the
 * one the 30-second capping also reads.
 */
using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The return rule: an app-open ad when the player comes back after long enough in the background.</summary>
public sealed partial class AppOpenAdsManager
{
    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Debug.LogWarning("AOA_Back ra ngoài");
            stamp = GameClock.LocalNow();
            return;
        }
        var plugins = PluginManager.ins;
        if (plugins == null || !plugins.isFirstOpen_Done)
            return;
        try
        {
            // Whole seconds, cut down: 29.9 counts as 29.
            var seconds = (long)SecondsSinceStamp;
            var service = MaxInstances.ins;
            var adShowing = service != null && service.showingAds;
            Debug.LogWarning("AOA_Khi vào lại game_" + Flag(!adShowing) + "_" + Flag(plugins.AOA_SwitchApps) + "_" + seconds.ToString(CultureInfo.InvariantCulture));
            // A threshold under 30 doesn't bypass the capping: back after 12 seconds with an ad
            // ready, ShowAdIfAvailable still refuses.
            if (!adShowing && plugins.AOA_SwitchApps && seconds >= plugins.AOA_SwitchApps_Seconds)
            {
                Debug.LogWarning("AOA_Đủ điều kiện show SwitchApps");
                ShowAOA("SwitchApp");
                return;
            }
            if (service != null)
            {
                service.showingAds = false;
                Debug.LogWarning("AOA_Vừa xem Ads xong");
            }
        }
        catch (Exception e)
        {
            Debug.LogError("Lỗi OnApplicationPause_AOA:" + e);
        }
    }
}
