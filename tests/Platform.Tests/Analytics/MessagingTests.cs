/*
 * Covers the messaging token and incoming messages. The token goes whole to subscribers but masked
 * to the log, and both tokens and messages reach handlers while the host steps, not inside the
 * call that subscribes or delivers.
 */
namespace MonsterChase.Platform.Tests;

public sealed class MessagingTests : PlatformTest
{
    /// <summary>
    /// The mask keeps the length: twelve characters give eight stars and the last four. A token of
    /// four or fewer is starred completely, since its last four would reveal it all.
    /// </summary>
    [Theory]
    [InlineData("abcdefgh1234", "********1234")]
    [InlineData("12345", "*2345")]
    [InlineData("1234", "****")]
    [InlineData("ab", "**")]
    [InlineData("", "")]
    public void A_token_shows_only_its_last_four_characters(string token, string masked) =>
        Assert.Equal(masked, TokenMask.Mask(token));

    [Fact]
    public void The_token_reaches_every_subscriber_whole_but_the_log_only_masked()
    {
        UseSettings(s =>
        {
            s.MessagingToken = "secret-token-value-9z8y";
            s.MessagingTokenSeconds = 0.5;
        });
        var received = new List<string>();

        CloudMessaging.TokenReceived += received.Add;
        StepUntil(() => received.Count == 1);
        // Subscribing after the token has arrived still delivers it, one step later.
        CloudMessaging.TokenReceived += t => received.Add("late " + t);
        Host.Step();

        Assert.Equal(["secret-token-value-9z8y", "late secret-token-value-9z8y"], received);
        Assert.DoesNotContain(Logs, l => l.Message.Contains("secret-token", StringComparison.Ordinal));
        Assert.Contains(Logs, l => l.Message.EndsWith("*9z8y", StringComparison.Ordinal));
    }

    [Fact]
    public void A_delivered_message_reaches_the_handlers_on_the_next_frame()
    {
        CloudMessage? got = null;
        CloudMessaging.MessageReceived += m => got = m;

        CloudMessaging.Deliver(new CloudMessage("sender-1", "m-1", new Dictionary<string, string> { ["k"] = "v" }));
        Assert.Null(got);
        Host.Step();

        Assert.Equal(("sender-1", "v"), (got!.From, got.Data["k"]));
    }
}
