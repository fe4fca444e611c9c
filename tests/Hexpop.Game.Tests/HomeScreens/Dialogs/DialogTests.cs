/*
 * Opens the game's small dialogs in an EventWorld and checks their texts, the analytics events
 * they send and what their buttons do. The confirmation dialogs are opened through GameManager,
 * which passes on the action to run, and are then fetched from the window registry to be inspected
 * and clicked. A local counter shows whether the action ran. The message box, the network notice
 * and the tutorial are checked for showing and closing.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Tests.Events;

namespace Hexpop.Game.Tests.HomeScreens.Dialogs;

public class DialogTests
{
    [Fact]
    public void The_restart_dialog_shows_its_texts_sends_no_show_event_and_confirm_runs_the_action()
    {
        using var world = new EventWorld();
        int confirmed = 0;
        GameManager.Instance!.OpenSecendConfirmaLevelIsReStartWindow(() => confirmed++);
        // The quit dialog uses this same window class, so its texts and events depend on which
        // GameManager method opened it.
        var dialog = world.Windows.GetSecondaryConfirmationWindow()!;
        Assert.True(dialog.IsOpen);
        Assert.Equal("Restart", dialog.txt_Title!.text);
        Assert.Equal("Start this level over? Your progress in it will be lost.", dialog.txt_Content!.text);
        // Opening for a restart sends no show event, although confirming does send the click event
        // checked below.
        Assert.Null(world.Events.Last("Show_backwindowshow"));

        world.Click(dialog.obj_Sure!);
        Assert.Equal(1, confirmed);
        Assert.False(dialog.IsOpen);
        Assert.Contains(SecondaryConfirmationWindow.ButtonSound, world.Sounds);
        Assert.NotNull(world.Events.Last("Click_backcontentquit"));
    }

    /// <summary>
    /// Normal, daily and activity games report 1, 2 and 3; the tutorial game falls outside these
    /// and reports 0.
    /// </summary>
    [Theory]
    [InlineData(GameType.NormalGame, 1)]
    [InlineData(GameType.DailyGame, 2)]
    [InlineData(GameType.Activity, 3)]
    [InlineData(GameType.NewGuideGame, 0)]
    public void The_quit_dialog_reports_where_it_came_from_and_cancel_runs_nothing(GameType type, int from)
    {
        using var world = new EventWorld();
        int confirmed = 0;
        GameManager.Instance!.OpenSecendConfirmaQuitGameWindow(() => confirmed++, type);
        var dialog = world.Windows.GetSecondaryConfirmationWindow()!;
        Assert.Equal(from, world.Events.Last("Show_backwindowshow")!["from"]);
        Assert.Equal("Leave", dialog.txt_Sure!.text);
        world.Click(dialog.obj_Cancle!);
        Assert.Equal(0, confirmed);
        Assert.False(dialog.IsOpen);
        // Cancel closes the dialog and sends its own event, while the action stays unrun.
        Assert.NotNull(world.Events.Last("Click_backcontentclose"));
    }

    [Fact]
    public void The_sure_dialog_darkens_cancel_while_held_and_its_confirm_runs_the_action()
    {
        using var world = new EventWorld();
        int confirmed = 0;
        // The source number is handed over directly here and comes back unchanged in the event,
        // unlike the quit dialog, which derives it from the game type.
        GameManager.Instance!.OpenConfirmWindow(() => confirmed++, 4);
        var dialog = world.Windows.GetSureConfirmationWindow()!;
        Assert.Equal(4, world.Events.Last("Show_backwindowshow")!["from"]);
        Assert.Equal("Are you sure you want to leave? Your progress in this level will be lost.", dialog.txt_Info!.text);
        Assert.Equal(("Confirm", "Quit"), (dialog.txt_Sure!.text, dialog.txt_Quit!.text));

        world.Seconds(0.3f);
        var cancel = dialog.obj_Cancle!;
        // Held for two frames without a release, so the pressed colour can be read while the
        // pointer is still down.
        world.Pointer.Press(cancel).Wait(2);
        Assert.Equal(SureConfirmationWindow.PressedTint, cancel.GetComponent<Image>()!.color);
        // Moves the pointer off the button before letting go. The tint must clear, but this must
        // not count as a click on cancel.
        world.Pointer.MoveTo(new Vector2(0f, -900f)).Release();
        world.Seconds(0.1f);
        Assert.Equal(Color.white, cancel.GetComponent<Image>()!.color);
        Assert.True(dialog.IsOpen); // released elsewhere: no click

        // The dialog is still usable after the abandoned press, and confirming runs the action
        // once.
        world.Click(dialog.obj_Sure!);
        Assert.Equal(1, confirmed);
        Assert.False(dialog.IsOpen);
    }

    [Fact]
    public void The_message_box_the_network_notice_and_the_tutorial_show_their_texts_and_close()
    {
        using var world = new EventWorld();
        var confirm = world.Windows.GetConfirmWindow()!;
        // The first argument is the text to show.
        confirm.OpenWindow(["Saved!"]);
        Assert.Equal("Saved!", confirm.txt_Content!.text);
        world.Click(confirm.obj_OK!);
        Assert.False(confirm.IsOpen);

        var network = world.Windows.GetWithoutNetworkWindow()!;
        network.OpenWindow([]);
        Assert.Equal(("No Connection", "OK"), (network.txt_Title!.text, network.txt_OK!.text));
        world.Click(network.obj_OK!);
        Assert.False(network.IsOpen);

        var guide = world.Data.gameDataInfos.GetNewGuideDataAsset();
        // A precondition: the flag has to start out true, or the false checked after the tutorial
        // opens would prove nothing.
        Assert.True(guide.isShowNewGuide);
        NewGuideWindow.StartNewGuide(true, false, false);
        var tutorial = world.Windows.GetNewGuideWindow()!;
        Assert.True(tutorial.IsOpen);
        // The flag is cleared as soon as the tutorial opens, not when the player closes it.
        Assert.False(guide.isShowNewGuide);
        world.Click(tutorial.obj_Back!);
        Assert.False(tutorial.IsOpen);
        // Checked last, so it covers all three windows.
        Assert.Empty(world.Errors);
    }
}
