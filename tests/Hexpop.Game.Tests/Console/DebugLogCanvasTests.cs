/*
 * Checks the on-screen log canvas that GameManager creates, both through the console's buttons and
 * through SetConfig. Log lines are written through the runtime's log, and a frame is stepped
 * before the canvas text or its Lines are read. The two routes differ: the button reuses an
 * existing canvas, while SetConfig adds another one per call.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Console;

public class DebugLogCanvasTests
{
    [Fact]
    public void The_Canvans_switch_shows_recent_log_lines_on_screen_makes_one_canvas_and_hides_it_again()
    {
        using var w = new ConsoleWorld();
        w.Open();
        w.Press("Tools");
        w.Press("OpenCanvans");
        var gm = w.Gm;
        var canvas = gm.obj_DebugLog!.GetComponent<DebugLogCanvans>()!;
        Assert.True(canvas.gameObject.activeInHierarchy);
        Assert.Same(gm.transform, canvas.transform.parent);

        w.Runtime.Log.Info("first line");
        w.Runtime.Log.Error("something broke\n   at a stack frame");
        w.Game.Step(1);
        // An error gets an "[E] " prefix and is cut at its first line break, so the stack frame is
        // not shown. EndsWith allows for lines logged earlier during boot.
        Assert.EndsWith("first line\n[E] something broke", canvas.txt_Log!.text);
        w.Runtime.Ui.BuildDrawList();
        Assert.Contains(w.Runtime.Ui.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Text && c.Text == canvas.txt_Log.text);

        w.Press("CloseCanvans");
        Assert.False(canvas.gameObject.activeInHierarchy);
        w.Press("OpenCanvans");
        // Opening again must show the hidden canvas. The search includes inactive objects, so a
        // forgotten second canvas would be found too.
        Assert.Same(canvas.gameObject, gm.obj_DebugLog);
        Assert.Single(gm.GetComponentsInChildren<DebugLogCanvans>(includeInactive: true));
    }

    [Fact]
    public void SetConfig_with_the_canvas_switch_on_makes_a_new_canvas_each_call_and_it_keeps_only_the_latest_lines()
    {
        using var w = new ConsoleWorld();
        var gm = w.Gm;
        w.Runtime.Run(() =>
        {
            gm.isShowDebugLogCanvans = true;
            gm.isEnableDebug = true;
            gm.SetConfig();
            gm.SetConfig();
        });
        w.Game.Step(1);
        Assert.Equal(2, gm.GetComponentsInChildren<DebugLogCanvans>(includeInactive: true).Count);

        // Writes five lines more than the canvas keeps. Numbering starts at 0, so the newest is
        // MaxLines + 4 and the oldest must have dropped out.
        for (var i = 0; i < DebugLogCanvans.MaxLines + 5; i++) w.Runtime.Log.Info("line " + i);
        w.Game.Step(1);
        var lines = gm.obj_DebugLog!.GetComponent<DebugLogCanvans>()!.Lines;
        Assert.Equal(DebugLogCanvans.MaxLines, lines.Count);
        Assert.Equal("line " + (DebugLogCanvans.MaxLines + 4), lines[^1]);
    }
}
