/*
 * Tests how PlatformSettings reads settings.json from the user-data folder and how it treats bad
 * values. LoadFrom writes the file first and then reads PlatformSettings.Current, because the file
 * has to be in place when that property loads it. The base class supplies a fresh folder and
 * collects the warnings, so each test can tell a quiet default from a reported one.
 */
namespace MonsterChase.Platform.Tests;

public sealed class SettingsFileTests : PlatformTest
{
    private PlatformSettings LoadFrom(string json)
    {
        File.WriteAllText(PathOf("settings.json"), json);
        return PlatformSettings.Current;
    }

    [Fact]
    public void Without_a_file_the_defaults_hold_quietly()
    {
        var settings = PlatformSettings.Current;

        Assert.Equal(("https://example.com", 3.0, 1.0), (settings.InternetCheckHost, settings.InternetCheckTimeoutSeconds, settings.Rewarded.FillRate));
        // A missing file is a normal case and must not be reported.
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_file_overrides_the_fields_it_names_and_keeps_the_others()
    {
        var settings = LoadFrom("""
            { "StoreHost": "https://store.example.org", "RemoteConfigFailure": "Late",
              "Rewarded": { "FillRate": 0.25, "Failure": "EarlyClose" } }
            """);

        Assert.Equal("https://store.example.org", settings.StoreHost);
        Assert.Equal(RemoteConfigFailure.Late, settings.RemoteConfigFailure);
        // Naming Rewarded in the file does not reset the rest of it: ShowSeconds keeps its default
        // of 15.
        Assert.Equal((0.25, AdFailureMode.EarlyClose, 15.0), (settings.Rewarded.FillRate, settings.Rewarded.Failure, settings.Rewarded.ShowSeconds));
        Assert.Equal(1.0, settings.Interstitial.FillRate);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The rows cover numbers out of range, wrong types, enum values that don't exist, malformed
    /// addresses and ids, a fraction where a whole number is needed, and a misspelt field name.
    /// Nested fields are reported by their dotted path.
    /// </summary>
    [Theory]
    [InlineData("""{ "Rewarded": { "FillRate": 1.5 } }""", "Rewarded.FillRate")]
    [InlineData("""{ "Rewarded": { "FillRate": "high" } }""", "Rewarded.FillRate")]
    [InlineData("""{ "Rewarded": { "Failure": "Sometimes" } }""", "Rewarded.Failure")]
    [InlineData("""{ "Rewarded": { "Failure": 42 } }""", "Rewarded.Failure")]
    [InlineData("""{ "Rewarded": { "LoadSeconds": -1 } }""", "Rewarded.LoadSeconds")]
    [InlineData("""{ "InternetCheckHost": "file:///etc/hosts" }""", "InternetCheckHost")]
    [InlineData("""{ "RewardedAdUnitId": "XYZ" }""", "RewardedAdUnitId")]
    [InlineData("""{ "MediationSdkKey": "short" }""", "MediationSdkKey")]
    [InlineData("""{ "AdRandomSeed": 1.5 }""", "AdRandomSeed")]
    [InlineData("""{ "FillRat": 0.5 }""", "FillRat")]
    public void A_bad_field_is_logged_by_file_and_name_and_falls_back_to_its_default(string json, string field)
    {
        var settings = LoadFrom(json);

        // One bad field must give exactly one warning.
        var warning = Assert.Single(Warnings);
        Assert.StartsWith(PathOf("settings.json") + ": field '" + field + "'", warning, StringComparison.Ordinal);
        var defaults = new PlatformSettings();
        // Comparing the serialised records checks the other written fields too, so a bad value
        // can't disturb its neighbours.
        Assert.Equal(RecordJson.ToJson(defaults), RecordJson.ToJson(settings));
    }

    /// <summary>
    /// Covers broken JSON, valid JSON that is an array instead of an object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_file_that_is_not_a_settings_object_is_logged_and_the_defaults_used(string text)
    {
        var settings = LoadFrom(text);

        Assert.Single(Warnings, w => w.StartsWith(PathOf("settings.json"), StringComparison.Ordinal));
        Assert.Equal(RecordJson.ToJson(new PlatformSettings()), RecordJson.ToJson(settings));
    }

    [Fact]
    public void Settings_set_in_code_are_checked_the_same_way()
    {
        // The nested initialiser changes the existing Interstitial object, so its other defaults
        // stay. NaN compares false with everything, so a range check that only asks whether a
        // value is below the minimum or above the maximum would let it through.
        PlatformSettings.Current = new PlatformSettings { Interstitial = { FillRate = double.NaN } };

        // The assignment itself runs the checks, so reading the property back gives the default of
        // 1.0.
        Assert.Equal(1.0, PlatformSettings.Current.Interstitial.FillRate);
        Assert.Contains(Warnings, w => w.Contains("Interstitial.FillRate", StringComparison.Ordinal));
    }
}
