/*
 * Checks the records that analytics and attribution append to analytics.jsonl, one JSON object per
 * line, and how the dependency check reports its outcome. Tests log through the static Analytics
 * and Attribution classes, then read the file back with Lines or check that it was not created.
 * Refused input shows up as a warning, never as an exception. The dependency check tests step the
 * host instead, since its result arrives after a delay.
 */
using System.Text.Json;

namespace MonsterChase.Platform.Tests;

public sealed class AnalyticsTests : PlatformTest
{
    /// <summary>
    /// Reads the whole file again on each call and throws if it does not exist, so tests that
    /// expect no record check File.Exists instead. Each root is cloned so that it no longer depends
    /// on its JsonDocument.
    /// </summary>
    private JsonElement[] Lines() =>
        [.. File.ReadAllLines(PathOf("analytics.jsonl")).Select(l => JsonDocument.Parse(l).RootElement.Clone())];

    [Fact]
    public void Events_and_user_properties_are_written_as_json_lines_with_typed_parameters()
    {
        // A fixed UTC clock makes the written time predictable down to the milliseconds.
        RecordLog.Instance.Clock = () => new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero);

        Analytics.LogEvent("AdsInter_LoadFail", new AnalyticsParameter("failcount", 3), new AnalyticsParameter("errormsg", "NoFill \"quoted\""));
        Analytics.LogEvent(AnalyticsEventNames.AdImpression, AnalyticsParameterNames.Value, 3.0);
        Analytics.LogEvent("First_Open_Detail");
        Analytics.SetUserProperty("total_currency", "1200");

