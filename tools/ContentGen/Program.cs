using Hexpop.Tools.ContentGen.Art;
using Hexpop.Tools.ContentGen.Audio;

namespace Hexpop.Tools.ContentGen;

/// <summary>
/// Draws every generated sprite and synthesises every generated sound into content/.
/// Usage: dotnet run --project tools/ContentGen -c Release [-- --root DIR] [--only sprites|sounds] [--sheet FILE.png]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? root = null;
        string only = "";
        string? sheet = null, sheetFilter = "", preview = null, soundSheet = null, uiPreview = null;
        int sheetCell = 128;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--root" when i + 1 < args.Length: root = args[++i]; break;
                case "--only" when i + 1 < args.Length: only = args[++i]; break;
                case "--ui-preview" when i + 1 < args.Length: uiPreview = args[++i]; break;
                case "--sound-sheet" when i + 1 < args.Length: soundSheet = args[++i]; break;
                case "--board-preview" when i + 1 < args.Length: preview = args[++i]; break;
                case "--sheet" when i + 1 < args.Length: sheet = args[++i]; break;
                case "--sheet-filter" when i + 1 < args.Length: sheetFilter = args[++i]; break;
                case "--sheet-cell" when i + 1 < args.Length && int.TryParse(args[i + 1], out int cell) && cell >= 16: sheetCell = cell; i++; break;
                default:
                    Console.Error.WriteLine($"unknown option: {args[i]}");
                    Console.Error.WriteLine("usage: ContentGen [--root DIR] [--only sprites|sounds] [--sheet FILE.png [--sheet-filter TEXT] [--sheet-cell PX]] [--board-preview FILE.png] [--ui-preview FILE.png] [--sound-sheet FILE.png [--sheet-filter TEXT]]");
                    return 2;
            }
        }

        root ??= RepoRoot.Find();
        if (root is null)
        {
            Console.Error.WriteLine("cannot find the repository root (Hexpop.slnx); pass --root DIR");
            return 2;
        }

        string content = Path.Combine(root, "content");
        if (uiPreview is not null)
        {
            UiPreview.Write(Path.Combine(content, "sprites"), uiPreview);
            return 0;
        }
        if (soundSheet is not null)
        {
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
            sounds.Finish();
            Console.WriteLine($"sounds: {sounds.Count} written to {sounds.Directory}");
        }
        return 0;
    }
}
