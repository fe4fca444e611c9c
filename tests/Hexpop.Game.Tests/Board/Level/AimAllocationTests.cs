/*
 * Checks that aiming again and again reuses its buffers, and that a fired shot is cut off from
 * that reuse. The first trace of a test fills the buffers. Later traces must then allocate nothing
 * and give the same result. Since the aim's shootInfo is overwritten by the next trace, a shot has
 * to take a Clone before it flies.
 */
namespace Hexpop.Game.Tests.Board.Level;

public class AimAllocationTests
{
    // A wall bounce on each side before the shot meets the field.
    private const string Layout = @"
        B B B B B B B B B B R
         B B B B B B B B B B
        . . . . . Y . . . . .";

    [Fact]
    public void Retracing_while_the_finger_turns_allocates_nothing_once_warm_and_keeps_the_chosen_cell()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        var start = new Vector3(w.Ui.LauncherWorld, 0f);
        var dir = Vector3.Normalize(new Vector3(-0.35f, 1f, 0f));
        w.Ui.ColliderCheck(start, dir);
        // Taken after the first trace, which also lets the lists grow to the size they need.
        var first = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn, w.Ui.LastTrace.bounces, w.Ui.hitsPoint.Count);
        Assert.True(w.Ui.hitDetected);

        // The counter covers this thread only. No assertion may stand between the two readings,
        // because its own allocations would be counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) w.Ui.ColliderCheck(start, dir);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(first, (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn, w.Ui.LastTrace.bounces, w.Ui.hitsPoint.Count));
        Assert.Equal(w.Ui.hitsPoint, w.Ui.shootInfo.psoInfo);
    }

    [Fact]
    public void Retracing_with_dots_allocates_nothing_and_a_shorter_line_hides_the_dots_it_no_longer_needs()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        w.Ui.direction = Vector3.Normalize(new Vector3(-0.35f, 1f, 0f));
        w.Ui.Retrace();
        int longLine = w.Stage.points.ShownCount;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) w.Ui.Retrace();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(longLine, w.Stage.points.ShownCount);

        // Straight up, the path has no wall bounce and needs fewer dots.
        w.Ui.direction = new Vector3(0f, 1f, 0f);
        w.Ui.Retrace();
        int shortLine = w.Stage.points.ShownCount;
        Assert.InRange(shortLine, 1, longLine - 1);
        // Spare dots are switched off and kept for the next longer line. If they stayed active,
        // the old path would show behind the new one.
        Assert.All(w.Stage.points.points.Skip(shortLine), p => Assert.False(p.gameObject.activeSelf));
    }

    [Fact]
    public void A_fired_shot_keeps_its_path_when_the_aim_traces_again()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        var start = new Vector3(w.Ui.LauncherWorld, 0f);
        w.Ui.ColliderCheck(start, Vector3.Normalize(new Vector3(-0.35f, 1f, 0f)));
        var fired = w.Ui.shootInfo.Clone();
        // A separate copy to compare with, since fired.psoInfo is itself under test.
        var path = fired.psoInfo.ToList();

        w.Ui.ColliderCheck(start, Vector3.Normalize(new Vector3(0.5f, 1f, 0f)));
        // Makes sure the second aim really changed the live path. Otherwise the next check would
        // prove nothing.
        Assert.NotEqual(path, w.Ui.shootInfo.psoInfo);
        Assert.Equal(path, fired.psoInfo);
    }
}
