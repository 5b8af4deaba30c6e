using System.Globalization;

namespace MonsterChase.Game;

/// <summary>The analytics events of the home screen; nothing is sent when the analytics service is absent.</summary>
internal static class HomeEvents
{
    public static void ClickChooseMiniGame(string key) => FirebaseManager.IfPresent(f => f.Click_Choose_MiniGame(key));

    public static void UnlockMinigame(string key, int index) =>
        FirebaseManager.IfPresent(f => f.UnlockMinigame(key, index.ToString(CultureInfo.InvariantCulture)));

    public static void BuySkin(string category, string currency) => FirebaseManager.IfPresent(f => f.Buy_Skin(category, currency));
}
