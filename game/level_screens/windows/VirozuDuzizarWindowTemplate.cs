/*
 * Builds the window's object tree and fills in the fields that VirozuDuzizarWindow works with,
 * then returns the window's game object. The board container is the part that slides, and the
 * bubbles, walls and locator marks sit inside it so that they move together. The launcher is built
 * after the display because it goes into the display's launcher area, and it is then linked back
 * to the display.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The in-level window's template: the field background, the board container with its walls and
/// locator marks, the effect layers, the heads-up display with the launcher, and the skip button.
/// </summary>
public static class VirozuDuzizarWindowTemplate
{
    public const WindowLayer WindowLayerOf = WindowLayer.Layer1;
    public const float BoardTop = -226f;
    public const float BoardHeight = 1400f;

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<VirozuDuzizarWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.virozuDuzizarWindow, WindowLayerOf, out var main);
        var m = main.transform;
        var bg = UiKit.AddImage(UiKit.Stretch(m, "Background"), "BG_Field", raycast: true);
        bg.color = Color.white;

        var container = UiKit.Node(m, "rect_BubbleContainer", new Vector2(ScreenInfo.CanvasWidth, BoardHeight), new Vector2(0f, BoardTop), new Vector2(0.5f, 1f));
        // With anchor and pivot both at the top, the container's anchored Y is the position of its
        // top edge, which is what the scrolling code moves.
        container.transform.pivot = new Vector2(0.5f, 1f);
        window.rect_BubbleContainer = container.transform;
        // Replaces the field's default, so slides and scrolls end relative to where the container
        // was placed: a lift of 168 puts it at -226 + 168 = -58.
        window.boardRestY = BoardTop;
        var bubbles = UiKit.Stretch(container.transform, "bubbleParents");
        window.bubbleParents = bubbles.transform;
        BoardWalls.Add(bubbles.transform);
        for (int i = 0; i < 2; i++)
        {
            // Anchored to the board's top left corner, so a mark's anchored position can be read
            // as a board position.
            var mark = UiKit.Node(bubbles.transform, "worldLocatedTrasn" + i, new Vector2(4f, 4f), Vector2.Zero, new Vector2(0f, 1f));
            window.worldLocatedTrasn[i] = mark.transform;
        }

        window.fallingParents = UiKit.Stretch(m, "fallingParents").transform;
        window.effectParents = UiKit.Stretch(m, "effectParents").transform;
        var points = UiKit.Stretch(m, "Points").AddComponent<BubblePointController>();
        points.pointSprite = ScreenSprites.Get(runtime, "FX_Dot");

        var hud = HudTemplate.Build(m);
        window.uiGroup = hud.uiGroup;
        window.toolController = hud.toolController;
        window.adExBubbleIcon = hud.adExBubbleIcon;
        window.coinExBubbleIcon = hud.coinExBubbleIcon;
        window.shooterUI = Launcher.Build(hud.launcherArea, bubbles.transform, points);
        hud.uiGroup.shooterUI = window.shooterUI;

        window.endFireWorkParents = UiKit.Stretch(m, "endFireWorkParents").transform;

        window.skipButton = UiKit.Button(m, "skipButton", "UI_ButtonOrange", new Vector2(340f, 130f), new Vector2(0f, 560f), new Vector2(0.5f, 0f));
        var skipLabel = UiKit.Label(window.skipButton.transform, "txt_Skip", new Vector2(300f, 100f), new Vector2(0f, 6f), 54f);
        ScreenServices.SetText(skipLabel, TextIds.Skip);
        // Hidden until GameEnd starts the bonus sequence for spare shots.
        window.skipButton.gameObject.SetActive(false);
        // Runs when the window's Init invokes it, so the pools are looked up then and not while
        // the template is being built. The pooled bridge is used if a PoolManager exists,
        // otherwise the sprite-drawn one.
        window.makeBridge = w => PoolManager.Instance is { } pools
            ? new ComponentBubbleBridge(w.BubbleGame, w.bubbleParents!, w.effectParents!, w.fallingParents!, w.endFireWorkParents, pools)
            : ShownBubbleBridge.Make(w);
        return window.gameObject;
    }
}
