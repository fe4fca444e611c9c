using Hexpop.Game.Board;

namespace Hexpop.Game.LevelScreens;

/// <summary>The walls a shot bounces off and stops at, inside the board container (they scroll with it).</summary>
internal static class BoardWalls
{
    private const float Thick = 400f;
    private const float Tall = 6000f;

    public static void Add(Transform board)
    {
        var runtime = board.gameObject.runtime;
        float w = ScreenInfo.CanvasWidth;
        float inset = LevelStage.WallInset;
        Wall(runtime, board, ShotTracer.LeftWallName, new Vector2(inset - Thick / 2f, -Tall / 2f + 200f), new Vector2(Thick, Tall), trigger: true);
        Wall(runtime, board, ShotTracer.RightWallName, new Vector2(w - inset + Thick / 2f, -Tall / 2f + 200f), new Vector2(Thick, Tall), trigger: true);
        // The top wall's face is the top row's centre line, where a shot reaching the top settles.
        float face = -(BubbleUtils.tileHeightOffset + BubbleUtils.tileHeight / 2f);
        Wall(runtime, board, ShotTracer.TopWallName, new Vector2(w / 2f, face + Thick / 2f), new Vector2(w, Thick), trigger: false);
    }

    private static void Wall(Runtime runtime, Transform board, string layer, Vector2 centre, Vector2 size, bool trigger)
    {
        var go = new GameObject(runtime, layer, board);
        var t = go.transform;
        t.anchorMin = t.anchorMax = new Vector2(0f, 1f);
        t.anchoredPosition = centre;
        go.layer = runtime.Physics.NameToLayer(layer);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        if (trigger) go.AddComponent<WallColliderAudio>();
    }
}
