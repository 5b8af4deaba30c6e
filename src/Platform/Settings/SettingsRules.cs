/*
 * Checks the values of a loaded PlatformSettings and overwrites the bad ones in place. Apply
 * creates one Checker around the settings, a fresh set of defaults and the source name for the
 * log, then gives it a getter, a setter and a test for each rule. Checker.Field does the work;
 * Seconds and Format are built on it, and Format covers the nested settings of one ad format.
 * SettingsFile.Parse runs this last, after RecordFieldCheck has dealt with values of the wrong
 * kind.
 */
using System.Text.RegularExpressions;

namespace MonsterChase.Platform;

/// <summary>The values each setting may take. A value outside them is logged and replaced by its default.</summary>
internal static partial class SettingsRules
{
    /// <summary>
    /// A setting is tested only if it has a line here, so a new field needs one; AdRandomSeed has
    /// none, and any int is accepted. Each rule reads and writes its own field, so the rules do not
    /// depend on their order.
    /// </summary>
    public static void Apply(PlatformSettings settings, string source)
    {
        var check = new Checker(settings, new PlatformSettings(), source);
        // InternetCheck builds a Uri from this text, which requires an absolute address.
        check.Field(nameof(PlatformSettings.InternetCheckHost), s => s.InternetCheckHost, (s, v) => s.InternetCheckHost = v, AddressRules.IsWebAddress, "an http or https address");
        check.Field(nameof(PlatformSettings.StoreHost), s => s.StoreHost, (s, v) => s.StoreHost = v, AddressRules.IsWebAddress, "an http or https address");
        // Zero is refused and 60 is accepted. HttpHeadProbe cancels its request after this time,
        // so zero would cancel it at once. NaN fails both comparisons and is replaced too.
        check.Field(nameof(PlatformSettings.InternetCheckTimeoutSeconds), s => s.InternetCheckTimeoutSeconds, (s, v) => s.InternetCheckTimeoutSeconds = v, v => v > 0 && v <= 60, "between 0 and 60 seconds");
        check.Field(nameof(PlatformSettings.MediationSdkKey), s => s.MediationSdkKey, (s, v) => s.MediationSdkKey = v, IsSdkKey, "86 characters of A-Z, a-z, 0-9, - and _");
        check.Field(nameof(PlatformSettings.InterstitialAdUnitId), s => s.InterstitialAdUnitId, (s, v) => s.InterstitialAdUnitId = v, IsUnitId, UnitIdRule);
        check.Field(nameof(PlatformSettings.RewardedAdUnitId), s => s.RewardedAdUnitId, (s, v) => s.RewardedAdUnitId = v, IsUnitId, UnitIdRule);
        check.Field(nameof(PlatformSettings.BannerAdUnitId), s => s.BannerAdUnitId, (s, v) => s.BannerAdUnitId = v, IsUnitId, UnitIdRule);
        check.Field(nameof(PlatformSettings.InterstitialAdUnitIdIos), s => s.InterstitialAdUnitIdIos, (s, v) => s.InterstitialAdUnitIdIos = v, IsUnitId, UnitIdRule);
        check.Field(nameof(PlatformSettings.RewardedAdUnitIdIos), s => s.RewardedAdUnitIdIos, (s, v) => s.RewardedAdUnitIdIos = v, IsUnitId, UnitIdRule);
        check.Field(nameof(PlatformSettings.BannerAdUnitIdIos), s => s.BannerAdUnitIdIos, (s, v) => s.BannerAdUnitIdIos = v, IsUnitId, UnitIdRule);
        check.Field(nameof(PlatformSettings.AppOpenAdUnitId), s => s.AppOpenAdUnitId, (s, v) => s.AppOpenAdUnitId = v, IsAppOpenUnitId, AppOpenUnitIdRule);
        check.Field(nameof(PlatformSettings.AppOpenAdUnitIdIos), s => s.AppOpenAdUnitIdIos, (s, v) => s.AppOpenAdUnitIdIos = v, IsAppOpenUnitId, AppOpenUnitIdRule);
        // CountryCode() is the generated pattern below, not the setting. IsMatch throws on null,
        // so a null is passed as an empty text; the three Is...Id and key tests do the same.
        check.Field(nameof(PlatformSettings.CountryCode), s => s.CountryCode, (s, v) => s.CountryCode = v, v => CountryCode().IsMatch(v ?? ""), "two capital letters");
        check.Field(nameof(PlatformSettings.MessagingToken), s => s.MessagingToken, (s, v) => s.MessagingToken = v, v => !string.IsNullOrWhiteSpace(v), "a text");
        check.Seconds(nameof(PlatformSettings.AdInitializeSeconds), s => s.AdInitializeSeconds, (s, v) => s.AdInitializeSeconds = v);
        check.Seconds(nameof(PlatformSettings.AppOpenExpirySeconds), s => s.AppOpenExpirySeconds, (s, v) => s.AppOpenExpirySeconds = v);
        check.Seconds(nameof(PlatformSettings.DependencyCheckSeconds), s => s.DependencyCheckSeconds, (s, v) => s.DependencyCheckSeconds = v);
        check.Seconds(nameof(PlatformSettings.RemoteConfigFetchSeconds), s => s.RemoteConfigFetchSeconds, (s, v) => s.RemoteConfigFetchSeconds = v);
        check.Seconds(nameof(PlatformSettings.RemoteConfigLateSeconds), s => s.RemoteConfigLateSeconds, (s, v) => s.RemoteConfigLateSeconds = v);
        check.Seconds(nameof(PlatformSettings.MessagingTokenSeconds), s => s.MessagingTokenSeconds, (s, v) => s.MessagingTokenSeconds = v);
        check.Field(nameof(PlatformSettings.Reachability), s => s.Reachability, (s, v) => s.Reachability = v, Enum.IsDefined, "a known reachability");
        check.Field(nameof(PlatformSettings.DependencyCheck), s => s.DependencyCheck, (s, v) => s.DependencyCheck = v, Enum.IsDefined, "a known outcome");
        check.Field(nameof(PlatformSettings.RemoteConfigFailure), s => s.RemoteConfigFailure, (s, v) => s.RemoteConfigFailure = v, Enum.IsDefined, "a known failure mode");
        // PlatformSettings.For sends a format it does not list to AppOpen, so a new AdFormat value
        // would be checked against the AppOpen settings until both For and Replace gain a case.
        foreach (var format in Enum.GetValues<AdFormat>())
            check.Format(format);
    }

