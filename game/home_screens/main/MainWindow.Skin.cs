/*
 * Swaps the main window's background and bar between event pictures and normal ones. The home page
 * calls OnActivityCheckEnd and OnActivityEnd through the callbacks given to its Init; pictures
 * load asynchronously, and backgrounds change through FadeBackgroundTo.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.HomeScreens;

public sealed partial class MainWindow
{
    /// <summary>A running or announced event dresses the window: its background fades in, its bar shows at once.</summary>
    public void OnActivityCheckEnd(ActivityOpenInfoCFG? row, bool isCommingSoon)
    {
        // Without a row the present look stays. Running and announced events are dressed alike.
        if (row is null) return;
        LoadSprite(row.activityBg, sprite =>
        {
            sp_ActivityDi = sprite;
            FadeBackgroundTo(sprite);
        });
        LoadSprite(row.activityDi, sprite =>
        {
            sp_ActivityDiEffect = sprite;
            if (image_Di is not null) image_Di.sprite = sprite;
        });
    }

    public void OnActivityEnd()
    {
        if (image_Di is not null) image_Di.sprite = sp_DiEffect;
        sp_ActivityDiEffect = null;
        // The event background is forgotten only at the swap, once it has faded out.
        FadeBackgroundTo(sp_NormalBg, () => sp_ActivityDi = null);
    }

    private void FadeBackgroundTo(Sprite? sprite, Action? swapped = null)
    {
        if (image_Bg is null) return;
        var bg = image_Bg;
        // Stops the earlier fade so that two sequences never drive the same picture; a full change
        // takes 0.35 + 0.35 seconds.
        skinFade?.Kill();
        var seq = runtime.Tweens.CreateSequence();
        skinFade = seq;
        seq.Append(bg.FadeTo(0f, SkinFadeSeconds));
        seq.AppendCallback(() =>
        {
            bg.sprite = sprite;
            swapped?.Invoke();
        });
        seq.Append(bg.FadeTo(1f, SkinFadeSeconds));
    }

    // A picture that fails to load leaves the one shown before.
    private void LoadSprite(string address, Action<Sprite> done)
    {
        if (string.IsNullOrEmpty(address)) return;
        runtime.Content.LoadAssetAsync<Sprite>(address).Completed += handle =>
        {
            // The load may finish after the window is gone.
            if (IsDestroyed) return;
            if (handle.Succeeded && handle.Result is { } sprite) done(sprite);
            else runtime.Log.Warning("main window: event picture '" + address + "' is missing");
        };
    }
}
