/*
 * Pairs a numeric code with a readable message, and offers one ready-made instance for each code
 * defined here.
 */
namespace Hexpop.AdSdk;

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int NoFillCode = 204;
    public const int NotReadyCode = 300;
    public const int NotInitialisedCode = 301;
    public const int AlreadyShowingCode = 302;

    /// <summary>
    /// Each instance is built once and then shared; as records compare by value, an equal code and
    /// message also match it.
    /// </summary>
    public static AdError NoFill { get; } = new(NoFillCode, "no fill");
    public static AdError NotReady { get; } = new(NotReadyCode, "the placement is not ready");
    public static AdError NotInitialised { get; } = new(NotInitialisedCode, "the SDK is not initialised");
    public static AdError AlreadyShowing { get; } = new(AlreadyShowingCode, "another ad is showing");
}
