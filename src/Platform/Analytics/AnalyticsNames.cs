/*
 * Constant texts for event, parameter and user-property names, so that callers of Analytics need
 * not retype them. They match what AnalyticsRules lets through: letters, digits and underscores
 * after a leading letter. The longest event name, spend_virtual_currency, has 22 characters
 * against a limit of 40, and allow_personalized_ads has 22 against the tighter 24 for user
 * properties. The texts go unchanged into analytics.jsonl, so editing one changes what readers of
 * those records must look for.
 */
namespace MonsterChase.Platform;

/// <summary>Standard event names the analytics SDK knows.</summary>
public static class AnalyticsEventNames
{
    public const string AdImpression = "ad_impression";
    public const string AppOpen = "app_open";
    public const string LevelStart = "level_start";
    public const string LevelEnd = "level_end";
    public const string LevelUp = "level_up";
    public const string EarnVirtualCurrency = "earn_virtual_currency";
    public const string SpendVirtualCurrency = "spend_virtual_currency";
    public const string SelectContent = "select_content";
    public const string TutorialBegin = "tutorial_begin";
    public const string TutorialComplete = "tutorial_complete";
}

/// <summary>Standard parameter names the analytics SDK knows.</summary>
public static class AnalyticsParameterNames
{
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
    public const string Currency = "currency";
    public const string Value = "value";
    /// <summary>
    /// Separate from Level, so one event can carry both; AnalyticsRules.Accept drops a second
    /// parameter whose name repeats exactly.
    /// </summary>
    public const string LevelName = "level_name";
    public const string Level = "level";
    public const string Success = "success";
    public const string VirtualCurrencyName = "virtual_currency_name";
    public const string ItemName = "item_name";
    public const string ContentType = "content_type";
}

/// <summary>Standard user properties the analytics SDK knows.</summary>
public static class AnalyticsUserPropertyNames
{
    /// <summary>Whether ad-personalisation signals may be used: "YES" or "NO".</summary>
    public const string AllowAdPersonalizationSignals = "allow_personalized_ads";
}
