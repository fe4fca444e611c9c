/*
 * Plays one whole turn on a LevelStage whose bridge supplies pooled bubbles: press, release,
 * flight, match, fall and return to the pools. The bridge is made inside the stage's build
 * callback because it needs the stage's game and board, and a local keeps it for the later checks.
 * The stage shares the PoolWorld's runtime, so stepping that world moves the turn on.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Framework.Pools;

namespace Hexpop.Game.Tests.Board.Components;

public sealed class BridgeLevelTests
{
    // R(1,3) R(1,4) hang under a full top row; G(2,3) hangs from R(1,3) alone.
    private const string Layout = @"
        B B B B B B B B B B B
         . . . R R . . . . .
        . . . G . . . . . . .";

    [Fact]
    public void A_level_plays_a_shot_on_the_pooled_bubbles_pops_drops_and_gives_input_back()
    {
        using var world = new PoolWorld(withContent: true);
        var rt = world.Runtime;
        PoolManager? pools = null;
        ComponentBubbleBridge? bridge = null;
        var stage = LevelStage.Build(rt, s =>
        {
            pools = new GameObject(rt, "Pools").AddComponent<PoolManager>();
            var effects = new GameObject(rt, "Effects", s.root.transform).transform;
            var falling = new GameObject(rt, "Falling", s.root.transform).transform;
            return bridge = new ComponentBubbleBridge(s.game, s.board, effects, falling, effects, pools);
        });
        stage.game.hooks.frontierLevel = () => 30;
        var cfg = BoardText.Cfg(Layout);
        cfg.levelID = "7";
        cfg.setlevelShootCount = 20;
        // The first entry, 1, loads a red shot, and the match with the two reds on the board
        // depends on that.
        cfg.setShootBubbleTypeID = new[] { 1, 3 };
        stage.Start(cfg, "7");
        world.Step(2);

        var level = stage.game.level!;
        var green = level.GetTileBubble<Bubble>(2, 3)!;
        Assert.Equal("Bubble_4", green.img_BubbleSprite1!.sprite?.name);
        var shot = (Bubble)stage.controller.currentBubble!;
        Assert.Equal(BubbleBaseType.Red, shot.bubbleBaseType1);

        var pointer = new PointerScript(rt);
        // The aim is at the occupied cell 1,4, so the shot comes to rest beside the reds and makes
        // a group of three. Popping it leaves the green at 2,3 with nothing to hang from.
        var target = UiSystem.WorldToCanvas(BoardSpace.CellWorld(stage.board, 1, 4));
        pointer.Press(target).Wait(3);
        pointer.Release();
        Assert.True(shot.isShoot);

        // At 60 frames a second this waits ten seconds at most, so a turn that never ends fails
        // the next assertion instead of hanging.
        int frames = 0;
        while (!stage.game.isCanShoot && frames++ < 600) world.Step();
        Assert.True(stage.game.isCanShoot);
        Assert.False(shot.isShoot);
        Assert.Null(level.GetTileBubble(1, 3));
        Assert.Null(level.GetTileBubble(2, 3));
        // The green one was knocked loose: it falls, then goes back to its pool.
        Assert.False(green.isInPoo);
        Assert.Same(bridge!.ani.fallingParents, green.transform.parent);
        // Fallen bubbles go back two seconds after they drop, so 2.1 seconds passes that mark.
        world.StepSeconds(2.1f);
        Assert.True(green.isInPoo);
        Assert.Contains(green, pools!.bubbleModel!.Pool());
        // Three red pops, each effect back in its pool.
        Assert.Equal(3, pools.boom_Red!.Pool().Count);
        Assert.Empty(world.Errors);
    }
}
