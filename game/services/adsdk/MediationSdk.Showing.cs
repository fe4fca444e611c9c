/*
 * Carries one ad at a time from request to end. Show either refuses with a queued failure event or
 * marks the slot, stores the showing in current and passes it to the test script, the presenter
 * or, with neither, straight to its end. EndShowing clears current and starts the slot's next
 * load; until then further requests are refused. Raise only queues events, so listeners do not run
 * inside these methods.
 */
namespace Hexpop.AdSdk;

public sealed partial class MediationSdk
{
    private long lastShowingId;
    private AdShowing? current;

    /// <summary>The ad on screen now, if any.</summary>
    public AdShowing? CurrentShowing => current;

    /// <summary>
    /// The id is taken before any check, so a refused request uses one up: if #1 is refused, the
    /// next request is #2. The id therefore says nothing about success; the failure event does,
    /// except after disposal, when nothing is raised.
    /// </summary>
    internal long Show(AdFormat format, string placementId, string? sceneTag)
    {
        var info = new AdInfo(placementId ?? "", format, ++lastShowingId, sceneTag ?? "");
        if (disposed) return info.ShowingId;
        var failStep = format == AdFormat.Rewarded ? AdShowEvent.VideoFailed : AdShowEvent.ShowFailed;
        if (!IsInitialized) { Raise(failStep, info, AdError.NotInitialised); return info.ShowingId; }
        if (current is not null) { Raise(failStep, info, AdError.AlreadyShowing); return info.ShowingId; }
        if (!slots.TryGetValue((format, info.PlacementId), out var slot) || !Evaluate(slot))
        {
            Raise(failStep, info, AdError.NotReady);
            return info.ShowingId;
        }

        slot.Showing = true;
        slot.LoadReported = false;
        var seconds = format == AdFormat.Rewarded ? Options.RewardedSeconds : Options.InterstitialSeconds;
        var showing = new AdShowing(this, info, seconds);
        // Must be set before the script or presenter runs: either may end the showing within this
        // call, and EndShowing ignores a showing that is not current.
        current = showing;
        Debug($"showing {format} {info.PlacementId} #{info.ShowingId}");

        if (Script.TakeShowing(format) is { } steps)
        {
            PlayScript(showing, steps);
            return info.ShowingId;
        }

        if (format == AdFormat.Interstitial) Raise(AdShowEvent.Shown, info);
        Raise(AdShowEvent.VideoStarted, info);
        if (Presenter is { } presenter)
        {
            presenter.Present(showing);
        }
        else
        {
            showing.ReachEnd();
            showing.Close();
        }
        return info.ShowingId;
    }

    // A scripted showing raises exactly its steps; it ends once a close or failure is among them,
    // otherwise the test finishes it through CurrentShowing.
    private void PlayScript(AdShowing showing, AdShowEvent[] steps)
    {
        // Steps of VideoStarted and VideoEnded alone leave this false, so current stays set and
        // the next Show fails with AlreadyShowing.
        var ends = false;
        foreach (var step in steps)
        {
            Raise(step, showing.Info, step is AdShowEvent.VideoFailed or AdShowEvent.ShowFailed ? AdError.NotReady : null);
            ends |= step is AdShowEvent.Closed or AdShowEvent.VideoFailed or AdShowEvent.ShowFailed;
        }
        if (!ends) return;
        showing.EndWithoutEvent();
        EndShowing(showing);
    }

    internal void EndShowing(AdShowing showing)
    {
        // A repeated or late end stops here, so it cannot clear a newer showing or start a second
        // load.
        if (!ReferenceEquals(current, showing)) return;
        current = null;
        if (slots.TryGetValue((showing.Format, showing.Info.PlacementId), out var slot))
        {
            slot.Showing = false;
            BeginLoad(slot, Options.ReloadSeconds);
        }
    }

    internal void Raise(AdShowEvent step, AdInfo info, AdError? error = null)
    {
        if (disposed) return;
        var api = Api(info.Format);
        events.Enqueue(() => api.Raise(step, info, error));
    }
}
