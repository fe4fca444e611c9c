/*
 * Draws and runs the test advertisement for one AdShowing. Open constructs the object tree through
 * Build, which wires the buttons and fills the first texts; OnUpdate then counts the time down and
 * calls ReachEnd at zero, leaving the overlay up until it is closed. Refresh derives the labels
 * and the bar from the remaining time and the showing's state. CloseAd and OnDestroyed both call
 * Close on the showing, so it ends however the overlay goes. Open overlays are tracked in a set
 * registered on the runtime, which IsAnyShowing reads.
 */
using System.Globalization;

namespace Hexpop.AdSdk;

/// <summary>
/// The test ad: a full-screen overlay, plainly marked as a test advertisement, with a countdown
/// and a close button. A rewarded one rewards only when its countdown has run out; closing it
/// earlier gives nothing. It takes all input while it shows and counts in unscaled time.
/// </summary>
public sealed class TestAdOverlay : Component
{
    public const string ObjectName = "TestAdOverlay";
    public const string Title = "Test advertisement";

    private static readonly Color Backdrop = new(0.05f, 0.05f, 0.09f, 0.96f);
    private static readonly Color Amber = new(1f, 0.76f, 0.12f);
    private static readonly Color CardBlue = new(0.16f, 0.42f, 0.86f);
    private static readonly Color Muted = new(0.72f, 0.74f, 0.8f);

    /// <summary>
    /// Assigned in Build right after the component is added, since OnUpdate, Refresh and
    /// OnDestroyed use it without a null check.
    /// </summary>
    private AdShowing showing = null!;
    private float remaining;

