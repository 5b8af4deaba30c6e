/*
 * Tests the connection check at two levels. InternetCheck.Run gets a scripted probe whose task the
 * test completes by hand, while HttpHeadProbe runs against real sockets on the loopback interface.
 * Run delivers its callback while the host steps frames, so those tests set the answer, step, and
 * only then assert.
 */
using System.Net;
using System.Net.Sockets;

namespace MonsterChase.Platform.Tests;

public sealed class InternetCheckTests : PlatformTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_answer_arrives_on_the_main_thread_in_a_later_frame(bool answer, bool expected)
    {
        var probe = new ScriptedProbe();
        InternetCheck.Probe = probe;
        bool? result = null;
        var mainThread = Environment.CurrentManagedThreadId;
        // No managed thread has the id -1, so a callback that never ran can't pass the thread
        // check below.
        var deliveredOn = -1;

        InternetCheck.Run(r =>
        {
            result = r;
            deliveredOn = Environment.CurrentManagedThreadId;
        });
        // With the probe still pending, three frames must pass without an answer: Run neither
        // blocks nor guesses.
        Host.Step(3);
        Assert.Null(result);
        probe.Answer.SetResult(answer);
        Host.Step();

        Assert.Equal(expected, result);
        Assert.Equal(mainThread, deliveredOn);
        // This test changes no settings, so the probe must receive the default host and the
        // default timeout of 3 seconds.
        Assert.Equal((new Uri("https://example.com"), TimeSpan.FromSeconds(3)), (probe.Host, probe.Timeout));
    }

    [Fact]
    public void A_faulted_probe_means_not_connected()
    {
        var probe = new ScriptedProbe();
        InternetCheck.Probe = probe;
        bool? result = null;

        InternetCheck.Run(r => result = r);
        probe.Answer.SetException(new HttpRequestException("down"));
        Host.Step();

        // On a nullable bool this assertion also fails for null, so it proves that the callback
        // ran.
        Assert.False(result);
    }

    [Fact]
    public void Offline_answers_false_without_a_request()
    {
        var probe = new ScriptedProbe();
        InternetCheck.Probe = probe;
        Network.Reachability = NetworkReachability.NotReachable;
        bool? result = null;

        InternetCheck.Run(r => result = r);
        Host.Step();

        Assert.False(result);
        // Host stays null until ProbeAsync is called, which shows the probe was never asked.
        Assert.Null(probe.Host);
    }

    /// <summary>
    /// 204 is also a success status, so a test for the whole 2xx range would fail the second row.
    /// </summary>
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(503, false)]
    public async Task The_head_request_counts_only_200_as_connected(int status, bool expected)
    {
        using var server = new LoopbackServer(status);

        Assert.Equal(expected, await new HttpHeadProbe().ProbeAsync(server.Address, TimeSpan.FromSeconds(5)));
        // The server records the method before it closes the response, so the value is there once
        // the probe has returned.
        Assert.Equal("HEAD", server.Method);
    }

    [Fact]
    public async Task A_host_that_does_not_answer_in_time_means_not_connected()
    {
        // Nothing accepts on this listener. The system still completes the TCP connection from the
        // backlog, so the request is left without a reply and only the timeout can end it.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var address = new Uri($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/");

        Assert.False(await new HttpHeadProbe().ProbeAsync(address, TimeSpan.FromSeconds(0.3)));
    }

    private sealed class ScriptedProbe : IInternetProbe
    {
        public TaskCompletionSource<bool> Answer { get; } = new();

        public Uri? Host { get; private set; }

        public TimeSpan Timeout { get; private set; }

        public Task<bool> ProbeAsync(Uri host, TimeSpan timeout)
        {
            Host = host;
            Timeout = timeout;
            return Answer.Task;
        }
    }

    /// <summary>Answers one request on the loopback interface with a fixed status; nothing leaves the machine.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        private readonly HttpListener listener = new();

        public LoopbackServer(int status)
        {
            var port = FreePort();
            Address = new Uri($"http://127.0.0.1:{port}/");
            listener.Prefixes.Add(Address.ToString());
            // Listening starts before the background task and before the constructor returns, so a
            // request sent at once is queued rather than refused.
            listener.Start();
            _ = Task.Run(async () =>
            {
                var context = await listener.GetContextAsync();
                Method = context.Request.HttpMethod;
                context.Response.StatusCode = status;
                context.Response.Close();
            });
        }

        public Uri Address { get; }

        public string? Method { get; private set; }

        public void Dispose() => listener.Close();

        /// <summary>
        /// Binding to port 0 lets the system choose a free port. The probe is released on return so
        /// that HttpListener, whose prefix needs a definite number, can take it.
        /// </summary>
        private static int FreePort()
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }
    }
}
