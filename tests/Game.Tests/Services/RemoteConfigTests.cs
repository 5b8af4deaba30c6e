/*
 * Tests how the Firebase service fetches remote config and what it keeps when that goes wrong.
 * Fetch writes an optional override file, applies settings, creates the services and calls Init;
 * the tests then step time until the result is in. Two flags describe the outcome:
 * is_remote_config_done says the fetch has ended, is_remote_config_success that the values were
 * read. After a failed fetch the values of the scene object stay as they were.
 */
namespace MonsterChase.Game.Tests.Services;

public sealed class RemoteConfigTests : ServiceTest
{
    private void Fetch(string? overrides = null, Action<PlatformSettings>? settings = null)
    {
        // The file and the settings are in place before the services are created and Init begins
        // the fetch. Passing null leaves the folder without overrides.
        if (overrides != null)
            File.WriteAllText(Path.Combine(Folder, "remote-config.json"), overrides);
        UseSettings(settings ?? (_ => { }));
        CreateServices();
        Firebase.Init();
    }

    /// <summary>
    /// A missing key and an empty string both give the default, so an empty bundleGame becomes 10.
    /// Numbers are taken as they are, and showUpdateVersion accepts 0 as false. The keys are
    /// spelled as the service reads them, vesionGame included.
    /// </summary>
    [Theory]
    [InlineData(null, "1.0.9", true, 10L, 10L)]
    [InlineData("""{"bundleGame": ""}""", "1.0.9", true, 10L, 10L)]
    [InlineData("""{"bundleGame": 12, "bundleGame_2": 13, "showUpdateVersion": false}""", "1.0.9", false, 12L, 13L)]
    [InlineData("""{"vesionGame": "", "showUpdateVersion": "", "bundleGame_2": ""}""", "1.0.9", true, 10L, 10L)]
    [InlineData("""{"vesionGame": "2.0.0", "showUpdateVersion": 0}""", "2.0.0", false, 10L, 10L)]
    public void The_four_values_are_read_with_their_defaults_for_empty_values(string? overrides, string version, bool show, long bundle, long bundle2)
    {
        Fetch(overrides);

        Assert.True(Host.StepUntil(() => Firebase.is_remote_config_success, 300));

        Assert.Equal((version, show, bundle, bundle2), (Firebase._vesionGame, Firebase._showUpdateVersion, Firebase._bundleGame, Firebase._bundleGame_2));
        Assert.True(Firebase.is_remote_config_done);
    }

    [Fact]
    public void Values_that_activate_late_are_still_read()
    {
        Fetch("""{"bundleGame": 12}""", s =>
        {
            s.RemoteConfigFailure = RemoteConfigFailure.Late;
            s.RemoteConfigLateSeconds = 2.5; // later than the last retry of an empty set
        });

        Assert.True(Host.StepUntil(() => Firebase.is_remote_config_success, 600));

        Assert.Equal(12, Firebase._bundleGame);
        // A fetch that is merely late must not start the repeated reads meant for an empty set.
        Assert.DoesNotContain(Logs, l => l.Message.StartsWith("RemoteConfig count0.5s_", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_fetch_is_read_again_at_half_a_second_and_two_seconds_and_then_fails()
    {
        var seen = new List<(string Message, float Time)>();
        // Subscribed before Fetch, so the first read is timed as well; the later two are measured
        // from it, with 0.05 s allowed for frame length.
        Debug.MessageLogged += (_, m) =>
        {
            if (m.StartsWith("RemoteConfig count", StringComparison.Ordinal))
                seen.Add((m, Time.GameTime));
        };
        Fetch(settings: s => s.RemoteConfigFailure = RemoteConfigFailure.Empty);
        Host.StepSeconds(6f);

        Assert.Equal(["RemoteConfig count0s_0", "RemoteConfig count0.5s_0", "RemoteConfig count2s_0"], seen.Select(s => s.Message));
        Assert.InRange(seen[1].Time - seen[0].Time, 0.5f, 0.55f);
        Assert.InRange(seen[2].Time - seen[0].Time, 2f, 2.05f);
        Assert.True(Firebase.is_remote_config_done);
        Assert.False(Firebase.is_remote_config_success);
        Assert.Equal(0, Firebase._bundleGame); // the scene object's value stays
    }

    [Theory]
    [InlineData(RemoteConfigFailure.Cancelled, "RemoteConfig: the fetch failed")]
    [InlineData(RemoteConfigFailure.Throws, "Lỗi fetch:")]
    public void A_failed_fetch_ends_the_wait_and_keeps_the_scene_values(RemoteConfigFailure failure, string error)
    {
        Fetch(settings: s => s.RemoteConfigFailure = failure);
        Host.StepSeconds(4f);

        Assert.True(Firebase.is_remote_config_done);
        Assert.False(Firebase.is_remote_config_success);
        Assert.Contains(Errors, e => e.StartsWith(error, StringComparison.Ordinal));
        // The config default for this value is true, as the table of defaults shows, so false
        // proves that a failed fetch does not apply the defaults.
        Assert.False(Firebase._showUpdateVersion);
    }

    [Fact]
    public void Offline_the_fetch_fails()
    {
        CreateServices();
        // Changed after the services are created but before Init, so it is the fetch that meets
        // the missing network.
        Network.Reachability = NetworkReachability.NotReachable;
        Firebase.Init();
        Host.StepSeconds(3f);

        Assert.True(Firebase.is_remote_config_done);
        Assert.False(Firebase.is_remote_config_success);
    }

    [Fact]
    public void A_value_of_the_wrong_type_is_logged_and_the_read_counts_as_failed()
    {
        // Unlike an empty string, text that is no number does not fall back to the default; the
        // error is logged and success stays false.
        Fetch("""{"bundleGame": "twelve"}""");
        Host.StepSeconds(3f);

        Assert.False(Firebase.is_remote_config_success);
        Assert.Contains(Errors, e => e.StartsWith("Lỗi RemoteConfig: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(DependencyCheckOutcome.Missing)]
    [InlineData(DependencyCheckOutcome.Throws)]
    public void Without_the_dependencies_nothing_is_fetched_and_the_wait_ends(DependencyCheckOutcome check)
    {
        Fetch(settings: s => s.DependencyCheck = check);
        Host.StepSeconds(3f);

        Assert.False(Firebase.firebaseIniting);
        // No fetch began, so this flag stays false, unlike after a failed fetch. The end of the
        // wait shows in firebaseIniting instead.
        Assert.False(Firebase.is_remote_config_done);
        Assert.Contains(Errors, e => e.StartsWith("FirebaseManager:", StringComparison.Ordinal));
    }
}
