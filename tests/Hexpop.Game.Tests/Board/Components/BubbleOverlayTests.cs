/*
 * Covers the fourth layer of a bubble, its overlay: what is shown for it, what a hit does to it
 * and how spreading replaces it, then what reaches the draw list and the audio device.
 * DisAppearBuff is the hit at the centre of these tests. It returns false when the overlay takes
 * the hit or the bubble may not go, and true when nothing holds the bubble any more. Locks differ
 * from other overlays in that a separate pooled BubbleLock draws them, so the tests also follow
 * that object back to its pool.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Board.Components;

public sealed class BubbleOverlayTests
{
    private static string? Layer4(Bubble b) => b.img_BubbleSprite4!.sprite?.name;

    /// <summary>
    /// Null when the bubble has no lock effect or nothing plays on the lock's track, so a missing
    /// lock fails the comparison instead of throwing.
    /// </summary>
    private static string? LockAnimation(Bubble b) => b.lockEffect?.skeletonGraphic?.GetCurrent(BubbleLock.Track)?.name;

    [Fact]
    public void A_lock_opens_to_no_overlay_and_keeps_its_breaking_picture_until_the_bubble_goes()
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 0, BubbleBaseType.Red, BubbleBaseType.Lock);
        Assert.Equal("lock_Normal", LockAnimation(b));
        // The lock effect draws the lock, so the overlay image keeps the empty picture, Bubble_0.
        Assert.Equal("Bubble_0", Layer4(b));
        // The first hit opens the lock but spares the bubble. The type becomes None at once while
        // the opening animation still plays, so the second hit returns true without waiting for
        // it.
        Assert.False(b.DisAppearBuff());
        Assert.Equal(BubbleBaseType.None, b.bubbleBaseType4);
        Assert.Equal("doublelockToNull", LockAnimation(b));
        Assert.True(b.DisAppearBuff());
        // Kept in a local because InPool clears the bubble's reference when it sends the lock back
        // to its own pool.
        var lockEffect = b.lockEffect!;
        b.InPool(0f);
        Assert.True(lockEffect.isInPoo);
        Assert.Null(b.lockEffect);
        Assert.Contains(lockEffect, w.Pools.effect_Lock!.Pool());
    }

    [Fact]
    public void A_double_lock_becomes_a_lock_then_opens()
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 0, BubbleBaseType.Blue, BubbleBaseType.DoubleLock);
        Assert.Equal("doublelock_Normal", LockAnimation(b));
        Assert.False(b.DisAppearBuff());
        Assert.Equal(BubbleBaseType.Lock, b.bubbleBaseType4);
        Assert.Equal("doublelockToLock", LockAnimation(b));
        // The type changes with the hit, but the picture follows only after the doublelockToLock
        // animation has run; half a second is enough for that.
        w.StepSeconds(0.5f);
        Assert.Equal("lock_Normal", LockAnimation(b));
        Assert.False(b.DisAppearBuff());
        Assert.Equal(BubbleBaseType.None, b.bubbleBaseType4);
    }

    [Fact]
    public void Setting_a_lock_again_replaces_the_lock_effect()
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 0, BubbleBaseType.Blue, BubbleBaseType.Lock);
        b.SetSprite((int)BubbleBaseType.Blue, 0, 0, (int)BubbleBaseType.DoubleLock);
        // The old one went back first (the pool may hand the same object out again, reset).
        Assert.Single(b.rect_Contain!.Children, c => c.gameObject.GetComponent<BubbleLock>() is not null);
        Assert.False(b.lockEffect!.isInPoo);
        Assert.Equal("doublelock_Normal", LockAnimation(b));
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(BubbleBaseType.Mucus)]
    [InlineData(BubbleBaseType.Water)]
    public void Mucus_and_water_wash_off_with_the_first_hit(BubbleBaseType overlay)
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 0, BubbleBaseType.Green, overlay);
        // Mucus and water are drawn by the overlay image itself, whose sprite is named after the
        // enum value; after the hit it is back to Bubble_0.
        Assert.Equal("Bubble_" + (int)overlay, Layer4(b));
        Assert.False(b.DisAppearBuff());
        Assert.Equal("Bubble_0", Layer4(b));
        Assert.True(b.DisAppearBuff());
    }

    [Fact]
    public void Ice_stays_and_a_bare_diamond_never_goes()
    {
        using var w = new BoardWorld();
        var ice = w.Place(0, 0, BubbleBaseType.Green, BubbleBaseType.Ice);
        // A hit never wears ice down, so the answer stays false however often it is asked; the
        // diamond gives false even with no overlay.
        Assert.False(ice.DisAppearBuff());
        Assert.False(ice.DisAppearBuff());
        Assert.Equal(BubbleBaseType.Ice, ice.bubbleBaseType4);
        var diamond = w.Place(0, 1, BubbleBaseType.Diamond);
        Assert.IsType<DiamondBubble>(diamond);
        Assert.False(diamond.DisAppearBuff());
    }

    [Theory]
    [InlineData(BubbleBaseType.Water)]
    [InlineData(BubbleBaseType.Ice)]
    public void A_spread_onto_a_locked_bubble_takes_the_lock_picture_away(BubbleBaseType spread)
    {
        using var w = new BoardWorld();
        var b = w.Place(4, 4, BubbleBaseType.Purple, BubbleBaseType.Lock);
        var lockEffect = b.lockEffect!;
        // The spread overwrites the Lock type, so the lock effect must go too, or it would stay
        // drawn over the water or ice.
        b.SpreadBubble(spread);
        Assert.Null(b.lockEffect);
        Assert.True(lockEffect.isInPoo);
        Assert.Equal("Bubble_" + (int)spread, Layer4(b));
    }

    [Fact]
    public void Highlight_shows_on_everything_but_diamonds()
    {
        using var w = new BoardWorld();
        var red = w.Place(0, 0, BubbleBaseType.Red);
        var diamond = w.Place(0, 1, BubbleBaseType.Diamond);
        red.SetLight(true);
        diamond.SetLight(true);
        Assert.True(red.img_BubbleSpriteEffect!.gameObject.activeSelf);
        Assert.False(diamond.img_BubbleSpriteEffect!.gameObject.activeSelf);
    }
}

public sealed class BubbleDrawingTests
{
    private static List<string> DrawnSprites(BoardWorld w)
    {
        w.Runtime.Ui.BuildDrawList();
        // Sprites at an alpha of 0.01 or less are left out, so a lock that has faded counts as
        // gone even if its object is still there.
        return w.Runtime.Ui.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Sprite && c.Sprite is not null && c.Color.a > 0.01f)
            .Select(c => c.Sprite!.name).ToList();
    }

    [Fact]
    public void A_locked_bubble_draws_its_kind_and_its_lock_and_an_opened_lock_fades_away()
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 0, BubbleBaseType.Cyan, BubbleBaseType.Lock);
        w.Step();
        var drawn = DrawnSprites(w);
        Assert.Contains("Bubble_6", drawn);
        Assert.Contains("Bubble_301", drawn);
        b.DisAppearBuff();
        // The opening animation needs time to fade, so the list is read again after 0.6 s; the
        // cyan bubble must still be drawn.
        w.StepSeconds(0.6f);
        drawn = DrawnSprites(w);
        Assert.DoesNotContain("Bubble_301", drawn);
        Assert.DoesNotContain("FX_LockOpen", drawn);
        Assert.Contains("Bubble_6", drawn);
    }
}

public sealed class BubbleLockSoundTests
{
    [Fact]
    public void Breaking_a_lock_plays_sound_31_once_per_step()
    {
        using var w = new BoardWorld();
        // The table is filled by hand with the one sound needed, so the count below depends on the
        // lock asking for id 31.
        var table = new AudioCFGDataAsset();
        table.audioTable[31] = "Audio_31";
        w.World.Root.AddComponent<AudioManager>().Init(() => new SettingDataAsset(), () => table);
        var device = (NullAudioDevice)w.Runtime.Audio.Device;
        var b = w.Place(0, 0, BubbleBaseType.Red, BubbleBaseType.DoubleLock);
        // Both hits fall in the same frame, double lock to lock and lock to none, and each must be
        // heard, hence a count of two.
        b.DisAppearBuff();
        b.DisAppearBuff();
        w.Step(2);
        Assert.Equal(2, device.CountPlayed("Audio_31"));
    }
}
