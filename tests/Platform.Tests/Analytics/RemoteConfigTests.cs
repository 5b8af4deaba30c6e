/*
 * Checks remote configuration from fetch to typed reading. Fetched values stay invisible until
 * ActivateAsync has completed, which takes at least one host step, so the tests fetch, step until
 * that task ends, activate, step again and only then read. Until then GetValue answers from the
 * defaults set in code or with a static value. Failures, lateness and an override file are
 * arranged before the fetch starts.
 */
namespace MonsterChase.Platform.Tests;

public sealed class RemoteConfigTests : PlatformTest
{
    [Fact]
    public void A_fetch_delivers_the_published_values_once_activation_has_finished()
    {
        UseSettings(s => s.RemoteConfigFetchSeconds = 2);
        // Stopped game time shows that the 2-second fetch runs on real time.
        Time.TimeScale = 0;

        var fetch = RemoteConfig.FetchAsync(TimeSpan.Zero);
        var took = StepUntil(() => fetch.IsCompleted);
        Assert.Equal(2f, took, 0.05f);
        Assert.True(fetch.IsCompletedSuccessfully);
        // A finished fetch alone publishes nothing.
        Assert.Empty(RemoteConfig.AllValues);

        var activate = RemoteConfig.ActivateAsync();
        // Activation has been requested but not yet completed, so the value still has the static
        // source until the next step.
        Assert.Equal(ConfigValueSource.Static, RemoteConfig.GetValue("bundleGame").Source);
        Host.Step();

        Assert.True(ResultOf(activate));
        Assert.Equal(4, RemoteConfig.AllValues.Count);
        Assert.Equal("1.0.9", RemoteConfig.GetValue("vesionGame").StringValue);
        Assert.True(RemoteConfig.GetValue("showUpdateVersion").BooleanValue);
        Assert.Equal(10, RemoteConfig.GetValue("bundleGame").LongValue);
        Assert.Equal(10, RemoteConfig.GetValue("bundleGame_2").LongValue);
        Assert.Equal(ConfigValueSource.Remote, RemoteConfig.GetValue("bundleGame").Source);
    }

    [Fact]
    public void A_fetch_that_cannot_start_throws_at_once()
    {
        UseSettings(s => s.RemoteConfigFailure = RemoteConfigFailure.Throws);

        // The failure is thrown by the call itself and not carried by a faulted task, so callers
        // must guard the call as well as the task.
        Assert.Throws<InvalidOperationException>(() => { _ = RemoteConfig.FetchAsync(TimeSpan.Zero); });
    }

    /// <summary>
    /// The three ways to end without values differ in task status: cancelled, faulted when the
    /// network is unreachable, and completed normally when the published set is empty.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfigFailure.Cancelled, NetworkReachability.ViaLocalArea, TaskStatus.Canceled)]
    [InlineData(RemoteConfigFailure.None, NetworkReachability.NotReachable, TaskStatus.Faulted)]
    [InlineData(RemoteConfigFailure.Empty, NetworkReachability.ViaLocalArea, TaskStatus.RanToCompletion)]
    public void A_failed_or_empty_fetch_leaves_no_values(RemoteConfigFailure failure, NetworkReachability reachability, TaskStatus status)
    {
        UseSettings(s => s.RemoteConfigFailure = failure);
        Network.Reachability = reachability;

        var fetch = RemoteConfig.FetchAsync(TimeSpan.Zero);
        StepUntil(() => fetch.IsCompleted);
        var activate = RemoteConfig.ActivateAsync();
        Host.Step();

        Assert.Equal(status, fetch.Status);
        // Activation returns true after any successful fetch, even an empty one, so true does not
        // mean that values exist.
        Assert.Equal(status == TaskStatus.RanToCompletion, ResultOf(activate));
        Assert.Empty(RemoteConfig.AllValues);
        Assert.Equal("", RemoteConfig.GetValue("bundleGame").StringValue);
    }

    [Fact]
    public void A_late_activation_shows_the_values_only_after_its_delay()
    {
        UseSettings(s =>
        {
            s.RemoteConfigFailure = RemoteConfigFailure.Late;
            s.RemoteConfigLateSeconds = 1;
        });
        var fetch = RemoteConfig.FetchAsync(TimeSpan.Zero);
        StepUntil(() => fetch.IsCompleted);

        var activate = RemoteConfig.ActivateAsync();
        // Half of the 1-second activation delay passes with nothing visible; the wait below then
        // measures the remaining half.
        Host.StepSeconds(0.5f);
        Assert.Empty(RemoteConfig.AllValues);
        var took = StepUntil(() => activate.IsCompleted);

        Assert.Equal(0.5f, took, 0.05f);
        Assert.Equal(10, RemoteConfig.GetValue("bundleGame").LongValue);
    }

