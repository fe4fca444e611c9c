/*
 * Drives the shared option helpers with a small made-up tool, then the host's own parser with the
 * same kinds of fault. The static options are joined in one root command, and the tests read
 * values back through those same option objects. Run is checked for exit code and error text,
 * Parse for the values themselves.
 */
using System.CommandLine;
using Hexpop.CommandLine;
using Hexpop.Desktop.Options;

namespace Hexpop.Desktop.Tests;

/// <summary>The option reading the host and every tool share: one help, one error form, exit code 2.</summary>
public class CommandLineValuesTests
{
    private static readonly Option<int?> Count = CommandLineValues.Single<int?>("--count", "N", "how many", CommandLineValues.CheckWhole);
    /// <summary>
    /// The lower bound makes "--runs 0" a fault, while --count has none and accepts -2.
    /// </summary>
    private static readonly Option<int?> Runs = CommandLineValues.Optional<int?>("--runs", "N", "runs",
        (name, text) => CommandLineValues.CheckWhole(name, text, least: 1));
    private static readonly Option<bool> Loud = CommandLineValues.Flag("--loud", "speak up");
    private static readonly RootCommand Command = CommandLineValues.Root("A tool.", Count, Runs, Loud);

    /// <summary>
    /// Faults are reported in the order of the line, not by kind: "--count x --bogus" names the bad
    /// number, and the reverse order names the unknown option. A flag takes no value, so the "yes"
    /// after --loud counts as an unknown option.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("--help", 0, "")]
    [InlineData("-h", 0, "")]
    [InlineData("--count", 2, "tool: --count needs a value")]
    [InlineData("--count x --bogus", 2, "tool: --count needs a whole number, got 'x'")]
    [InlineData("--bogus --count x", 2, "tool: unknown option '--bogus' (see --help)")]
    [InlineData("--loud yes", 2, "tool: unknown option 'yes' (see --help)")]
    [InlineData("--runs 0", 2, "tool: --runs needs a whole number of at least 1, got '0'")]
    [InlineData("--version", 2, "tool: unknown option '--version' (see --help)")]
    [InlineData("@args.rsp", 2, "tool: unknown option '@args.rsp' (see --help)")]
    public void Help_gives_0_and_a_bad_line_gives_2_with_the_first_fault(string line, int code, string error)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        // The tool's body returns 0, so a 2 can only come from Run itself.
        var result = CommandLineValues.Run(Command, "tool", line.Split(' ', StringSplitOptions.RemoveEmptyEntries), _ => 0, output, errors);
        Assert.Equal(code, result);
        Assert.Equal(error, errors.ToString().Trim());
        if (line.StartsWith("-h", StringComparison.Ordinal) || line == "--help")
            Assert.Contains("--count <N>", output.ToString());
    }

    [Theory]
    [InlineData("--count 3 --count 4", 4, null, 1)]
    [InlineData("--runs --count -2", -2, null, 1)]
    [InlineData("--runs 7 --loud", null, 7, 0)]
    [InlineData("--count 1", 1, null, 1)]
    public void The_last_value_counts_and_an_optional_value_may_be_left_out(string line, int? count, int? runs, int lastSaid)
    {
        var parsed = CommandLineValues.Parse(Command, line.Split(' '), out var help, out var error);
        Assert.Null(error);
        Assert.False(help);
        Assert.Equal((count, runs), (parsed.GetValue(Count), parsed.GetValue(Runs)));
        // The result is an index into the options as passed here, Runs being 0 and Count 1.
        // "--runs --count -2" gives 1 because --count comes last; "--runs 7 --loud" gives 0, as
        // --loud is not among those asked about.
        Assert.Equal(lastSaid, CommandLineValues.LastSaid(parsed, Runs, Count));
    }

    [Theory]
    [InlineData("--stats false", "unknown option 'false'")]
    [InlineData("--seed x --bogus", "--seed needs a whole number")]
    [InlineData("--data-dir a --data-dir", "--data-dir needs a value")]
    public void The_host_reports_the_first_fault_on_the_line(string line, string error)
    {
        var result = OptionParser.Parse(line.Split(' '));
        Assert.False(result.Ok);
        // Only the start is compared, so the message may go on after it.
        Assert.StartsWith(error, result.Error);
    }
}
