/*
 * Drives the developer console as a tester would: by clicking captions, typing and dragging, then
 * checking player data, the save file or the drawn text. ConsoleWorld boots the game, switches the
 * console on and finds buttons by the text drawn in the last frame, so a caption can only be
 * pressed while its tab is showing. Most tests call Open first, and those for ads or data then
 * press "Tools". SaveFile flushes pending saves before it reads.
 */
using Hexpop.Game.DeveloperConsole;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Console;

public class DeveloperConsoleTests
{
    [Fact]
    public void Closed_it_is_one_Cheat_button_at_its_corner_and_pressing_it_opens_the_large_window()
    {
        using var w = new ConsoleWorld();
        Assert.False(w.Console.isOpen);
        // Compares the full list of drawn texts, so any extra caption from the closed window would
        // fail here.
        Assert.Equal(["Cheat"], w.Texts);
        Assert.Equal(5f, w.Console.minBound.x);
        Assert.Equal(200f, w.Console.minBound.y);

        w.Open();
        Assert.Equal(new Rect(150f, 150f, 900f, 1700f), w.Console.windowBound);
        Assert.Contains("Cheat Window", w.Texts);
        Assert.Contains("设置关卡进度", w.Texts);

        w.Press("CloseWindow");
        Assert.False(w.Console.isOpen);
        Assert.Equal(["Cheat"], w.Texts);
    }

    /// <summary>
    /// Values below 1 become 1 and values above ten million become ten million, even when the
    /// number does not fit an int. Text that is no number gives 1.
    /// </summary>
    [Theory]
    [InlineData("25", 25)]
    [InlineData("-3", 1)]
    [InlineData("0", 1)]
    [InlineData("20000000", 10_000_000)]
    [InlineData("99999999999", 10_000_000)]
    [InlineData("abc", 1)]
    public void The_typed_level_becomes_the_frontier_within_its_limits_and_reaches_the_save(string typed, int frontier)
    {
        using var w = new ConsoleWorld();
        // Starts from 7, which no case expects, so a button that did nothing would be noticed.
        w.Player.nowPlayLevel = 7;
        w.Open();
        w.Pointer.Click(w.Where("100"));
        // The field starts with "100". The click gives it focus and three backspaces empty it
        // before the new text is typed.
        for (var i = 0; i < 3; i++) w.Host.TypeText("\b");
        w.Host.TypeText(typed);
        w.Game.Step(2);
        w.Press("设置关卡进度");
        Assert.Equal(frontier, w.Player.nowPlayLevel);
        // The comma after the number matters: without it, an expected 1 would also match 10 or
        // 10000000.
        Assert.Contains($"\"nowPlayLevel\":{frontier},", w.SaveFile());
    }

    [Theory]
    [InlineData("设置金钱0", 0)]
    [InlineData("设置金钱1000", 1000)]
    [InlineData("设置金钱10000", 10000)]
    public void The_coin_buttons_set_the_balance_outright_and_report_no_item_change(string caption, int coins)
    {
        using var w = new ConsoleWorld();
        w.Player.goldCount = 44;
        var reported = 0;
        // Counts item change reports. These buttons overwrite the balance, so nothing may be
        // reported as earned or spent.
        w.Gm.dataMgr!.itemChangeReporter = (_, _, _, _, _) => reported++;
        w.Open();
        w.Press(caption);
        Assert.Equal(coins, w.Player.goldCount);
        Assert.Equal(0, reported);
        Assert.Contains($"\"goldCount\":{coins},", w.SaveFile());
    }

    [Fact]
    public void The_tabs_keep_their_rows_and_the_reward_switch_grants_without_an_ad_until_opened_again()
    {
        using var w = new ConsoleWorld();
        w.Open();
        // Copied to an array so that the same row objects can be compared after switching tabs.
        // Rows rebuilt on a tab change would lose what was typed in them.
        var levelRows = w.Console.GetCheaterEntity((int)WindowType.VirozuDuzizar).ToArray();
        w.Press("Tools");
        Assert.Equal(1, w.Console.selcetPanel);
        Assert.Contains("清理数据", w.Texts);
        Assert.DoesNotContain("设置关卡进度", w.Texts);

        // "Close" turns ads off, which sets the pass flag to true; "Open" sets it back to false.
        w.Press("Close激励广告");
        Assert.True(w.Gm.sdkMgr!.isPassRewardAd);
        // Starts as null so that a callback that never ran can be told apart from a refused
        // reward.
        bool? granted = null;
        w.Runtime.Run(() => w.Gm.PlayRewardAd(r => granted = r, "Test"));
        w.Game.Step(2);
        Assert.True(granted);
        w.Press("Open激励广告");
        Assert.False(w.Gm.sdkMgr!.isPassRewardAd);

        w.Press("Close插屏广告");
        Assert.True(w.Gm.sdkMgr!.isPassIntertialAd);

        w.Press("VirozuDuzizar");
        Assert.Equal(0, w.Console.selcetPanel);
        Assert.Equal(levelRows, w.Console.GetCheaterEntity((int)WindowType.VirozuDuzizar));
        Assert.Contains("设置关卡进度", w.Texts);
    }

