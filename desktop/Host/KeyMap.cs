/*
 * Builds one table of engine key and Raylib key pairs when the class is initialised; a key with no
 * pair here is absent from All.
 */
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

/// <summary>The engine's keys and the window system's keys they are read from.</summary>
public static class KeyMap
{
    public static readonly (KeyCode key, KeyboardKey raylib)[] All = Build();

    private static (KeyCode, KeyboardKey)[] Build()
    {
        var map = new List<(KeyCode, KeyboardKey)>();
        // Adding the index relies on both enums numbering their letters consecutively, so i = 25
        // pairs Z with Z. The digit and function-key loops rest on the same kind of run.
        for (var i = 0; i < 26; i++) map.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) map.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) map.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        map.Add((KeyCode.Escape, KeyboardKey.Escape));
        map.Add((KeyCode.Space, KeyboardKey.Space));
        map.Add((KeyCode.Return, KeyboardKey.Enter));
        map.Add((KeyCode.Backspace, KeyboardKey.Backspace));
        map.Add((KeyCode.Tab, KeyboardKey.Tab));
        map.Add((KeyCode.LeftArrow, KeyboardKey.Left));
        map.Add((KeyCode.RightArrow, KeyboardKey.Right));
        map.Add((KeyCode.UpArrow, KeyboardKey.Up));
        map.Add((KeyCode.DownArrow, KeyboardKey.Down));
        return map.ToArray();
    }
}
