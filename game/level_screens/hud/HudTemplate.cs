/*
 * Creates the whole heads-up display under a given parent and returns its parts in a HudParts
 * record. Build first makes the root with its canvas and VirozuDuzizarUIGroup, since the later
 * builders write the references they create into that group, then runs the builders for the fade,
 * top bar, tip, help line and bottom strip. Offsets are measured from the anchors, so parts hung
 * from the top have negative y. Nothing here reacts to play: counters start at zero and pop-up
 * parts start hidden until the group and its components change them.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// Builds the heads-up display in code: the top bar (pause, level, score, star bar, bubbles left), the
/// tip bubble and top fade under it, and the bottom tool bar with the extra-shot icons around the launcher.
/// </summary>
public static partial class HudTemplate
{
    public const float TopBarHeight = 240f;
    public const float BottomHeight = 330f;
    /// <summary>
    /// Width of the score fill and the base for the star positions; both must use it, or the stars
    /// would drift off the marks they stand for.
    /// </summary>
    public const float BarWidth = 470f;

    private static readonly Vector2 Top = new(0.5f, 1f);

    public static HudParts Build(Transform parent)
    {
        var root = UiKit.Stretch(parent, "VirozuDuzizarUIGroup");
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = "UI";
        canvas.sortingOrder = 10;
        var group = root.AddComponent<VirozuDuzizarUIGroup>();
        group.groupCanvans = canvas;

        BuildTopFade(root.transform, group);
        BuildTop(root.transform, group);
        BuildTip(root.transform, group);
        BuildHelps(root.transform, group);
        var (tools, ad, coin, launcher) = BuildBottom(root.transform, group);
        return new HudParts(group, tools, ad, coin, launcher);
    }

    private static void BuildTop(Transform root, VirozuDuzizarUIGroup group)
    {
        var top = UiKit.Node(root, "rect_Top", new Vector2(0f, 960f), Vector2.Zero);
        var t = top.transform;
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(1f, 1f);
        t.pivot = new Vector2(0.5f, 1f);
        group.rect_Top = t;

        var bar = UiKit.Image(t, "HudTop", "UI_HudTop", new Vector2(1080f, TopBarHeight), Vector2.Zero, Top);
        bar.transform.pivot = new Vector2(0.5f, 1f);
        bar.raycastTarget = true; // taps on the bar never reach the aiming

        group.btn_Setting = UiKit.Button(t, "btn_Setting", "UI_RoundPause", new Vector2(124f, 124f), new Vector2(-446f, -104f), Top);

        group.txt_LevelTitle = UiKit.Label(t, "txt_LevelTitle", new Vector2(460f, 50f), new Vector2(-20f, -46f), 38f, UiKit.Cream, anchor: Top);
        var score = new GameObject(root.gameObject.runtime, "ScoreAndProgressUI", t).AddComponent<ScoreAndProgressUI>();
        score.transform.anchorMin = score.transform.anchorMax = Top;
        group.scoreAndProgressUI = score;
        score.txt_Score = UiKit.Label(score.transform, "txt_Score", new Vector2(460f, 76f), new Vector2(-20f, -106f), 66f, UiKit.Gold);
        score.txt_Score.text = "0";

        var barBg = UiKit.Image(score.transform, "BarBg", "UI_BarBg", new Vector2(BarWidth + 24f, 50f), new Vector2(-20f, -178f));
        var fill = UiKit.Image(barBg.transform, "image_Progress", "UI_BarFill", new Vector2(BarWidth, 36f), Vector2.Zero);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        score.image_Progress = fill;

        var flyFrom = UiKit.Node(t, "trans_PosStar", new Vector2(10f, 10f), new Vector2(0f, -620f), Top);
        for (int i = 0; i < 3; i++)
        {
            // The bar is centred on x = -20, so its left edge lies at -20 - 235 = -255, and each
            // star stands at its share of the 470 width: 0.28 gives -123.4, 0.61 gives 31.7 and
            // 0.95 gives 191.5. ProgressFor uses the same marks, so the fill reaches a star when
            // the score reaches its threshold.
            float x = -20f - BarWidth / 2f + BarWidth * score.progressInterval[i];
            score.img_Star[i] = BuildStar(score.transform, i, new Vector2(x, -172f), flyFrom.transform);
        }

        // Bubbles still to clear, on the right of the bar.
        UiKit.Image(t, "BubbleIcon", "Bubble_4", new Vector2(66f, 66f), new Vector2(402f, -78f), Top);
        group.txt_BubbleCount = UiKit.Label(t, "txt_BubbleCount", new Vector2(200f, 64f), new Vector2(402f, -150f), 54f, Color.white, anchor: Top);
        group.txt_BubbleCount.text = "0";
    }

    /// <summary>
    /// Besides the empty outline, which stays visible, each star gets three hidden looks that
    /// StarObj shows in turn: normalStar in flight, startAni on landing and obj_Effect once
    /// settled.
    /// </summary>
    private static StarObj BuildStar(Transform parent, int index, Vector2 position, Transform flyFrom)
    {
        var slot = UiKit.Node(parent, "Star" + index, new Vector2(76f, 76f), position);
        var star = slot.AddComponent<StarObj>();
        UiKit.Image(slot.transform, "Empty", "Icon_StarEmpty", new Vector2(64f, 64f), Vector2.Zero);
        var glow = UiKit.Node(slot.transform, "obj_Effect", new Vector2(76f, 76f), Vector2.Zero);
        UiKit.Image(glow.transform, "Glow", "FX_Glow", new Vector2(120f, 120f), Vector2.Zero, color: new Color(1f, 0.9f, 0.4f, 0.7f));
        UiKit.Image(glow.transform, "Star", "Icon_Star", new Vector2(72f, 72f), Vector2.Zero);
        glow.SetActive(false);
        star.obj_Effect = glow;
        star.startAni = StarAnimation(slot.transform, "startAni", new Vector2(72f, 72f));
        star.startAni.gameObject.SetActive(false);
        // The flying star is a child of the score object, not of the slot, hence the index in its
        // name; Show moves it to the start point before activating it.
        star.normalStar = StarAnimation(parent, "normalStar" + index, new Vector2(150f, 150f));
        star.normalStar.gameObject.SetActive(false);
        star.trans_PosStar = flyFrom;
        return star;
    }

    /// <summary>A star with the named animations the screens play: sway, land and appear.</summary>
    internal static AnimationPlayer StarAnimation(Transform parent, string name, Vector2 size)
    {
        var go = UiKit.Node(parent, name, size, Vector2.Zero);
        var star = go.AddComponent<AnimationPlayer>();
        star.sprite = ScreenSprites.Get(go.runtime, "Icon_Star");
        // StarObj plays "yaobai" when a star pops up and "play1" when it lands, both looked up by
        // name, so a rename here must be made there too.
        star.Register(new NamedAnimation("yaobai", 1f).WithKey(0f, 0.2f).WithKey(0.25f, 1.15f).WithKey(0.5f, 0.95f).WithKey(0.75f, 1.05f).WithKey(1f, 1f));
        star.Register(new NamedAnimation("play1", 0.5f).WithKey(0f, 1.45f).WithKey(0.2f, 0.9f).WithKey(0.35f, 1.08f).WithKey(0.5f, 1f));
        star.Register(new NamedAnimation("idle", 0.45f).WithKey(0f, 0f, 0f).WithKey(0.25f, 1.3f).WithKey(0.35f, 0.92f).WithKey(0.45f, 1f));
        return star;
    }

    private static void BuildTopFade(Transform root, VirozuDuzizarUIGroup group)
    {
        // The top edge lies at -240 + 30 = -210, so the fade tucks 30 pixels under the lower edge
        // of the bar, which is built after it.
        var fade = UiKit.Node(root, "group_TopFade", new Vector2(0f, VirozuDuzizarUIGroup.TopFadeHeight), new Vector2(0f, -TopBarHeight + 30f));
        var t = fade.transform;
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(1f, 1f);
        t.pivot = new Vector2(0.5f, 1f);
        var image = UiKit.AddImage(fade, "UI_TopFade", new Color(1f, 1f, 1f, 1f));
        // With no sprite the image would keep its plain white tint, so a dark blue at 0.45 alpha
        // takes over the dimming.
        if (image.sprite is null) image.color = new Color(0.05f, 0.07f, 0.2f, 0.45f);
        group.group_TopFade = fade.AddComponent<CanvasGroup>();
        // HideTopFade stops at a faint alpha rather than switching the node off, so the group has
        // to let touches through whether faded or not.
        group.group_TopFade.blocksRaycasts = false;
    }

    private static void BuildTip(Transform root, VirozuDuzizarUIGroup group)
    {
        var tip = UiKit.Node(root, "obj_Level", new Vector2(860f, 190f), new Vector2(0f, -380f), Top);
        UiKit.AddImage(tip, "UI_Panel");
        group.txt_Info = UiKit.Label(tip.transform, "txt_Info", new Vector2(790f, 160f), new Vector2(0f, 4f), 40f, UiKit.Ink, shadow: false).ShrinkToFit(0.75f);
        tip.SetActive(false);
        group.obj_Level = tip;

        var hard = UiKit.Node(root, "hardLevel", new Vector2(600f, 120f), new Vector2(0f, -520f), Top);
        group.hardLevel = hard.AddComponent<CanvasGroup>();
        // This banner stays active and is hidden by alpha alone, unlike the tip, so showing it
        // means raising the alpha, not calling SetActive.
        group.hardLevel.alpha = 0f;
        group.txt_HardLevel = UiKit.Label(hard.transform, "txt_HardLevel", new Vector2(600f, 100f), Vector2.Zero, 60f, UiKit.Gold);
    }

    private static void BuildHelps(Transform root, VirozuDuzizarUIGroup group)
    {
        var helps = UiKit.Node(root, "obj_Helps", new Vector2(1000f, 40f), new Vector2(0f, -262f), Top);
        group.txt_LevelID = UiKit.Label(helps.transform, "txt_LevelID", new Vector2(1000f, 40f), Vector2.Zero, 26f, UiKit.Cream, TextAnchor.MiddleLeft);
        helps.SetActive(false);
        group.obj_Helps = helps;
    }
}
