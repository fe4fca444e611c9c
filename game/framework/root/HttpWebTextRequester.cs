/*
 * Performs one GET per call and reports failure as a result value with empty text, so callers need
 * not catch ordinary network errors.
 */
namespace Hexpop.Game.Framework;

/// <summary>GET over HttpClient with a JSON content type and a time-out. Only absolute http(s) addresses are fetched.</summary>
public sealed class HttpWebTextRequester : IWebTextRequester
{
    public async Task<(WebRequestResult result, string text)> GetTextAsync(string url, TimeSpan timeout)
    {
        // A relative, malformed or non-web address ends here, before any client is created.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return (WebRequestResult.ConnectionError, "");
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            request.Headers.TryAddWithoutValidation("Content-Type", "application/json");
            // SendAsync buffers the whole body by default, so the time-out covers the download as
            // well as the headers.
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return (WebRequestResult.ProtocolError, "");
            return (WebRequestResult.Success, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception ex) when (ex is HttpRequestException or TaskCanceledException or OperationCanceledException or IOException)
        {
            // HttpClient signals its time-out with TaskCanceledException, so a slow server gives
            // the same result as an unreachable one.
            return (WebRequestResult.ConnectionError, "");
        }
    }
}
