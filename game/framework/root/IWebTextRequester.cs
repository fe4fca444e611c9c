namespace Hexpop.Game.Framework;

/// <summary>Fetches a text document by GET; the seam tests replace.</summary>
public interface IWebTextRequester
{
    /// <summary>Never throws: every failure comes back as a result other than <see cref="WebRequestResult.Success"/>.</summary>
    Task<(WebRequestResult result, string text)> GetTextAsync(string url, TimeSpan timeout);
}