    [Fact]
    public void Clearing_the_data_writes_a_new_save_tree_and_quits()
    {
        using var w = new ConsoleWorld();
        w.Player.goldCount = 777;
        w.Player.nowPlayLevel = 9;
        w.Gm.dataMgr!.RequestSave();
        w.Game.Step(1);
        // Proves the 777 coins reached the file first. Otherwise their absence after clearing
        // would mean nothing.
        Assert.Contains("\"goldCount\":777,", w.SaveFile());

        w.Open();
        w.Press("Tools");
        w.Press("清理数据");
        Assert.True(w.Runtime.HasQuit);
        var saved = w.SaveFile();
        Assert.DoesNotContain("\"goldCount\":777,", saved);
        Assert.Contains("\"nowPlayLevel\":1,", saved);
        Assert.Empty(w.Game.Errors);
    }

    [Fact]
    public void CloseCheater_turns_the_switch_off_and_the_console_is_not_drawn_again()
    {
        using var w = new ConsoleWorld();
        w.Open();
        w.Press("CloseCheater");
        // Three switches go off together: the manager's flag, the console component and its
        // drawing host.
        Assert.False(w.Gm.isShowCheat);
        Assert.False(w.Console.enabled);
        Assert.False(w.Host.enabled);
        w.Game.Step(3);
        Assert.Empty(w.Texts);

        // The tester's key brings it back with its rows built again.
        w.Runtime.Run(() => w.Gm.ToggleCheater());
        w.Game.Step(2);
        Assert.True(w.Console.enabled);
        Assert.Equal(["Cheat"], w.Texts);
    }

    [Fact]
    public void A_press_on_the_console_never_reaches_the_pause_button_below_it()
    {
        using var w = new ConsoleWorld();
        var pause = UIManager.Instance!.GetBubbleSettingWindow()!;
        // Moves and enlarges the Cheat button to cover the screen corner from (0,0) to (300,300),
        // so that it lies over the pause button.
        w.Console.minBound = w.Console.minBound with { x = 0f, y = 0f, width = 300f, height = 300f };
        w.Game.Step(2);
        w.Press("Cheat");
        Assert.True(w.Console.isOpen);
        w.Press("CloseWindow");
        Assert.False(pause.IsOpen);
    }

    [Fact]
    public void Dragging_a_long_tab_scrolls_it_and_the_position_holds()
    {
        using var w = new ConsoleWorld();
        // The window is made shorter before opening so that the Tools rows no longer fit and there
        // is something to scroll.
        w.Console.windowBound = w.Console.windowBound with { height = 900f };
        w.Open();
        w.Press("Tools");
        var from = w.Where("OpenDebug");
        w.Pointer.Drag(from, from + new Vector2(0f, 250f), frames: 20);
        w.Game.Step(2);
        Assert.True(w.Console.scrollPos.Y > 100f, $"the rows did not scroll: {w.Console.scrollPos}");
        var held = w.Console.scrollPos;
        // The extra frames show that the list stays put after release and does not drift or spring
        // back.
        w.Game.Step(5);
        Assert.Equal(held, w.Console.scrollPos);
        // The drag began on "OpenDebug": a drag never presses the row it started on.
        Assert.False(w.Runtime.Log.Enabled);
    }

    [Fact]
    public void A_row_that_fails_is_logged_and_the_window_still_closes_its_layout()
    {
        using var w = new ConsoleWorld();
        w.Open();
        // GetCheaterEntity hands out the list the console draws from, so the added row is drawn
        // from the next frame on.
        w.Console.GetCheaterEntity(0).Add(new FailingRow());
        w.Game.Step(2);
        Assert.Contains(w.Game.Errors, e => e.Contains("row fault"));
        var commands = w.Host.Context.DrawList.Commands.ToArray();
        // An exception in the middle of a row must not leave a clip area open, or later drawing
        // would be cut off. Equal push and pop counts show that the layout was closed.
        Assert.Equal(commands.Count(c => c.Kind == DrawKind.PushClip), commands.Count(c => c.Kind == DrawKind.PopClip));
        Assert.Contains("设置关卡进度", w.Texts);
    }

    /// <summary>
    /// Throws on every draw, to stand for any row with a fault.
    /// </summary>
    private sealed class FailingRow : ICheaterEntity
    {
        public void Draw(ImGuiContext gui) => throw new InvalidOperationException("row fault");
    }
}
