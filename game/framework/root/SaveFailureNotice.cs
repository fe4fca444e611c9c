using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// A small banner at the top of the screen that tells the player, in their language, that their
/// progress could not be saved and where. It shows once per session, over every window, and never
/// takes a tap; the saves themselves keep retrying.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    public const float ShowSeconds = 6f;
    public const float FadeSeconds = 0.5f;
    public const string SortingLayer = "Notice";

    public Text? label;
    public CanvasGroup? group;
    private Sequence? seq;

    /// <summary>How many times the banner has been shown in this session (0 or 1).</summary>
    public int shownCount { get; private set; }

    /// <summary>The banner on its own persistent canvas above the game, hidden until needed.</summary>
    public static SaveFailureNotice Create(Runtime runtime)
    {
        var root = new GameObject(runtime, nameof(SaveFailureNotice));
        runtime.Scenes.MarkPersistent(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = SortingLayer;
        var banner = new GameObject(runtime, "Banner", root.transform);
        var t = banner.transform;
        t.anchorMin = t.anchorMax = new Vector2(0.5f, 1f);
        t.pivot = new Vector2(0.5f, 1f);
        t.sizeDelta = new Vector2(1000f, 190f);
        t.anchoredPosition = new Vector2(0f, -40f);
        SceneParts.Picture(banner, "UI_ButtonRed", Color.white, ImageType.Sliced);
        var text = SceneParts.Label(SceneParts.Stretched(runtime, "Message", banner.transform), "", 40f, Color.white);
        text.transform.sizeDelta = new Vector2(-60f, -30f);
        var notice = root.AddComponent<SaveFailureNotice>();
        notice.label = text;
        notice.group = root.AddComponent<CanvasGroup>();
        notice.group.blocksRaycasts = false;
        root.SetActive(false);
        return notice;
    }

    /// <summary>Shows the banner naming <paramref name="folder"/>; does nothing after the first time.</summary>
    public void Show(string folder)
    {
        if (shownCount > 0) return;
        shownCount++;
        var (format, font) = GameManager.Instance?.GetLocalizationText(TextIds.SaveFailed) ?? ("{0}", 0);
        if (label is not null)
        {
            label.text = ScreenParts.Format(format, folder);
            label.fontIndex = font;
        }
        gameObject.Show();
        if (group is null) return;
        group.alpha = 1f;
        seq?.Kill();
        seq = runtime.Tweens.CreateSequence()
            .Insert(ShowSeconds, group.FadeTo(0f, FadeSeconds))
            .OnComplete(() => gameObject.Hide());
    }

    protected override void OnDestroyed()
    {
        seq?.Kill();
        seq = null;
    }
}
