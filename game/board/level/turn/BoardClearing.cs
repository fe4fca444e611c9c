using System.Collections;
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// What every resolution does to the board: pops (a matched group one bubble a frame), the loose bubbles
/// falling, the counts and daily tasks of each removed bubble, and the scores.
/// </summary>
public sealed class BoardClearing
{
    private readonly BubbleGame game;
    private readonly ResolutionRoutines routines;

    public BoardClearing(BubbleGame game, ResolutionRoutines routines)
    {
        this.game = game;
        this.routines = routines;
    }

    private IBubbleBridge? Bridge => game.factory;
    private BubbleLevelInfo? Level => game.level;

    /// <summary>
    /// The matched bubbles go one a frame, ring by ring outward; one frame after the last the loose bubbles
    /// fall, then <paramref name="then"/>.
    /// </summary>
    public void PopRings(Dictionary<int, List<IBoardBubble>> rings, int colour, Action then) =>
        routines.Run(Pops(rings, colour, then, game.attempt));

    private IEnumerator Pops(Dictionary<int, List<IBoardBubble>> rings, int colour, Action then, int startedFor)
    {
        game.PlayAudio(33);
        for (int k = 0; k < rings.Count; k++)
        {
            if (!rings.TryGetValue(k, out var ring)) continue;
            foreach (var b in ring)
            {
                if (!game.IsAttempt(startedFor)) yield break;
                PopOne(b, colour);
                yield return null;
            }
        }
        if (game.IsAttempt(startedFor)) ChechFallingBubble(then);
    }

    private void PopOne(IBoardBubble b, int colour)
    {
        var level = Level!;
        var bridge = Bridge!;
        var around = BubbleUtils.GetNeighbourBubbles(b, level);
        if (b.bubbleBaseType4 != BubbleBaseType.None)
        {
            bridge.DisAppearBuffAndShowAni(b);
            bridge.ShakeBubbles(around, b);
            return;
        }
        game.hooks.vibrate();
        int kind = (int)b.bubbleBaseType1;
        if (ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) level.SetBubble(b.row, b.column, null);
        bridge.Pop(b, colour, true);
        bridge.ShakeBubbles(around, b);
        CountRemoved(kind);
    }

    /// <summary>The daily-task hooks and the bubbles-left counter for one removed bubble.</summary>
    public void CountRemoved(int kind)
    {
        game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveColorBubble, kind, 1);
        game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveAnyBubble, 1);
        // The counter shows what is left to clear: metal, black holes and snipes are not on it.
        if (BubbleUtils.IsClearableKind((BubbleBaseType)kind)) game.uiGroup.AddBallCount(-1);
    }

    /// <summary>Loose bubbles fall for 100 points each; <paramref name="then"/> 0.15 s after they start.</summary>
    public void ChechFallingBubble(Action then)
    {
        var level = Level;
        if (level == null) { then(); return; }
        var falling = BubbleUtils.GetFallingBubbles(level);
        if (falling.Count == 0)
        {
            then();
            return;
        }
        routines.Run(Falls(falling, then, game.attempt));
    }

    private IEnumerator Falls(List<IBoardBubble> falling, Action then, int startedFor)
    {
        var level = Level!;
        game.PlayAudio(24);
        foreach (var b in falling)
        {
            if (ReferenceEquals(level.GetTileBubble(b.row, b.column), b)) level.SetBubble(b.row, b.column, null);
            game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveColorBubble, (int)b.bubbleBaseType1, 1);
            game.hooks.DailyTask(game.runtime?.Log, DailyTaskType.RemoveAnyBubble, 1);
        }
        game.FallingBubble(falling);
        AddFallingScore(falling.Count);
        yield return new WaitSeconds(0.15f);
        if (game.IsAttempt(startedFor)) then();
    }

    public void AddDisAppearScore(List<IBoardBubble> matchBubble, ShootType type)
    {
        int n = 0;
        foreach (var b in matchBubble)
            if (BubbleUtils.GetBubbleIsCanOnceDisAppear(b)) n++;
        AddDisAppearScoreCount(n, type);
    }

    public void AddDisAppearScoreCount(int n, ShootType type) =>
        game.uiGroup.AddScore(BubbleRule.GetDisAppearBubbleScore(type, n));

    public void AddFallingScore(int count) => game.uiGroup.AddScore(BubbleRule.GetFallingBubbleScore(count));
}
