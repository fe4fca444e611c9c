/*
 * Tracks every placement in a slot and decides when it counts as loaded. Register creates slots,
 * BeginLoad sets their times, Evaluate works out readiness from them, and ReportLoad queues the
 * matching event. Tick runs this each frame, and IsReady does the same on demand, so a load may be
 * reported by whichever comes first.
 */
namespace Hexpop.AdSdk;

public sealed partial class MediationSdk
{
    private readonly Dictionary<(AdFormat, string), PlacementSlot> slots = new();

    private sealed class PlacementSlot(AdFormat format, string id)
    {
        public AdFormat Format { get; } = format;
        public string Id { get; } = id;
        /// <summary>
        /// Infinity keeps a slot unready in the timed mode until BeginLoad gives it a real time.
        /// </summary>
        public double LoadsAt = double.PositiveInfinity;
        public double NextNoFillAt;
        public bool LoadReported;
        public bool Showing;
    }

    private double Now => runtime.Time.realtimeSinceStartup;

    internal void Register(AdFormat format, IEnumerable<string> placementIds)
    {
        if (disposed || placementIds is null) return;
        foreach (var id in placementIds)
        {
            if (string.IsNullOrEmpty(id) || slots.ContainsKey((format, id))) continue;
            var slot = new PlacementSlot(format, id);
            slots[(format, id)] = slot;
            // Slots registered before initialisation stay without a load time until StartLoads
            // runs.
            if (IsInitialized) BeginLoad(slot, Options.FirstLoadSeconds);
        }
    }

    private void StartLoads()
    {
        foreach (var slot in slots.Values) BeginLoad(slot, Options.FirstLoadSeconds);
    }

    private void BeginLoad(PlacementSlot slot, float seconds)
    {
        slot.LoadReported = false;
        // With Now at 10 and a delay of 2, the slot fills at 12, or at 10 in the Always mode; a
        // negative delay counts as 0.
        slot.LoadsAt = Options.Readiness == AdReadiness.Always ? Now : Now + Math.Max(0f, seconds);
        slot.NextNoFillAt = Now + Math.Max(0f, seconds);
    }

    internal bool IsReady(AdFormat format, string placementId)
    {
        if (disposed || string.IsNullOrEmpty(placementId) || !slots.TryGetValue((format, placementId), out var slot)) return false;
        var ready = Evaluate(slot);
        // Asking can itself queue the Loaded event, ahead of anything the caller queues next.
        ReportLoad(slot, ready);
        return ready;
    }

    /// <summary>
    /// Changes nothing, which lets Describe read readiness without queueing events.
    /// </summary>
    private bool Evaluate(PlacementSlot slot)
    {
        // A running full-screen ad blocks rewarded and interstitial slots but not banners. These
        // checks come before the script, so a forced readiness cannot override them.
        if (!IsInitialized || slot.Showing || current is not null && slot.Format != AdFormat.Banner) return false;
        if (Script.ReadyOverride(slot.Format) is { } forced) return forced;
        return Options.Readiness switch
        {
            AdReadiness.Always => true,
            AdReadiness.Never => false,
            _ => Now >= slot.LoadsAt,
        };
    }

    // Load results go out as events, as a vendor SDK reports its background loads.
    private void ReportLoad(PlacementSlot slot, bool ready)
    {
        if (ready && !slot.LoadReported)
        {
            // Limits Loaded to one per load; BeginLoad clears the flag for the next.
            slot.LoadReported = true;
            var info = new AdInfo(slot.Id, slot.Format, 0, "");
            var api = Api(slot.Format);
            events.Enqueue(() => api.RaiseLoaded(info));
        }
        else if (!ready && IsInitialized && Options.Readiness == AdReadiness.Never && Now >= slot.NextNoFillAt && !slot.Showing)
        {
            // The floor of one second stops a zero or tiny option from queueing a failure every
            // frame. With the default 15, a failure at 2 is repeated from 17 on.
            slot.NextNoFillAt = Now + Math.Max(1f, Options.NoFillRetrySeconds);
            var info = new AdInfo(slot.Id, slot.Format, 0, "");
            var api = Api(slot.Format);
            events.Enqueue(() => api.RaiseLoadFailed(info, AdError.NoFill));
        }
    }

    /// <summary>Once a frame on the main thread: reports finished loads, and raises events in the frame-pump mode.</summary>
    internal void Tick()
    {
        if (disposed) return;
        foreach (var slot in slots.Values)
        {
            if (slot.Format == AdFormat.Banner && !bannerRequested.Contains(slot.Id)) continue;
            ReportLoad(slot, Evaluate(slot));
        }
        // Draining after the loop lets a handler register placements without altering the slots
        // while they are being enumerated.
        if (Options.Delivery == AdEventDelivery.FramePump) events.Drain();
    }

    /// <summary>Readiness of every placement, for the debug view.</summary>
    internal IEnumerable<(AdFormat format, string id, bool ready)> Describe() =>
        slots.Values.Select(s => (s.Format, s.Id, Evaluate(s))).ToList();

    private AdPlacementApi Api(AdFormat format) => format switch
    {
        AdFormat.Rewarded => RewardedVideo,
        AdFormat.Interstitial => Interstitial,
        _ => Banner,
    };
}
