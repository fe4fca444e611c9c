namespace Hexpop.Game.Board;

/// <summary>
/// Keeps the launcher supplied: deals a level's first two bubbles, draws each next one (the level's script
/// first, then the weighted draw), counts the shots, opens the out-of-shots offer when they run out and
/// adds the shots bought or earned during the level.
/// </summary>
public sealed class ShotSupply
{
    private readonly BubbleGame game;
    private readonly VirozuDuzizarControllerUI ui;
    private readonly Func<bool> boardClear;

    public int[] shootID = Array.Empty<int>();
    public int nowShootIndex;
    public int maxShotIndex;
    public Sequence? onGenerateNewTurn;

    /// <summary>The figures taken when the shots ran out, for the revive event.</summary>
    public LevelMissFigures? missFigures;

    /// <param name="boardClear">Whether the turn found the board clear: a clear board never runs out of shots.</param>
    public ShotSupply(BubbleGame game, VirozuDuzizarControllerUI ui, Func<bool> boardClear)
    {
        this.game = game;
        this.ui = ui;
        this.boardClear = boardClear;
    }

    public int GetReduceShooterCount() => maxShotIndex - nowShootIndex;

    public void StopAttempt()
    {
        onGenerateNewTurn?.Kill();
        onGenerateNewTurn = null;
    }

    /// <summary>Deals the launcher for a new level: the shot budget, then the current and next bubbles.</summary>
    public void NewGameGenerateShootBubble(int[] shootID, int shootMaxCount)
    {
        nowShootIndex = 0;
        maxShotIndex = shootMaxCount + 2;
        game.uiGroup.SetUnShootCanvans();
        this.shootID = shootID ?? Array.Empty<int>();
        missFigures = null;
        ui.NewGameInit();
        var current = GetNewBubble();
        if (current != null) ui.InitBubble(current, true);
        var next = GetNewBubble();
        if (next != null) ui.InitBubble(next, false);
        ui.FlashBubbleColor(current, next);
        ui.SetPointState(false);
        ui.InitShootType(ShootType.Normal, null);
        ui.SetReduceCount(GetReduceShooterCount());
    }

    /// <summary>The colour of the next launcher bubble: the level's script first, then the weighted draw.</summary>
    public int NextColour()
    {
        if (nowShootIndex < shootID.Length)
        {
            int scripted = shootID[nowShootIndex];
            // A script entry that is no plain colour would deal a bubble nothing can match.
            if (scripted >= 1 && scripted <= 6) return scripted;
        }
        return game.GetRanBubbleShootID();
    }

    /// <summary>A new launcher bubble, counted as a shot; the count reaching 0 opens the out-of-shots offer.</summary>
    public IBoardBubble? GetNewBubble()
    {
        int colour = NextColour();
        nowShootIndex++;
        ui.SetReduceCount(GetReduceShooterCount());
        int left = GetReduceShooterCount();
        if (left <= 0 && !boardClear()) RunOutOfShots();
        if (left < 6 && !boardClear()) game.uiGroup.ShowExtraShotIcon(true, game.GetNowGameLevelID());
        if (left <= 10 && !boardClear()) game.uiGroup.ShowExtraShotIcon(false, game.GetNowGameLevelID());
        if (ui.trans_ShootParents == null) return null;
        var b = game.factory?.GetShootBubble(colour, ui.trans_ShootParents);
        var t = b == null ? null : game.factory?.TransformOf(b);
        if (t != null)
        {
            t.anchorMin = new Vector2(0.5f, 0.5f);
            t.anchorMax = new Vector2(0.5f, 0.5f);
        }
        return b;
    }

    private void RunOutOfShots()
    {
        game.Debug("Shots ran out");
        game.isGameOver = true;
        game.hooks.setInGame(false);
        missFigures = game.hooks.takeFigures(game);
        int startedFor = game.attempt;
        game.hooks.openOutOfShots(game, (shots, rockets) =>
        {
            if (game.IsAttempt(startedFor)) AddStepCount(shots, rockets);
        });
        game.hooks.trackLevel("miss", missFigures);
    }

    /// <summary>After a normal shot: the next bubble moves up, a new next one is drawn; onAniEnd 0.45 s later.</summary>
    public void GenerateShootBubble(OnceAction onAniEnd)
    {
        var newCurrent = ui.nextBubble;
        var newNext = GetNewBubble();
        var bridge = game.factory;
        if (newNext != null)
        {
            bridge?.Init(newNext);
            ui.SetPosAndScale(newNext, false, 0f);
        }
        onGenerateNewTurn?.Kill();
        ui.FlashBubbleColor(newCurrent, newNext);
        var rt = game.runtime;
        if (rt == null)
        {
            Place(newCurrent, newNext);
            onAniEnd.Invoke();
            return;
        }
        var seq = rt.Tweens.CreateSequence();
        var ct = newCurrent == null ? null : bridge?.TransformOf(newCurrent);
        var nt = newNext == null ? null : bridge?.TransformOf(newNext);
        if (ct != null)
        {
            seq.Insert(0f, ct.PathMoveTo(ui.GetExchangePath(false).ToArray(), 0.3f).WithEase(Ease.Linear));
            seq.Insert(0f, ct.ScaleTo(ui.currentBubbleScale, 0.3f));
        }
        if (nt != null) seq.Insert(0.1f, nt.ScaleTo(ui.nextBubbleScale, 0.2f));
        seq.InsertCallback(0.3f, () => Place(newCurrent, newNext));
        seq.InsertCallback(0.45f, onAniEnd.Invoke);
        // Cut short (a new level, a kill): the launcher still ends up dealt and the turn still completes.
        int startedFor = game.attempt;
        seq.OnKill(() =>
        {
            if (!game.IsAttempt(startedFor)) onAniEnd.Cancel();
            if (onAniEnd.HasRun) return;
            Place(newCurrent, newNext);
            onAniEnd.Invoke();
        });
        onGenerateNewTurn = seq;
    }

    private void Place(IBoardBubble? current, IBoardBubble? next)
    {
        if (current != null) ui.InitBubble(current, true);
        else ui.currentBubble = null;
        if (next != null) ui.InitBubble(next, false);
        else ui.nextBubble = null;
    }

    /// <summary>Extra shots bought during play: 10 for coins, 3 for an advertisement.</summary>
    public void OnAddBubbleStep(int count)
    {
        maxShotIndex += count;
        if (count == 10) game.uiGroup.HideExtraShotIcon(false);
        if (count == 3) game.uiGroup.HideExtraShotIcon(true);
        ui.SetReduceCount(GetReduceShooterCount());
    }

    /// <summary>The continue after running out: shots (and a rocket) added, aiming allowed again.</summary>
    public void AddStepCount(int bubbleCount, int rocketCount)
    {
        game.isGameOver = false;
        maxShotIndex += bubbleCount;
        if (rocketCount > 0)
        {
            game.isFreeRocket = true;
            game.uiGroup.SetRocketProgress(1f);
            game.uiGroup.AddGetToolEffect(false);
        }
        ui.SetReduceCount(GetReduceShooterCount());
        // The attempt's play time stopped when the shots first ran out and stays stopped.
        game.hooks.trackLevel("revive", missFigures ?? game.hooks.takeFigures(game));
    }
}
