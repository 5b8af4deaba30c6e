using System.Net;

namespace MonsterChase.Platform;

/// <summary>A HEAD request with a time-out; only an answer of 200 means connected.</summary>
public sealed class HttpHeadProbe : IInternetProbe
{
    // One client for the process, as HttpClient is meant to be used; each request carries its own time-out.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<bool> ProbeAsync(Uri host, TimeSpan timeout)
    {
        ArgumentNullException.ThrowIfNull(host);
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, host);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }
}
