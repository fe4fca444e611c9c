namespace Hexpop.Game.Services;

/// <summary>The remote content base address, empty at start; kept per runtime. Nothing reads it yet.</summary>
public static class AssetCheckUrl
{
    public static string assetCheckURL =>
        Runtime.CurrentOrNull?.GetRegistered<string>(typeof(AssetCheckUrl)) ?? "";

    /// <summary>An empty address is ignored.</summary>
    public static void SetUrl(string? url)
    {
        if (string.IsNullOrEmpty(url)) return;
        var runtime = Runtime.Current;
        runtime.Register(typeof(AssetCheckUrl), url);
        runtime.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Set RemoteURL is {0}", url));
    }
}