    [Fact]
    public void The_override_file_replaces_published_values_and_a_bad_entry_is_skipped()
    {
        // The file is laid over the published values key by key. The number 12 and the text "13"
        // are both read as whole numbers, the array under extra is skipped with a warning, and
        // vesionGame, absent here, keeps its published 1.0.9.
        File.WriteAllText(PathOf("remote-config.json"), """{ "bundleGame": 12, "bundleGame_2": "13", "showUpdateVersion": false, "extra": [1] }""");

        var fetch = RemoteConfig.FetchAsync(TimeSpan.Zero);
        StepUntil(() => fetch.IsCompleted);
        RemoteConfig.ActivateAsync();
        Host.Step();

        Assert.Equal(12, RemoteConfig.GetValue("bundleGame").LongValue);
        Assert.Equal(13, RemoteConfig.GetValue("bundleGame_2").LongValue);
        Assert.False(RemoteConfig.GetValue("showUpdateVersion").BooleanValue);
        Assert.Equal("1.0.9", RemoteConfig.GetValue("vesionGame").StringValue);
        Assert.Contains(Warnings, w => w.Contains("remote-config.json: key 'extra'", StringComparison.Ordinal));
    }

    [Fact]
    public void An_override_file_that_is_not_json_is_ignored_with_a_warning()
    {
        // The text is cut off, so it cannot be parsed and the published 10 stays in force.
        File.WriteAllText(PathOf("remote-config.json"), "{ bundleGame: ");

        var fetch = RemoteConfig.FetchAsync(TimeSpan.Zero);
        StepUntil(() => fetch.IsCompleted);
        RemoteConfig.ActivateAsync();
        Host.Step();

        Assert.Equal(10, RemoteConfig.GetValue("bundleGame").LongValue);
        Assert.Contains(Warnings, w => w.Contains("remote-config.json is not valid JSON", StringComparison.Ordinal));
    }

    [Fact]
    public void Defaults_set_in_code_answer_until_a_remote_value_is_active()
    {
        // Defaults answer at once, without a fetch, an activation or a host step, and each is read
        // back in its own type.
        RemoteConfig.SetDefaultsAsync(new Dictionary<string, object> { ["bundleGame"] = 7L, ["ratio"] = 0.5, ["flag"] = true });

        Assert.Equal((7L, ConfigValueSource.Default), (RemoteConfig.GetValue("bundleGame").LongValue, RemoteConfig.GetValue("bundleGame").Source));
        Assert.Equal(0.5, RemoteConfig.GetValue("ratio").DoubleValue);
        Assert.True(RemoteConfig.GetValue("flag").BooleanValue);
    }

    /// <summary>
    /// A null expectation means that reading must throw a FormatException: unknown text such as
    /// "maybe" is refused, not taken as false.
    /// </summary>
    [Theory]
    [InlineData("yes", true)]
    [InlineData("0", false)]
    [InlineData("", false)]
    [InlineData("maybe", null)]
    public void Boolean_values_follow_the_usual_texts(string text, bool? expected)
    {
        var value = new ConfigValue(text, ConfigValueSource.Remote);
        if (expected == null)
            Assert.Throws<FormatException>(() => value.BooleanValue);
        else
            Assert.Equal(expected, value.BooleanValue);
    }

    /// <summary>
    /// Exponent notation is accepted when the result is whole, so "1e2" reads as 100, but "4.5" is
    /// refused and not rounded. Null again stands for a FormatException.
    /// </summary>
    [Theory]
    [InlineData("42", 42L)]
    [InlineData("1e2", 100L)]
    [InlineData("", 0L)]
    [InlineData("4.5", null)]
    [InlineData("ten", null)]
    public void Whole_number_values_are_read_or_refused(string text, long? expected)
    {
        var value = new ConfigValue(text, ConfigValueSource.Remote);
        if (expected == null)
            Assert.Throws<FormatException>(() => value.LongValue);
        else
            Assert.Equal(expected, value.LongValue);
    }
}
