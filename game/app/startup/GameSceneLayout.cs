/*
 * Builds the "Game" scene's objects in code: a canvas object carrying UIManager, then the pool,
 * scene and time objects. The visual parts are made first because UIManager is then given the
 * layers and the flash image.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.AppRoot;

/// <summary>Scene "Game": the window registry over a background, its five layers and the flash, the pools and the scene component.</summary>
public static class GameSceneLayout
{
    public const string Background = "BG_Field";
    public const string FlashSprite = "UI_Flash";

    public static void Build(Scene scene)
    {
        var rt = Runtime.Current;
        var ui = new GameObject(rt, nameof(UIManager));
        ui.AddComponent<Canvas>();
        SceneParts.Picture(SceneParts.Stretched(rt, "Background", ui.transform), Background, new Color(0.15f, 0.25f, 0.48f));
        var layers = new Transform[5];
        // The index is both the layer's slot and its WindowLayer value, so the array length has to
        // follow that enum; a value without a name would label its object with a bare number.
        for (var i = 0; i < layers.Length; i++) layers[i] = SceneParts.Stretched(rt, ((WindowLayer)i).ToString(), ui.transform).transform;
        var flash = SceneParts.Picture(SceneParts.Stretched(rt, "ShakeEffect", ui.transform), FlashSprite, Color.white);
        flash.gameObject.SetActive(false);

        var manager = ui.AddComponent<UIManager>();
        manager.windowLayers = layers;
        manager.shakeEffect = flash;
        // Boot also registers the templates, but here the result is kept for UIManager.
        manager.uesObjects = WindowTemplates.RegisterAll(rt);

        new GameObject(rt, nameof(PoolManager)).AddComponent<PoolManager>();
        new GameObject(rt, nameof(GameScene)).AddComponent<GameScene>();
        new GameObject(rt, nameof(GameTimeAndSourceManager)).AddComponent<GameTimeAndSourceManager>();
    }
}
