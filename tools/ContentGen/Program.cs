/*
 * Command-line entry point of the content generator. Main passes the arguments to
 * CommandLineValues.Run, which answers help and bad lines itself and otherwise calls Generate.
 * Generate settles the repository root, then either writes one review picture and stops, or makes
 * sprites and sounds under content. Its result is the process exit code: 0 when done, 2 when no
 * root is found.
 */
using System.CommandLine;
using Hexpop.CommandLine;
using Hexpop.Tools.ContentGen.Art;
using Hexpop.Tools.ContentGen.Audio;

namespace Hexpop.Tools.ContentGen;

/// <summary>
/// Draws every generated sprite and synthesises every generated sound into content/.
/// Usage: dotnet run --project tools/ContentGen -c Release [-- --help]
/// </summary>
public static class Program
{
    private static readonly Option<string?> Root = CommandLineValues.Path("--root", "DIR", "repository root (default: found from the working folder)");
    private static readonly Option<string?> Only = CommandLineValues.Single<string?>("--only", "sprites|sounds",
        "make only the sprites or only the sounds", (name, text) => (text, null));
    private static readonly Option<string?> Sheet = CommandLineValues.Path("--sheet", "FILE.png", "write a contact sheet of the sprites instead");
    private static readonly Option<string?> SheetFilter = CommandLineValues.Single<string?>("--sheet-filter", "TEXT",
        "only names containing TEXT on a sheet", (name, text) => (text, null));
    /// <summary>
    /// Nullable so that an absent option can be told from a given one; the default of 128 is filled
    /// in by Generate, and values below 16 are refused while parsing.
    /// </summary>
    private static readonly Option<int?> SheetCell = CommandLineValues.Single<int?>("--sheet-cell", "PX",
        "cell size of the contact sheet (default 128)", (name, text) => CommandLineValues.CheckWhole(name, text, least: 16));
    private static readonly Option<string?> BoardPreviewFile = CommandLineValues.Path("--board-preview", "FILE.png", "write a board preview instead");
    private static readonly Option<string?> UiPreviewFile = CommandLineValues.Path("--ui-preview", "FILE.png", "write a preview of the UI sprites instead");
    private static readonly Option<string?> SoundSheetFile = CommandLineValues.Path("--sound-sheet", "FILE.png", "write a picture of the sounds instead");

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below the options; placed
    /// above them it would collect nulls. A new option has to be listed here to be recognised.
    /// </summary>
    private static readonly RootCommand Command = CommandLineValues.Root("Draws every generated sprite and synthesises every generated sound into content/.",
        Root, Only, Sheet, SheetFilter, SheetCell, BoardPreviewFile, UiPreviewFile, SoundSheetFile);

    public static int Main(string[] args) => CommandLineValues.Run(Command, "ContentGen", args, Generate);

    /// <summary>
    /// Runs only for a line that parsed without faults and did not ask for help.
    /// </summary>
    private static int Generate(ParseResult parsed)
    {
        var root = parsed.GetValue(Root);
        // An empty string stands for no restriction, so both the sprite and the sound step run.
        var only = parsed.GetValue(Only) ?? "";
        var sheet = parsed.GetValue(Sheet);
        var sheetFilter = parsed.GetValue(SheetFilter) ?? "";
        var preview = parsed.GetValue(BoardPreviewFile);
        var soundSheet = parsed.GetValue(SoundSheetFile);
        var uiPreview = parsed.GetValue(UiPreviewFile);
        var sheetCell = parsed.GetValue(SheetCell) ?? 128;

        // A given --root is used as it is; otherwise Find walks up from the working folder, then
        // from the program's own folder.
        root ??= RepoRoot.Find();
        if (root is null)
        {
            Console.Error.WriteLine("cannot find the repository root (Hexpop.slnx); pass --root DIR");
            // The same exit code that CommandLineValues.Run gives for a bad command line.
            return 2;
        }

        string content = Path.Combine(root, "content");
        // The picture modes are tested in a fixed order and each returns, so with several given
        // only the first counts: UI preview, sound sheet, board preview, sprite sheet. None of
        // them goes on to the generating steps.
        if (uiPreview is not null)
        {
            UiPreview.Write(Path.Combine(content, "sprites"), uiPreview);
            return 0;
        }
        if (soundSheet is not null)
        {
            // Shares --sheet-filter with the sprite sheet and shows at most the first 3 seconds of
            // each sound.
            SoundSheet.Write(Path.Combine(content, "sounds"), soundSheet, sheetFilter, 3.0);
            return 0;
        }
        if (preview is not null)
        {
            BoardPreview.Write(Path.Combine(content, "sprites"), preview);
            return 0;
        }
        if (sheet is not null)
        {
            // Review aid only: draws nothing new.
            ContactSheet.Write(Path.Combine(content, "sprites"), sheet, sheetFilter, sheetCell);
            return 0;
        }
        if (only is "" or "sprites")
        {
            var sprites = new SpriteWriter(Path.Combine(content, "sprites"));
            SpriteSet.DrawAll(sprites);
            sprites.Finish();
            Console.WriteLine($"sprites: {sprites.Count} written to {sprites.Directory}");
        }
        if (only is "" or "sounds")
        {
            var sounds = new SoundWriter(Path.Combine(content, "sounds"));
            SoundSet.MakeAll(sounds);
            // Called after the sounds are made, in the same sequence as for the sprites.
            sounds.Finish();
            Console.WriteLine($"sounds: {sounds.Count} written to {sounds.Directory}");
        }
        return 0;
    }
}