        var lines = Lines();
        Assert.Equal(4, lines.Length);
        Assert.Equal("2024-05-06T07:08:09.000Z", lines[0].GetProperty("time").GetString());
        Assert.Equal(["event", "event", "event", "user_property"], lines.Select(l => l.GetProperty("kind").GetString()));
        var failed = lines[0].GetProperty("parameters");
        Assert.Equal(3, failed.GetProperty("failcount").GetInt64());
        // The raw text is compared because the number type must survive: the integer 3 is written
        // as 3, and the double 3.0 further down as 3.0.
        Assert.Equal("3", failed.GetProperty("failcount").GetRawText());
        Assert.Equal("NoFill \"quoted\"", failed.GetProperty("errormsg").GetString());
        Assert.Equal("3.0", lines[1].GetProperty("parameters").GetProperty("value").GetRawText());
        // An event without parameters still carries an empty parameters object, so readers can
        // rely on the property.
        Assert.Empty(lines[2].GetProperty("parameters").EnumerateObject());
        Assert.Equal("1200", lines[3].GetProperty("parameters").GetProperty("value").GetString());
        Assert.Contains(Logs, l => l.Message.Contains("event AdsInter_LoadFail {failcount=3", StringComparison.Ordinal));
    }

    /// <summary>
    /// The refused names include one with a leading digit, one with a space and one of 48
    /// characters, above the limit of forty.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1starts_with_digit")]
    [InlineData("has space")]
    [InlineData("a_name_that_is_much_longer_than_forty_characters")]
    public void An_event_with_a_bad_name_is_dropped_with_a_warning(string name)
    {
        Analytics.LogEvent(name, "placement", "x");

        // The event is refused before anything is written, so not even an empty file appears.
        Assert.False(File.Exists(PathOf("analytics.jsonl")));
        Assert.Contains(Warnings, w => w.Contains("dropped", StringComparison.Ordinal));
    }

    [Fact]
    public void Bad_parameters_are_dropped_and_long_texts_cut_while_the_event_is_kept()
    {
        // Each parameter has one fault and each gives one warning, three in all: the 150-character
        // text is cut to 100, while the bad name and the NaN, which JSON numbers cannot express,
        // are dropped.
        Analytics.LogEvent("Level_Start",
            new AnalyticsParameter("minigame_map_level", new string('x', 150)),
            new AnalyticsParameter("bad name", 1),
            new AnalyticsParameter("ratio", double.NaN));

        var parameters = Assert.Single(Lines()).GetProperty("parameters");
        Assert.Equal(100, parameters.GetProperty("minigame_map_level").GetString()!.Length);
        Assert.Single(parameters.EnumerateObject());
        Assert.Equal(3, Warnings.Count());
    }

    [Fact]
    public void Collection_switched_off_records_nothing()
    {
        Analytics.SetAnalyticsCollectionEnabled(false);

        Analytics.LogEvent("Level_Win");
        Analytics.SetUserProperty("Days_Played", "3");

        Assert.False(File.Exists(PathOf("analytics.jsonl")));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_never_stops_the_game()
    {
        // A directory with the file's name makes every write fail without touching permissions.
        Directory.CreateDirectory(PathOf("analytics.jsonl"));

        Analytics.LogEvent("Level_Win");
        Analytics.LogEvent("Level_Lose");

        Assert.Single(Warnings, w => w.Contains("cannot write analytics.jsonl", StringComparison.Ordinal));
        // Both events still reach the log; only the warning about the file is limited to one.
        Assert.Equal(2, Logs.Count(l => l.Message.StartsWith("Analytics: event", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(DependencyCheckOutcome.Available, DependencyStatus.Available)]
    [InlineData(DependencyCheckOutcome.Missing, DependencyStatus.UnavailableMissing)]
    [InlineData(DependencyCheckOutcome.UpdateRequired, DependencyStatus.UnavailableUpdateRequired)]
    public void The_dependency_check_reports_on_the_main_thread_after_its_delay(DependencyCheckOutcome outcome, DependencyStatus expected)
    {
        UseSettings(s =>
        {
            s.DependencyCheck = outcome;
            s.DependencyCheckSeconds = 0.5;
        });
        // With game time stopped, the 0.5-second delay can only pass in real time.
        Time.TimeScale = 0;
        DependencyStatus? reported = null;
        var mainThread = Environment.CurrentManagedThreadId;
        // Starts at a value that is no thread's id, so the final comparison holds only if the
        // continuation ran and set it.
        var continuedOn = -1;

        Analytics.CheckAndFixDependenciesAsync().ContinueOnMainThread(t =>
        {
            reported = ResultOf(t);
            continuedOn = Environment.CurrentManagedThreadId;
        });
        var took = StepUntil(() => reported != null);

        Assert.Equal(expected, reported);
        Assert.Equal(0.5f, took, 0.05f);
        Assert.Equal(mainThread, continuedOn);
    }

    [Fact]
    public void The_dependency_check_can_throw_or_never_report()
    {
        UseSettings(s => s.DependencyCheck = DependencyCheckOutcome.Throws);
        // The exception comes from the call itself, before a task exists, so a caller that only
        // inspects the task would miss it.
        Assert.Throws<InvalidOperationException>(() => { _ = Analytics.CheckAndFixDependenciesAsync(); });

        UseSettings(s => s.DependencyCheck = DependencyCheckOutcome.NeverReports);
        var check = Analytics.CheckAndFixDependenciesAsync();
        // Thirty seconds without completion stand for a check that never reports; callers need
        // their own time limit.
        Host.StepSeconds(30);
        Assert.False(check.IsCompleted);
    }

    [Fact]
    public void Attribution_holds_records_until_started_then_writes_them()
    {
        Attribution.TrackEvent("inters_displayed");
        // Both records are held in memory until Start, then written in the order they were made.
        Attribution.TrackAdRevenue(new AdRevenueRecord(AdRevenueSources.Mediation, 0.0125, "USD", "Demo Network A", "Revivel"));
        Assert.False(File.Exists(PathOf("analytics.jsonl")));

        Attribution.Start("standin-app-token-1234");

        var lines = Lines();
        Assert.Equal(["attribution_event", "attribution_ad_revenue"], lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.Equal("inters_displayed", lines[0].GetProperty("name").GetString());
        var revenue = lines[1].GetProperty("parameters");
        Assert.Equal(0.0125, revenue.GetProperty("revenue").GetDouble());
        Assert.Equal(("USD", "Demo Network A", "Revivel"), (revenue.GetProperty("currency").GetString(), revenue.GetProperty("network").GetString(), revenue.GetProperty("placement").GetString()));
        // The app token passed to Start must not appear in the log.
        Assert.DoesNotContain(Logs, l => l.Message.Contains("standin-app-token", StringComparison.Ordinal));
    }
}
