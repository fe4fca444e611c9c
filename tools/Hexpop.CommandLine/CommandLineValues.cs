using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Hexpop.CommandLine;

/// <summary>
/// Options over System.CommandLine with the project's own messages: a value is checked as it is
/// read, and the first fault on the line, left to right, is the one reported.
/// </summary>
public static class CommandLineValues
{
    /// <summary>Converts one value; a message instead of a value when the text does not fit.</summary>
    public delegate (T Value, string? Error) Check<T>(string name, string text);

    private static readonly ParserConfiguration Config = new() { ResponseFileTokenReplacer = null };

    public static RootCommand Root(string description, params Option[] options)
    {
        var root = new RootCommand(description);
        // Only --help: no version switch and no directives, so nothing answers that the usage text does not name.
        root.Options.Clear();
        root.Directives.Clear();
        root.Options.Add(new HelpOption("--help", "-h") { Description = "show this text" });
        foreach (var option in options) root.Options.Add(option);
        return root;
    }

    /// <summary>A switch: takes no value.</summary>
    public static Option<bool> Flag(string name, string description) =>
        new(name) { Description = description, Arity = ArgumentArity.Zero };

    public static Option<string?> Path(string name, string helpName, string description) =>
        Single<string?>(name, helpName, description, (n, text) => CheckPath(n, text));

    public static Option<T> Single<T>(string name, string helpName, string description, Check<T> check)
    {
        var option = new Option<T>(name) { HelpName = helpName, Description = description, Arity = ArgumentArity.ZeroOrMore };
        // Said twice, the last one counts.
        option.CustomParser = result => Values(result, name, check) is { Count: > 0 } values ? values[^1] : default!;
        return option;
    }

    /// <summary>An option whose value may be left out; then it reads as the default of <typeparamref name="T"/>.</summary>
    public static Option<T> Optional<T>(string name, string helpName, string description, Check<T> check)
    {
        var option = new Option<T>(name) { HelpName = helpName, Description = description, Arity = ArgumentArity.ZeroOrMore };
        option.CustomParser = result => Values(result, name, check, optional: true) is { Count: > 0 } values ? values[^1] : default!;
        return option;
    }

    public static Option<List<T>> Repeated<T>(string name, string helpName, string description, Check<T> check)
    {
        var option = new Option<List<T>>(name) { HelpName = helpName, Description = description, Arity = ArgumentArity.ZeroOrMore };
        option.CustomParser = result => Values(result, name, check) ?? [];
        return option;
    }

    public static (int? Value, string? Error) CheckWhole(string name, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? (value, null)
            : (null, $"{name} needs a whole number, got '{text}'");

    public static (int? Value, string? Error) CheckWhole(string name, string text, int least) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= least
            ? (value, null)
            : (null, $"{name} needs a whole number of at least {least}, got '{text}'");

    public static (double? Value, string? Error) CheckNumber(string name, string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) && value > 0
            ? (value, null)
            : (null, $"{name} needs a number above zero, got '{text}'");

    /// <summary>
    /// A tool's whole command line: <c>--help</c> prints the help and gives 0, a bad line prints
    /// "<paramref name="tool"/>: message" and gives 2, else <paramref name="run"/> runs.
    /// </summary>
    public static int Run(RootCommand command, string tool, IReadOnlyList<string> args, Func<ParseResult, int> run) =>
        Run(command, tool, args, run, Console.Out, Console.Error);

    public static int Run(RootCommand command, string tool, IReadOnlyList<string> args, Func<ParseResult, int> run, TextWriter output, TextWriter errors)
    {
        var parsed = Parse(command, args, out var help, out var error);
        if (error is not null)
        {
            errors.WriteLine($"{tool}: {error}");
            return 2;
        }
        if (help)
        {
            output.WriteLine(HelpText(command));
            return 0;
        }
        return run(parsed);
    }

    public static (string Value, string? Error) CheckPath(string name, string text) =>
        string.IsNullOrWhiteSpace(text) || text.Contains('\0', StringComparison.Ordinal) ? (text, $"{name} needs a file or folder name") : (text, null);

    public static (float Value, string? Error) CheckSeconds(string name, string text, bool allowZero) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value) && value >= 0 && (allowZero || value != 0)
            ? (value, null)
            : (0, $"{name} needs a number of seconds{(allowZero ? "" : " above zero")}, got '{text}'");

    /// <summary>Parses <paramref name="args"/>; <paramref name="error"/> is the first fault, left to right.</summary>
    public static ParseResult Parse(RootCommand command, IReadOnlyList<string> args, out bool help, out string? error)
    {
        var parsed = command.Parse(args, Config);
        help = parsed.Action is HelpAction;
        var faults = new List<(int At, string Message)>();
        foreach (var token in parsed.UnmatchedTokens)
            faults.Add((IndexOf(args, token), $"unknown option '{token}' (see --help)"));
        foreach (var fault in parsed.Errors)
        {
            if (fault.SymbolResult is null) continue;
            var owner = fault.SymbolResult as OptionResult ?? fault.SymbolResult.Parent as OptionResult;
            var at = owner?.IdentifierToken is { } id ? IndexOf(args, id.Value) : args.Count;
            faults.Add((at, fault.Message));
        }
        error = faults.Count == 0 ? null : faults.OrderBy(f => f.At).First().Message;
        return parsed;
    }

    /// <summary>Which of <paramref name="options"/> is said last on the line; -1 when none is.</summary>
    public static int LastSaid(ParseResult parsed, params Option[] options)
    {
        var (which, at) = (-1, -1);
        for (var k = 0; k < options.Length; k++)
        {
            if (parsed.GetResult(options[k]) is not { IdentifierToken: { } id }) continue;
            var last = parsed.Tokens.Select(t => t.Value).ToList().LastIndexOf(id.Value);
            if (last > at) (which, at) = (k, last);
        }
        return which;
    }

    public static string HelpText(RootCommand command)
    {
        using var writer = new StringWriter();
        command.Parse(["--help"], Config).Invoke(new InvocationConfiguration { Output = writer });
        return writer.ToString().TrimEnd();
    }

    private static List<T>? Values<T>(ArgumentResult result, string name, Check<T> check, bool optional = false)
    {
        var said = result.Parent is OptionResult option ? option.IdentifierTokenCount : 1;
        var values = new List<T>();
        foreach (var token in result.Tokens)
        {
            var text = token.Value;
            // An option name where the value should be: the value was left out.
            if (text.StartsWith("--", StringComparison.Ordinal) && text.Length > 2) break;
            var (value, error) = check(name, text);
            if (error is not null)
            {
                result.AddError(error);
                return null;
            }
            values.Add(value);
        }
        if (values.Count < said && !optional)
        {
            result.AddError($"{name} needs a value");
            return null;
        }
        return values;
    }

    private static int IndexOf(IReadOnlyList<string> args, string token)
    {
        for (var i = 0; i < args.Count; i++)
            if (args[i] == token) return i;
        return args.Count;
    }
}
