/*
 * Runs the in-level window inside a booted game, from the board sliding in to the win or fail
 * window and restarts. Most tests go through Boot, which sets the player's frontier and opens the
 * window on a small generated level; time then moves in fixed frames through the runtime, and
 * clicks go through a PointerScript. The game's managers are reached through static instances, so
 * each test disposes its game at the end. Score, shots, play time and item use are read back from
 * the window, while analytics events show how often the win window opened.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.LevelScreens;

public class LevelWindowTests
{
    private const float Frame = BootedGame.Frame;

    /// <summary>Rows of layout values: each row 44 integers, a colour in every cell of the first <paramref name="rows"/> rows.</summary>
    private static int[] Layout(int rows, int colour = 1)
    {
        // Cells left at zero are empty, and the other integers of a used cell also stay zero; just
        // its first one holds the colour.
        var data = new int[rows * BubbleUtils.RowInts];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < BubbleLevelInfo.RowWidth(r); c++)
                data[BubbleUtils.GetBubbleStartIndex(r, c)] = colour;
        return data;
    }

    /// <summary>
    /// Builds a level whose first four shots are colour 1, the same as the default board. Anything
    /// but exactly three thresholds falls back to 1000, 2000 and 3000.
    /// </summary>
    private static BubbleLevelCFG Cfg(int rows, int shots, params int[] thresholds) => new()
    {
        levelID = "7",
        bubbleData = Layout(rows),
        targetScore = thresholds.Length == 3 ? thresholds : new[] { 1000, 2000, 3000 },
        setlevelShootCount = shots,
        setShootBubbleTypeID = new[] { 1, 1, 1, 1 },
    };

    /// <summary>
    /// Opens the given level in place of the one the game starts with. The caller owns the returned
    /// game and must dispose it, hence the using line after each call.
    /// </summary>
    private static (BootedGame game, VirozuDuzizarWindow window) Boot(BubbleLevelCFG cfg, string id = "7", int frontier = 7)
    {
        var game = new BootedGame().UntilInGame();
        // Set before the window opens, because the frontier decides which tools are locked.
        GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset().nowPlayLevel = frontier;
        var window = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        window.OpenWindow([cfg, id, "Normal"]);
        return (game, window);
    }

    [Fact]
    public void The_frontier_level_opens_at_start_and_input_waits_for_the_board_to_slide_in()
    {
        using var game = new BootedGame().UntilInGame();
        var window = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        Assert.True(window.IsOpen);
        Assert.Equal("1", window.nowRealID);
        Assert.Equal("Normal", window.getEnterType());
        Assert.False(window.BubbleGame.IsCanShoot());
        game.Runtime.StepSeconds(1f, Frame);
        Assert.True(window.BubbleGame.IsCanShoot());
        Assert.Equal(window.BubbleGame.GetBubbleReduceCount(true).ToString(System.Globalization.CultureInfo.InvariantCulture), window.uiGroup!.txt_BubbleCount!.text);
    }

    /// <summary>
    /// The board travels its lift plus 1620 units. Twelve rows are lifted by 252 to keep the lowest
    /// in view, while nine fit without a lift.
    /// </summary>
    [Theory]
    [InlineData(12, 252f)]
    [InlineData(9, 0f)]
    public void A_deep_board_slides_in_at_constant_speed_to_keep_its_lowest_rows_in_view(int rows, float lift)
    {
        var (game, window) = Boot(Cfg(rows, 20));
        using var _ = game;
        var board = window.rect_BubbleContainer!;
        float start = board.anchoredPosition.Y;
        Assert.Equal(window.boardRestY - 1620f, start, 1);
        float seconds = (lift + 1620f) / VirozuDuzizarWindow.SlideSpeed;
        game.Runtime.StepSeconds(seconds / 2f, Frame);
        // At constant speed half the time covers half the way; the 60 units either side allow for
        // whole frames.
        Assert.InRange(board.anchoredPosition.Y - start, (lift + 1620f) / 2f - 60f, (lift + 1620f) / 2f + 60f);
        game.Runtime.StepSeconds(seconds / 2f + 0.1f, Frame);
        Assert.Equal(window.boardRestY + lift, board.anchoredPosition.Y, 1);
        Assert.True(window.BubbleGame.isCanShoot);
    }

    [Fact]
    public void A_board_cleared_with_three_spare_shots_adds_the_rising_bonus_with_five_fireworks_then_opens_the_win_window_once()
    {
        var (game, window) = Boot(Cfg(2, 3));
        using var _ = game;
        var sink = Analytics.Record(game.Runtime);
        game.Runtime.StepSeconds(1f, Frame);
        // Counted before the board is cleared, since the expected score is 100 for each of these
        // bubbles.
        int bubbles = window.BubbleGame.GetBubbleReduceCount(true);
        Assert.Equal(3, window.getLeftBall());

        // Ends the level as a cleared board without playing it, which starts the bonus for the
        // spare shots.
        window.Z_GameOverTest();
        Assert.True(window.skipButton!.gameObject.activeSelf);
        Assert.Contains(VirozuDuzizarWindow.EndSound, game.Sounds);
        game.Runtime.StepSeconds(0.5f, Frame);
        // Three spare shots still give the minimum of five fireworks.
        Assert.Equal(5, window.fireworksShown);

        game.Runtime.StepSeconds(1.5f, Frame);
        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;
        Assert.True(win.IsOpen);
        Assert.False(window.skipButton.gameObject.activeSelf);
        Assert.Equal(100 * bubbles + 200 + 250 + 300, win.outcome!.score);
        Assert.Equal(win.outcome.score, window.uiGroup!.GetNowScore());
        Assert.Equal(3 + 7, window.bonusFireworksShown);
        // The event is sent when the win window is shown, so a count of one proves it opened once.
        Assert.Equal(1, sink.Names.Count(n => n == "Show_end_gamewindowball"));
        Assert.False(window._inGame);

        // A late skip (the same frame as the last step, or after) never opens it again.
        window.onSkipGameOverAnim();
        game.Runtime.StepSeconds(0.5f, Frame);
        Assert.Equal(1, sink.Names.Count(n => n == "Show_end_gamewindowball"));
    }

    [Fact]
    public void Skip_mid_bonus_opens_the_win_window_once_with_the_score_so_far()
    {
        var (game, window) = Boot(Cfg(2, 3));
        using var _ = game;
        var sink = Analytics.Record(game.Runtime);
        game.Runtime.StepSeconds(1f, Frame);
        int bubbles = window.BubbleGame.GetBubbleReduceCount(true);
        window.Z_GameOverTest();
        game.Runtime.StepSeconds(0.15f, Frame);                // the first bonus step only
        new PointerScript(game.Runtime).Click(window.skipButton!.gameObject);

        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;
        Assert.True(win.IsOpen);
        // Skipping forfeits the steps not yet paid: the first 200 is in, the 250 and 300 are not.
        Assert.Equal(100 * bubbles + 200, win.outcome!.score);
        // Long enough for the remaining bonus steps to have run, had the skip not stopped them.
        game.Runtime.StepSeconds(3f, Frame);
        Assert.Equal(100 * bubbles + 200, window.uiGroup!.GetNowScore());
        Assert.Equal(1, sink.Names.Count(n => n == "Show_end_gamewindowball"));
    }

    [Fact]
    public void A_board_cleared_on_the_last_shot_opens_the_win_window_at_once_without_fireworks()
    {
        var (game, window) = Boot(Cfg(2, 3));
        using var _ = game;
        game.Runtime.StepSeconds(1f, Frame);
        // Makes the current shot the last one, so no spare shots remain to pay a bonus.
        window.BubbleGame.shooter!.maxShotIndex = window.BubbleGame.shooter.nowShootIndex;
        window.Z_GameOverTest();
        // No time is stepped here: without a bonus the window opens within the same call.
        Assert.True(UIManager.Instance!.GetBubbleWinGameWindow()!.IsOpen);
        Assert.False(window.skipButton!.gameObject.activeSelf);
        Assert.Equal(0, window.fireworksShown);
    }

    [Fact]
    public void Out_of_shots_then_declining_the_offer_opens_the_fail_window_and_its_restart_starts_a_new_attempt()
    {
        // The board gets colour 2 in its upper two rows and colour 3 in the lowest, so the single
        // shot of colour 1 matches nothing and the level must run out of shots.
        var cfg = Cfg(3, 1);
        var below = Layout(3, 3);
        for (int i = 2 * BubbleUtils.RowInts; i < below.Length; i++) cfg.bubbleData[i] = below[i];
        // Zeros are kept, because they mark empty cells and unused integers.
        for (int i = 0; i < 2 * BubbleUtils.RowInts; i++) if (cfg.bubbleData[i] != 0) cfg.bubbleData[i] = 2;
        var (game, window) = Boot(cfg);
        using var _ = game;
        game.Runtime.StepSeconds(1f, Frame);
        var pointer = new PointerScript(game.Runtime);
        var launcher = UiSystem.WorldToCanvas(window.shooterUI!.LauncherWorld);
        int fired = 0;
        window.shooterUI.ShotFired += _ => fired++;
        pointer.Press(launcher + new Vector2(-250f, 700f)).Wait(4);
        pointer.Release();
        Assert.Equal(1, fired);
        // Gives the shot time to land and the offer of extra shots time to appear.
        game.Runtime.StepSeconds(2f, Frame);
        pointer.Click(UIManager.Instance!.GetNoStepRequireWindow()!.btn_Clsoe!.gameObject); // declines the extra-shots offer

        var fail = UIManager.Instance!.GetBubbleFailGameWindow()!;
        Assert.True(fail.IsOpen);
        Assert.False(window._inGame);
        // Read before the restart, so the next attempt can be told from this one.
        int attempt = window.BubbleGame.attempt;
        game.Runtime.StepSeconds(1f, Frame);
        pointer.Click(fail.btn_Restart!.gameObject);
        Assert.False(fail.IsOpen);
        Assert.Equal(attempt + 1, window.BubbleGame.attempt);
        Assert.Equal("FailReplay", window.getEnterType());
        // The restart hands back the level's full allowance, here a single shot.
        Assert.Equal(1, window.getLeftBall());
    }

    [Fact]
    public void Play_time_counts_whole_seconds_and_the_tally_adds_up()
    {
        var (game, window) = Boot(Cfg(2, 20));
        using var _ = game;
        game.Runtime.StepSeconds(2.5f, Frame);
        // A second that has begun counts whole, so 2.5 s reads as 3.
        Assert.Equal(3, window.getTimeSecond());
        window.useItem(ToolType.Gold, 100);
        window.useItem(ToolType.Gold, 50);
        window.useItem(ToolType.Bomb, 1);
        // Uses add up per tool: 100 + 50 for gold, and a tool never used reads 0.
        Assert.Equal(150, window.getItemUseNum(ToolType.Gold));
        Assert.Equal(0, window.getItemUseNum(ToolType.Rocket));
        // A restart clears both the tally and the play time at once, before any frame runs.
        window.ReStartWindow("PauseRestart");
        Assert.Equal(0, window.getItemUseNum(ToolType.Gold));
        Assert.Equal(0, window.getTimeSecond());
    }

    [Fact]
    public void An_extra_shot_icon_that_opens_nothing_leaves_the_level_playable()
    {
        var (game, window) = Boot(Cfg(2, 4));
        using var _ = game;
        game.Runtime.StepSeconds(1f, Frame);
        var icon = window.adExBubbleIcon!;
        Assert.True(icon.isShow);                       // 4 shots left: the advertisement icon is out
        // With this amount the click opens no window, so nothing would later close one and hand
        // input back.
        icon.addBubbleCount = 7;
        new PointerScript(game.Runtime).Click(icon.btn_Add!.gameObject);
        // The click must not leave the board marked as covered by a window, or aiming would stay
        // blocked.
        Assert.False(window.BubbleGame.isOpenUI);
        Assert.True(window.BubbleGame.IsCanShoot());
    }

    [Fact]
    public void A_fail_replay_with_the_bomb_starts_with_a_charged_bomb()
    {
        var (game, window) = Boot(Cfg(2, 20), frontier: 7);
        using var _ = game;
        // The enter type alone grants the bomb; no stock is added to the player's data here.
        window.ReStartWindow("FailReplayWithBomb");
        game.Runtime.StepSeconds(1f, Frame);
        Assert.True(window.BubbleGame.isFreeBomb);
        var bomb = window.toolController!.Get(ToolType.Bomb)!;
        Assert.True(bomb.isFull);
        Assert.Equal(1f, bomb.image_Progress!.fillAmount);
    }

    [Theory]
    [InlineData("en-US", "Cancel")]
    [InlineData("ru-RU", "Отмена")]
    [InlineData("zh-CN", "取消")]
    [InlineData("pt-BR", "Cancelar")]
    public void The_launcher_cancel_button_reads_its_word_in_the_players_language(string culture, string word)
    {
        // The culture is passed at boot, and the window that opens at start already carries the
        // translated word.
        using var game = new BootedGame(culture: culture).UntilInGame();
        var window = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        Assert.Equal(word, window.shooterUI!.txt_Cancle!.text);
    }

    [Fact]
    public void A_tool_the_win_unlocks_looks_unlocked_behind_the_win_window()
    {
        // Level 4 is one short of the rocket's unlock level, so winning it moves the frontier to 5
        // and unlocks the tool.
        var (game, window) = Boot(Cfg(2, 3), id: "4", frontier: 4);
        using var _ = game;
        game.Runtime.StepSeconds(1f, Frame);
        var rocket = window.toolController!.Get(ToolType.Rocket)!;
        Assert.True(rocket.isLock);
        Assert.True(rocket.obj_Lock!.activeSelf);

        window.Z_GameOverTest();
        game.Runtime.StepSeconds(2f, Frame);
        Assert.True(UIManager.Instance!.GetBubbleWinGameWindow()!.IsOpen);
        Assert.Equal(5, GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset().nowPlayLevel);
        // The tool bar has to refresh while the win window covers it, without the level being
        // opened again.
        Assert.False(rocket.isLock);
        Assert.False(rocket.obj_Lock.activeSelf);
        Assert.False(rocket.img_Tool!.grey);
        Assert.True(rocket.obj_CountShow!.activeSelf);
    }

    [Fact]
    public void An_armed_tool_hides_the_shots_count_with_its_plate_and_its_badge_counts_the_use()
    {
        var (game, window) = Boot(Cfg(2, 20), frontier: 7);
        using var _ = game;
        GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset().bombCount = 2;
        // Restarts so that the level begins with the two bombs just put into the player's data.
        window.ReStartWindow("Normal");
        game.Runtime.StepSeconds(1f, Frame);
        var count = window.shooterUI!.txt_ReduceCount!;
        Assert.True(window.shooterUI.adIcon!.activeInHierarchy);
        // Looks for the badge sprite among the images under the count in a newly built draw list,
        // since an active flag alone does not show what reaches the screen.
        bool PlateDrawn()
        {
            game.Runtime.Ui.BuildDrawList();
            return game.Runtime.Ui.DrawList.Commands.ToArray().Any(c => c.Source is Image i && i.transform.IsChildOf(count.transform) && c.Sprite?.name == "UI_Badge");
        }
        Assert.True(PlateDrawn());

        new PointerScript(game.Runtime).Click(window.toolController!.Get(ToolType.Bomb)!.obj_Click!.gameObject);
        game.Runtime.StepSeconds(0.5f, Frame);
        // The click arms the bomb, which takes the launcher out of its normal shooting mode.
        Assert.NotEqual(ShootType.Normal, window.shooterUI.shoootType);
        Assert.False(count.gameObject.activeInHierarchy);
        Assert.False(PlateDrawn());
        Assert.False(window.shooterUI.adIcon!.activeInHierarchy);     // no next bubble, no swap badge

        // The bomb fired is paid for, and its badge says so at once.
        var bot = new PlayBot(game.Runtime);
        bot.Shoot();
        bot.Wait(0.5f);
        Assert.Equal(1, GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset().bombCount);
        // The stock drops from 2 to 1, and the badge must follow without a restart.
        Assert.Equal("1", window.toolController!.Get(ToolType.Bomb)!.txt_Count!.text);
        // Once the bomb's turn is over the launcher returns to normal, bringing back the count and
        // the swap badge.
        Assert.True(bot.WaitForTurn());
        Assert.True(window.shooterUI.adIcon.activeInHierarchy);
        Assert.True(count.gameObject.activeInHierarchy);
    }
}
