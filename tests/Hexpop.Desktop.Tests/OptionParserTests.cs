/*
 * Pins down what OptionParser.Parse accepts and how it refuses. A result carries either options or
 * an error: the theory checks that split over whole command lines, and the facts check values,
 * defaults and the step mode that follows from them. The files named here need not exist, since
 * SetupResolver checks them later.
 */
using Hexpop.Desktop.Options;

namespace Hexpop.Desktop.Tests;

public class OptionParserTests
{
    /// <summary>
    /// A value may start with one dash, as in --seed -7, but a following option such as --stats is
    /// not taken as the value. Zero is a valid --at yet too small for --exit-after.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("--stats", null)]
    [InlineData("--data-dir /tmp/d --content /tmp/c --seed -7 --exit-after 4", null)]
    [InlineData("--screenshot a.png --at 3 --screenshot b.png --at 0", null)]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--data-dir --stats", "--data-dir needs a value")]
    [InlineData("--seed 1.5", "--seed needs a whole number")]
    [InlineData("--seed x", "--seed needs a whole number")]
    [InlineData("--at -1 --screenshot a.png", "--at needs a number of seconds")]
    [InlineData("--at NaN --screenshot a.png", "--at needs a number of seconds")]
    [InlineData("--exit-after 0", "--exit-after needs a number of seconds above zero")]
    [InlineData("--exit-after soon", "--exit-after needs a number of seconds above zero")]
    [InlineData("--screenshot a.png", "each --screenshot needs one --at")]
    [InlineData("--at 2", "each --screenshot needs one --at")]
    public void Parses_or_explains(string line, string? error)
    {
        // Dropping empty entries turns the first row into no arguments at all rather than one
        // empty argument.
        var args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var result = OptionParser.Parse(args);
        if (error is null)
        {
            Assert.True(result.Ok, result.Error);
            Assert.NotNull(result.Options);
        }
        else
        {
            Assert.False(result.Ok);
            Assert.Null(result.Options);
            Assert.StartsWith(error, result.Error);
        }
    }

    [Fact]
    public void Values_land_in_their_fields_and_screenshots_pair_in_order()
    {
        var result = OptionParser.Parse(
            ["--data-dir", "d", "--content", "c", "--script", "s.txt", "--seed", "42", "--exit-after", "4.5", "--stats",
             "--font", "f.ttf", "--font-cjk", "z.ttf", "--screenshot", "one.png", "--at", "3", "--screenshot", "two.png", "--at", "1.25"]);

        var o = Assert.IsType<HostOptions>(result.Options);
        Assert.Equal(("d", "c", "s.txt", 42, 4.5f, true), (o.DataDirectory, o.ContentDirectory, o.ScriptFile, o.Seed, o.ExitAfter, o.Stats));
        Assert.Equal(("f.ttf", "z.ttf"), (o.FontFile, o.CjkFontFile));
        // The first --at goes with the first --screenshot although its time is the later one: the
        // list keeps command line order and is not sorted by time.
        Assert.Equal([new ScreenshotRequest("one.png", 3f), new ScreenshotRequest("two.png", 1.25f)], o.Screenshots);
        Assert.True(o.FixedStep);
    }

    [Fact]
    public void Plain_runs_step_with_the_real_clock()
    {
        var o = OptionParser.Parse(["--stats"]).Options!;
        // Asking for --stats alone must not turn on the fixed step, as the longer command line
        // above does.
        Assert.False(o.FixedStep);
        Assert.False(o.Help);
        Assert.True(OptionParser.Parse(["--help"]).Options!.Help);
        // The developer console is there only when asked for.
        Assert.False(o.DevConsole);
        Assert.True(OptionParser.Parse(["--dev-console"]).Options!.DevConsole);
    }
}