    public AdShowing Showing => showing;
    public Text CountdownLabel { get; private set; } = null!;
    public Text HintLabel { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;
    public Button AdBody { get; private set; } = null!;
    public Image ProgressFill { get; private set; } = null!;

    /// <summary>Seconds left of the video.</summary>
    public float Remaining => remaining;

    /// <summary>
    /// Holder registered under its own type, so each runtime has its own set instead of sharing a
    /// static one.
    /// </summary>
    private sealed class OpenOverlays
    {
        public readonly HashSet<TestAdOverlay> shown = new();
    }

    /// <summary>Whether a test ad covers the screen now; nothing below it may draw over it or take presses.</summary>
    public static bool IsAnyShowing(Runtime runtime) =>
        runtime.GetRegistered<OpenOverlays>(typeof(OpenOverlays)) is { shown.Count: > 0 };

    /// <summary>
    /// Creates and registers the set on first use. IsAnyShowing looks it up without creating it, so
    /// asking before any ad has opened registers nothing and gives false.
    /// </summary>
    private static HashSet<TestAdOverlay> Shown(Runtime runtime)
    {
        var open = runtime.GetRegistered<OpenOverlays>(typeof(OpenOverlays));
        if (open is null) runtime.Register(typeof(OpenOverlays), open = new OpenOverlays());
        return open.shown;
    }

    internal static TestAdOverlay Open(Runtime runtime, AdShowing showing)
    {
        var root = runtime.Construct(() => Build(runtime, showing));
        return root.GetComponent<TestAdOverlay>()!;
    }

    private static GameObject Build(Runtime runtime, AdShowing showing)
    {
        var root = TestAdUi.RootCanvas(runtime, ObjectName);
        var overlay = root.AddComponent<TestAdOverlay>();
        Shown(runtime).Add(overlay);
        overlay.showing = showing;
        // A negative length counts as zero, which makes the first update end the ad.
        overlay.remaining = Math.Max(0f, showing.Seconds);

        var backdrop = TestAdUi.Stretch(root, "Backdrop", Backdrop);
        backdrop.gameObject.AddComponent<TestAdInputBlocker>();

        var top = new Vector2(0.5f, 1f);
        TestAdUi.Panel(root, "Banner", new Vector2(0, -80), new Vector2(1080, 160), Amber, top);
        TestAdUi.Label(root, "Title", Title, 60, new Color(0.1f, 0.08f, 0.02f), new Vector2(-40, -80), new Vector2(800, 120), top);
        overlay.CloseButton = TestAdUi.TextButton(root, "Close", "X", new Vector2(-80, -80), new Vector2(112, 112),
            new Color(0.15f, 0.12f, 0.1f), new Vector2(1f, 1f));
        overlay.CloseButton.onClick.AddListener(overlay.CloseAd);

        var rewarded = showing.Format == AdFormat.Rewarded;
        var card = TestAdUi.Panel(root, "Card", new Vector2(0, 120), new Vector2(860, 860), CardBlue);
        // On the card: a short window has no room between the banner and the card.
        TestAdUi.Label(card.gameObject, "Kind", rewarded ? "Rewarded video" : "Interstitial", 50, new Color(0.85f, 0.9f, 1f), new Vector2(0, 330), new Vector2(800, 80));
        overlay.AdBody = card.gameObject.AddComponent<Button>();
        // The card's image becomes the button's target graphic, so a press anywhere on the card
        // counts as an ad click, not only one on a caption.
        overlay.AdBody.targetGraphic = card;
        overlay.AdBody.onClick.AddListener(overlay.ClickAd);
        TestAdUi.Panel(card.gameObject, "Stripe", new Vector2(0, -250), new Vector2(860, 120), new Color(0.1f, 0.3f, 0.7f));
        TestAdUi.Label(card.gameObject, "Brand", "HEXPOP", 140, Color.white, new Vector2(0, 120), new Vector2(840, 200));
        TestAdUi.Label(card.gameObject, "Pitch", "Your ad could be here", 48, Color.white, new Vector2(0, -40), new Vector2(840, 90));
        TestAdUi.Label(card.gameObject, "Note", "No real ad is shown in this build", 34, new Color(0.85f, 0.9f, 1f), new Vector2(0, -250), new Vector2(840, 80));

        overlay.CountdownLabel = TestAdUi.Label(root, "Countdown", "", 60, Color.white, new Vector2(0, -420), new Vector2(900, 90));
        TestAdUi.Panel(root, "ProgressBack", new Vector2(0, -500), new Vector2(800, 26), new Color(0.25f, 0.26f, 0.3f));
        overlay.ProgressFill = TestAdUi.Panel(root, "Progress", new Vector2(0, -500), new Vector2(800, 26), Amber);
        // The bar keeps its full 800 width and is revealed by fillAmount, so progress needs no
        // resizing.
        overlay.ProgressFill.type = ImageType.Filled;
        overlay.ProgressFill.fillMethod = FillMethod.Horizontal;
        overlay.ProgressFill.fillAmount = 0f;
        overlay.HintLabel = TestAdUi.Label(root, "Hint", "", 36, Muted, new Vector2(0, -580), new Vector2(960, 80));
        TestAdUi.Label(root, "Placement", $"{showing.Info.PlacementId}  #{showing.Info.ShowingId}", 28, new Color(0.45f, 0.47f, 0.52f),
            new Vector2(0, 60), new Vector2(900, 50), new Vector2(0.5f, 0f));
        // Has to come after the labels and the bar are created, because Refresh writes to them; it
        // also puts text on screen before the first update.
        overlay.Refresh();
        return root;
    }

    protected override void OnUpdate()
    {
        // Once the end is reached the countdown stops for good, so ReachEnd is called from here at
        // most once and the final texts stay.
        if (showing.IsOver || showing.ReachedEnd) return;
        remaining -= runtime.Time.unscaledDeltaTime;
        if (remaining <= 0f)
        {
            // A frame usually overshoots: 0.01 left minus a 0.016 frame gives -0.006, which is set
            // back to 0 so that Remaining is not negative and the bar stops at full.
            remaining = 0f;
            showing.ReachEnd();
        }
        // Runs after ReachEnd so that the closing texts appear in this same frame; later updates
        // return before getting here.
        Refresh();
    }

    private void Refresh()
    {
        var rewarded = showing.Format == AdFormat.Rewarded;
        // Rounded up, so 4.2 seconds left reads 5 and the label shows 1 until the time is really
        // out.
        var seconds = ((int)MathF.Ceiling(remaining)).ToString(CultureInfo.InvariantCulture);
        // With 10 seconds in total and 4 left the bar is at 1 - 0.4 = 0.6. A length of zero or
        // less is shown as full, which avoids dividing by zero.
        ProgressFill.fillAmount = showing.Seconds <= 0f ? 1f : 1f - remaining / showing.Seconds;
        if (showing.ReachedEnd)
        {
            CountdownLabel.text = rewarded ? "Reward earned" : "Ad finished";
            HintLabel.text = "Close the ad to go back to the game";
        }
        else
        {
            CountdownLabel.text = rewarded ? "Reward in " + seconds : "Ends in " + seconds;
            HintLabel.text = rewarded ? "Closing before the end gives no reward" : "You may close the ad at any time";
        }
    }

    private void ClickAd() => showing.Click();

    /// <summary>The close button: ends the showing and removes the overlay.</summary>
    public void CloseAd()
    {
        // Ends the showing before the object goes. Destroying it leads to OnDestroyed, which calls
        // Close again, so Close has to tolerate a second call.
        showing.Close();
        if (!gameObject.IsDestroyed) GameObject.Destroy(gameObject);
    }

    // Torn down by anything else (a scene change, quitting): the showing still ends, so its request is answered.
    protected override void OnDestroyed()
    {
        // Taken out of the set here and not in CloseAd, so that IsAnyShowing is also right when
        // something else destroys the overlay.
        Shown(runtime).Remove(this);
        showing.Close();
    }
}