    private const string UnitIdRule = "16 lower-case hexadecimal digits";
    private const string AppOpenUnitIdRule = "a prefix, 16 digits, a slash and 10 digits";

    public static bool IsSdkKey(string? key) => SdkKey().IsMatch(key ?? "");

    private static bool IsUnitId(string? id) => UnitId().IsMatch(id ?? "");

    private static bool IsAppOpenUnitId(string? id) => AppOpenUnitId().IsMatch(id ?? "");

    [GeneratedRegex("^[A-Za-z0-9_-]{86}$")]
    private static partial Regex SdkKey();

    [GeneratedRegex("^[0-9a-f]{16}$")]
    private static partial Regex UnitId();

    /// <summary>
    /// In "app-pub-1234567890123456/1234567890" the prefix is "app-pub"; the hyphen before the 16
    /// digits is matched separately.
    /// </summary>
    [GeneratedRegex("^[a-z-]+-[0-9]{16}/[0-9]{10}$")]
    private static partial Regex AppOpenUnitId();

    [GeneratedRegex("^[A-Z]{2}$")]
    private static partial Regex CountryCode();

    /// <summary>
    /// Only target is written. The defaults are created for a single Apply call, so handing one of
    /// their objects to target shares it with no other settings.
    /// </summary>
    private sealed class Checker(PlatformSettings target, PlatformSettings defaults, string source)
    {
        /// <summary>
        /// The name serves the log alone; get and set decide which field is touched and must point
        /// at the same one. A CountryCode of "us" fails the test, is logged and becomes "US".
        /// </summary>
        public void Field<T>(string name, Func<PlatformSettings, T> get, Action<PlatformSettings, T> set, Func<T, bool> valid, string expected)
        {
            var value = get(target);
            if (valid(value))
                return;
            var fallback = get(defaults);
            Debug.LogWarning($"{source}: field '{name}' is {RecordFieldCheck.Show(value)}, not {expected}; using the default {RecordFieldCheck.Show(fallback)}");
            set(target, fallback);
        }

        /// <summary>
        /// Zero passes, as CloseAfterSeconds relies on it by default. Infinity would satisfy the
        /// comparison, so the finite test is what refuses it.
        /// </summary>
        public void Seconds(string name, Func<PlatformSettings, double> get, Action<PlatformSettings, double> set) =>
            Field(name, get, set, v => double.IsFinite(v) && v >= 0, "0 seconds or more");

        public void Format(AdFormat format)
        {
            var name = format.ToString();
            // This must come before the checks below, whose getters dereference the format's
            // settings and would throw on null. Nothing is left to check after Replace, since the
            // values are then the defaults themselves.
            if (target.For(format) == null)
            {
                Debug.LogWarning($"{source}: field '{name}' is missing; using the defaults");
                Replace(format);
                return;
            }
            // The getter and setter go through For, so one line serves all formats: a Banner fill
            // rate of 1.5 is logged as 'Banner.FillRate' and becomes 1.
            Field(name + ".FillRate", s => s.For(format).FillRate, (s, v) => s.For(format).FillRate = v, v => v is >= 0 and <= 1, "between 0 and 1");
            Seconds(name + ".LoadSeconds", s => s.For(format).LoadSeconds, (s, v) => s.For(format).LoadSeconds = v);
            Seconds(name + ".ShowSeconds", s => s.For(format).ShowSeconds, (s, v) => s.For(format).ShowSeconds = v);
            Seconds(name + ".CloseAfterSeconds", s => s.For(format).CloseAfterSeconds, (s, v) => s.For(format).CloseAfterSeconds = v);
            Field(name + ".Failure", s => s.For(format).Failure, (s, v) => s.For(format).Failure = v, Enum.IsDefined, "a known failure mode");
        }

        private void Replace(AdFormat format)
        {
            var fresh = defaults.For(format);
            // The arms must mirror PlatformSettings.For, including its AppOpen fallback, or the
            // replaced field would not be the one that For returned as null. The discard lets the
            // assignments stand as arms of a switch expression.
            _ = format switch
            {
                AdFormat.Interstitial => target.Interstitial = fresh,
                AdFormat.Rewarded => target.Rewarded = fresh,
                AdFormat.Banner => target.Banner = fresh,
                _ => target.AppOpen = fresh,
            };
        }
    }
}
