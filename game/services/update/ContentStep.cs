namespace Hexpop.Game.Services;

/// <summary>The outcome of one content-delivery call: success, its value, the reason it failed, byte counts.</summary>
public readonly record struct ContentStep<T>(bool Succeeded, T? Value, string? Error = null, long TotalBytes = 0, long DownloadedBytes = 0);
