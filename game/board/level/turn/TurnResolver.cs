using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// Resolves a shot once its flight ends (rings of pops one bubble a frame, then the loose bubbles fall),
/// scores it, keeps the run of matching shots toward the free rocket, and starts the next turn.
/// </summary>
public sealed class TurnResolver
{
    private readonly VirozuDuzizarControllerUI ui;
    private readonly ShotSupply supply;
    private readonly Dictionary<ShootType, IToolShot> tools = new();

    public ShootInfo shootInfo = new();
    public bool isMatch;
    public int coiledMatchCount;
    public bool isGameOver;
    public bool isBombGuideShow;

    /// <summary>The bubble or tool of the shot in progress.</summary>
    public IBoardBubble? shotBubble;

    public TurnResolver(BubbleGame game, VirozuDuzizarControllerUI ui, ShotSupply supply, BoardClearing clearing)
    {
        Game = game;
        this.ui = ui;
        this.supply = supply;
        Clearing = clearing;
    }

    public BubbleGame Game { get; }

    /// <summary>The pops, falls and scores every resolution shares.</summary>
    public BoardClearing Clearing { get; }

    /// <summary>True from launch until the next turn's input is back (or the level ends).</summary>
    public bool IsTurnRunning { get; internal set; }

    private IBubbleBridge? Bridge => Game.factory;
    private BubbleLevelInfo? Level => Game.level;

    public void UseTools(IEnumerable<IToolShot> shots)
    {
        foreach (var t in shots) tools[t.Type] = t;
    }

    public IToolShot? ToolFor(ShootType type) => tools.GetValueOrDefault(type);

    /// <summary>A new level: no board found clear, no run, nothing to spread before the first shot.</summary>
    public void NewLevel()
    {
        isGameOver = false;
        coiledMatchCount = 0;
        isMatch = true;
    }

    public void StopAttempt()
    {
        shotBubble = null;
        IsTurnRunning = false;
    }

    /// <summary>The flight ended: true settled (or a tool went off), false swallowed or sniped.</summary>
    public void OnShootFinish(bool isFinish)
    {
        isMatch = true;
        Game.uiGroup.SetUnShootCanvans();
        var level = Level;
        var bridge = Bridge;
        var shot = shotBubble;
        if (level == null || bridge == null || shot == null)
        {
            NextTurn();
            return;
        }
        if (ui.shoootType != ShootType.Normal)
        {
            // Any other armed kind resolves as the rainbow does.
            (ToolFor(ui.shoootType) ?? tools[ShootType.RainBow]).Finish(shot);
            return;
        }
        if (!isFinish)
        {
            isMatch = false;
            CheckNormalBubbleIsMatch(false);
            if (shootInfo.HasTargetCell && ReferenceEquals(level.GetTileBubble(shootInfo.targetRow, shootInfo.targetColumn), shot))
                level.SetBubble(shootInfo.targetRow, shootInfo.targetColumn, null);
            NextTurn();
            return;
        }

        isMatch = false;
        bridge.SetTrail(shot, false);
        Game.uiGroup.AddBallCount(1);
        bridge.SetFlying(shot, false);
        bridge.ShakeBubbles(BubbleUtils.GetNeighbourBubbles(shot, level), shot);
        var (rings, all) = BubbleUtils.GetDisappearMatchers(level, shot, BubbleUtils.CheckIsMatchBubble);
        CheckNormalBubbleIsMatch(all.Count > 2);
        if (all.Count < 3)
        {
            NextTurn();
            return;
        }
        Clearing.AddDisAppearScore(all, ShootType.Normal);
        Clearing.PopRings(rings, (int)shot.bubbleBaseType1, NextTurn);
    }

    /// <summary>Advances or breaks the run of matching shots toward the free rocket.</summary>
    public void CheckNormalBubbleIsMatch(bool isthisMatch)
    {
        if (isthisMatch)
        {
            isMatch = true;
            if (Game.isFreeRocket) return;
            coiledMatchCount++;
            if (Game.ShowUIEffect(false, coiledMatchCount))
            {
                coiledMatchCount = 0;
                Game.uiGroup.SetRocketProgress(1f);
            }
            else
            {
                Game.uiGroup.SetRocketProgress(coiledMatchCount / (float)BubbleRule.GETROCKETCOUNT);
            }
            return;
        }
        isMatch = false;
        if (Game.isFreeRocket) return;
        coiledMatchCount = 0;
        Game.uiGroup.SetRocketProgress(0f);
    }

    /// <summary>
    /// The next turn: water and ice spread after a miss, the win test, the next bubble (which counts the
    /// shot and may find the shots gone), the scroll and the bomb tip. Input comes back when the launcher is
    /// ready, and always does, even when its animation is cut short.
    /// </summary>
    public void NextTurn()
    {
        var level = Level;
        if (!isMatch && level != null) Spread(level);
        isGameOver = Game.CheckIsGameOver();

        int startedFor = Game.attempt;
        var ready = new OnceAction(() => OnFlashShooterEnd(startedFor));
        if (ui.shoootType != ShootType.Normal)
        {
            ui.nowToolBubble = null;
            ui.InitShootType(ShootType.Normal, ready.Invoke);
        }
        else
        {
            supply.GenerateShootBubble(ready);
        }
        level?.SetRadiusState(false);
        Game.onFlashContent?.Invoke();

        if (!isBombGuideShow && Game.nowLevelCFG?.gameType == BubbleGameType.Normal
            && BubbleRule.IsShowToolTips(ToolType.Bomb, Game.LevelNumber, Game.Frontier))
        {
            isBombGuideShow = true;
            Game.uiGroup.ShowInfoTips(59, true, false);
        }
    }

    private void Spread(BubbleLevelInfo level)
    {
        var spread = BubbleUtils.GetTurnSpread(level);
        if (spread.hasWater) Game.PlayAudio(30);
        if (spread.hasIce) Game.PlayAudio(12);
        var bridge = Bridge;
        if (bridge == null) return;
        foreach (var b in spread.waterTargets) bridge.ApplyOverlay(b, BubbleBaseType.Water);
        foreach (var b in spread.iceTargets) bridge.ApplyOverlay(b, BubbleBaseType.Ice);
    }

    /// <summary>Turn ready: after a win the level-end sequence 300 ms later, otherwise input back.</summary>
    public async void OnFlashShooterEnd(int startedFor)
    {
        if (!Game.IsAttempt(startedFor)) return;
        if (isGameOver)
        {
            var rt = Game.runtime;
            if (rt != null) await rt.Delay(0.3f, realTime: true);
            if (!Game.IsAttempt(startedFor)) return;
            IsTurnRunning = false;
            Game.onGanmeOver?.Invoke();
            return;
        }
        IsTurnRunning = false;
        Game.isCanShoot = true;
        Game.isCanClickTool = true;
    }
}
