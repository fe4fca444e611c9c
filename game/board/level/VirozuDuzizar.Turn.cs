namespace Hexpop.Game.Board;

public partial class VirozuDuzizar
{
    /// <summary>Advances or breaks the run of matching shots toward the free rocket.</summary>
    public void CheckNormalBubbleIsMatch(bool isthisMatch)
    {
        if (isthisMatch)
        {
            isMatch = true;
            if (game.isFreeRocket) return;
            coiledMatchCount++;
            if (game.ShowUIEffect(false, coiledMatchCount))
            {
                coiledMatchCount = 0;
                game.uiGroup.SetRocketProgress(1f);
            }
            else
            {
                game.uiGroup.SetRocketProgress(coiledMatchCount / (float)BubbleRule.GETROCKETCOUNT);
            }
            return;
        }
        isMatch = false;
        if (game.isFreeRocket) return;
        coiledMatchCount = 0;
        game.uiGroup.SetRocketProgress(0f);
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
        isGameOver = game.CheckIsGameOver();

        int startedFor = game.attempt;
        var ready = new OnceAction(() => OnFlashShooterEnd(startedFor));
        if (ui.shoootType != ShootType.Normal)
        {
            ui.nowToolBubble = null;
            ui.InitShootType(ShootType.Normal, ready.Invoke);
        }
        else
        {
            GenerateShootBubble(ready);
        }
        level?.SetRadiusState(false);
        game.onFlashContent?.Invoke();

        if (!isBombGuideShow && game.nowLevelCFG?.gameType == BubbleGameType.Normal
            && BubbleRule.IsShowToolTips(ToolType.Bomb, game.LevelNumber, game.Frontier))
        {
            isBombGuideShow = true;
            game.uiGroup.ShowInfoTips(59, true, false);
        }
    }

    private void Spread(BubbleLevelInfo level)
    {
        var spread = BubbleUtils.GetTurnSpread(level);
        if (spread.hasWater) game.PlayAudio(30);
        if (spread.hasIce) game.PlayAudio(12);
        var bridge = Bridge;
        if (bridge == null) return;
        foreach (var b in spread.waterTargets) bridge.ApplyOverlay(b, BubbleBaseType.Water);
        foreach (var b in spread.iceTargets) bridge.ApplyOverlay(b, BubbleBaseType.Ice);
    }

    /// <summary>Turn ready: after a win the level-end sequence 300 ms later, otherwise input back.</summary>
    public void OnFlashShooterEnd() => OnFlashShooterEnd(game.attempt);

    private async void OnFlashShooterEnd(int startedFor)
    {
        if (!game.IsAttempt(startedFor)) return;
        if (isGameOver)
        {
            var rt = game.runtime;
            if (rt != null) await rt.Delay(0.3f, realTime: true);
            if (!game.IsAttempt(startedFor)) return;
            IsTurnRunning = false;
            game.onGanmeOver?.Invoke();
            return;
        }
        IsTurnRunning = false;
        game.isCanShoot = true;
        game.isCanClickTool = true;
    }
}
