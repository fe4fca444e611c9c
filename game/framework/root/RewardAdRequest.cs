namespace Hexpop.Game.Framework;

/// <summary>
/// One rewarded request made through <c>GameManager.PlayRewardAd</c>. Its callback hears exactly
/// once. The requester may withdraw it (its window closed, its level ended): the callback then
/// hears false at once, and a reward that arrives later grants nothing.
/// </summary>
public sealed class RewardAdRequest
{
    private readonly Log? log;
    private Action<bool>? callback;
    private Func<bool>? stillWanted;

    public RewardAdRequest(Action<bool>? callback, string adDes, Log? log = null)
    {
        this.callback = callback;
        this.adDes = adDes ?? "";
        this.log = log;
        Callback = Answer;
    }

    /// <summary>The reason text of the request.</summary>
    public string adDes { get; }

    /// <summary>The one-shot relay handed to the ad service: the first call answers, later ones do nothing.</summary>
    public Action<bool> Callback { get; }

    public bool IsAnswered { get; private set; }

    public bool IsCancelled { get; private set; }

    /// <summary>What the requester heard, once answered.</summary>
    public bool? Result { get; private set; }

    /// <summary>
    /// A reward grants only while <paramref name="wanted"/> holds (the level it was for is still
    /// running, the offer is still open); otherwise the requester hears false.
    /// </summary>
    public RewardAdRequest ValidWhile(Func<bool> wanted)
    {
        stillWanted = wanted;
        return this;
    }

    /// <summary>Withdraws the request: answered false now unless already answered; nothing is granted later.</summary>
    public void Cancel()
    {
        if (IsAnswered) return;
        IsCancelled = true;
        Answer(false);
    }

    private void Answer(bool earned)
    {
        if (IsAnswered) return;
        IsAnswered = true;
        if (earned && (IsCancelled || !StillWanted())) earned = false;
        Result = earned;
        var target = callback;
        callback = null;
        stillWanted = null;
        if (target is null) return;
        try
        {
            target(earned);
        }
        catch (Exception ex)
        {
            log?.Exception(ex, "rewarded ad callback for '" + adDes + "'");
        }
    }

    private bool StillWanted()
    {
        try
        {
            return stillWanted?.Invoke() ?? true;
        }
        catch (Exception ex)
        {
            log?.Exception(ex, "rewarded ad validity check for '" + adDes + "'");
            return false;
        }
    }
}
