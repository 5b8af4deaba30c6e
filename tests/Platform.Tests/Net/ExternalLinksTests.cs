/*
 * Checks which addresses ExternalLinks.Open accepts and exactly what it hands to the process
 * launcher. The constructor swaps the static Launcher for a recorder that appends each start
 * request to a list, so a test run opens no browser. The tests then compare the returned bool with
 * that list and with the logs the base class captures.
 */
using System.Diagnostics;

namespace MonsterChase.Platform.Tests;

public sealed class ExternalLinksTests : PlatformTest
{
    private readonly List<ProcessStartInfo> launched = [];

    public ExternalLinksTests() => ExternalLinks.Launcher = new RecordingLauncher(launched);

    /// <summary>
    /// The rows with a space, a newline or a bell character have a valid scheme and host, so a
    /// check of those two alone would let them through. The last row is 20 + 2100 = 2120 characters
    /// long and otherwise well formed.
    /// </summary>
    public static TheoryData<string?> BadAddresses => new()
    {
        null,
        "",
        "file:///etc/passwd",
        "/home/player/file.txt",
        "javascript:alert(1)",
        "ftp://example.com/x",
        "example.com/store",
        "https://example.com/a b",
        "https://example.com/\n--help",
        "https://example.com/\u0007",
        "https:example.com",
        "https://example.com/" + new string('a', 2100),
    };

    [Theory]
    [MemberData(nameof(BadAddresses))]
    public void Anything_but_a_plain_web_address_is_refused_and_logged(string? address)
    {
        Assert.False(ExternalLinks.Open(address));

        // An empty list shows the refusal came before the launcher was reached.
        Assert.Empty(launched);
        Assert.Contains(Warnings, w => w.StartsWith("ExternalLinks: refused", StringComparison.Ordinal));
    }

    [Fact]
    public void A_web_address_goes_to_the_opener_as_one_argument_without_a_shell()
    {
        // The characters & ; | and $( ) would mean something to a shell; here they must arrive
        // unchanged.
        const string address = "https://example.com/store/apps/details?id=a.b&x=1;rm%20-rf|$(echo)";

        Assert.True(ExternalLinks.Open(address));

        var start = Assert.Single(launched);
        Assert.False(start.UseShellExecute);
        Assert.Equal(address, Assert.Single(start.ArgumentList));
        // Process.Start rejects a start info that fills both Arguments and ArgumentList, so this
        // one has to stay empty.
        Assert.Equal("", start.Arguments);
        if (OperatingSystem.IsLinux())
            Assert.Equal("xdg-open", start.FileName);
    }

    [Fact]
    public void An_opener_that_cannot_start_is_an_error_not_a_crash()
    {
        // Replaces the recorder for this test only; xUnit builds a new instance for each test, and
        // the constructor sets the recorder again.
        ExternalLinks.Launcher = new FailingLauncher();

        Assert.False(ExternalLinks.Open("https://example.com"));
        Assert.Contains(Logs, l => l.Type == LogType.Error && l.Message.Contains("could not open", StringComparison.Ordinal));
    }

    [Fact]
    public void The_store_page_address_joins_the_store_host_path_and_escaped_id()
    {
        // The trailing slash must not be doubled when the path is joined on.
        UseSettings(s => s.StoreHost = "https://store.example.com/");

        Assert.Equal("https://store.example.com/store/apps/details?id=com.demo.game%26x", ExternalLinks.StorePageAddress("com.demo.game&x"));
    }

    private sealed class RecordingLauncher(List<ProcessStartInfo> into) : IExternalLauncher
    {
        public void Launch(ProcessStartInfo start) => into.Add(start);
    }

    private sealed class FailingLauncher : IExternalLauncher
    {
        /// <summary>
        /// Process.Start throws this exception type when the executable can't be found.
        /// </summary>
        public void Launch(ProcessStartInfo start) => throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
    }
}
