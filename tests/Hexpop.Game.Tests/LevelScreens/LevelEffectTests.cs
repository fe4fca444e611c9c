/*
 * Plays a real level in its window and checks that pooled effects still draw properly when they
 * are used again. The first test wins the level with one shot, waits for the pop rings to return
 * to their pool, takes them out again and inspects the draw list. The second replays the effects
 * named by EffectReplay through the level's bubble factory.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Board.Components;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>The board's effects in the level window, where their pools live for the whole level.</summary>
public sealed class LevelEffectTests
{
    // A shot straight up lands under the reds and pops them all, which wins the level.
    private const string Rows = @"
        M M M M M M M M M M M
         R R R R R R R R R R";

    [Fact]
    public void Pops_a_shot_played_show_their_ring_again_when_their_pool_gives_them_out_next()
    {
        using var w = new WindowLevel(Rows, new[] { 1, 1, 1, 1 });
        var pool = PoolManager.Instance!.boom_Red!;
        w.AimAt(w.LauncherCanvas + new Vector2(0f, 600f));
        w.Pointer.Release();
        // Waits up to 300 frames for ten rings to be back in the pool, since reuse can be tested
        // just on returned ones.
        Assert.True(w.Game.StepUntil(() => pool.Pool().Count >= 10, 300), "the reds did not pop");
        Assert.True(w.Level.isGameOver);

        // The pool is copied first because taking rings out changes it, and the closing ToArray
        // takes them all before any is shown.
        var again = pool.Pool().ToArray().Select(_ => w.Level.bubbleFactory!.GetBubbleBoom((int)BubbleBaseType.Red)!).ToArray();
        foreach (var boom in again) boom.ShowBoom(new Vector3(0f, 0f, 0f));
        w.Game.Step(3);
        w.Runtime.Ui.BuildDrawList();
        var commands = w.Runtime.Ui.DrawList.Commands.ToArray();
        // Lists the sprites each ring's image drew. A good ring yields exactly FX_Pop; one without
        // a sprite reads as a plain rectangle, and one that drew nothing gives an empty list,
        // which also counts as wrong.
        var wrong = again.Select(b => commands.Where(c => c.Source == b.img_Booms).Select(c => c.Sprite?.name ?? "a plain rectangle").ToArray())
            .Where(drawn => drawn is not ["FX_Pop"]).Select(drawn => "[" + string.Join(",", drawn) + "]").ToArray();
        Assert.True(wrong.Length == 0, $"of {again.Length} rings {wrong.Length} drew {string.Join(" ", wrong)}");
    }

    [Fact]
    public void Every_effect_of_the_level_plays_again_with_its_sprites_and_never_as_a_plain_rectangle()
    {
        using var w = new WindowLevel(Rows, new[] { 1, 1, 1, 1 });
        foreach (var effect in EffectReplay.Names)
            EffectReplay.PlayThrice(w.Runtime, w.Level.bubbleFactory!, effect, () => w.Game.Step());
        Assert.Empty(w.Game.Errors);
    }
}
