using Hexpop.Game.Data;
using Hexpop.Game.DeveloperConsole;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.Console;

/// <summary>A booted game with the developer console switched on, driven through its drawn buttons.</summary>
public sealed class ConsoleWorld : IDisposable
{
    public ConsoleWorld() : this(new BootedGame().UntilInGame()) { }

    /// <summary>The console on a game already booted (over a test ad SDK of the test's choosing).</summary>
    public ConsoleWorld(BootedGame game)
    {
        Game = game;
        Game.Runtime.StepSeconds(1.5f, BootedGame.Frame);
        Runtime.Run(() => Gm.ToggleCheater());
        Game.Step(2);
        Pointer = new PointerScript(Runtime);
    }

    public BootedGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public PointerScript Pointer { get; }
    public GameManager Gm => GameManager.Instance!;
    public DifferenceCheater Console => Gm.cheater!;
    public ImGuiHost Host => Gm.gameObject.GetComponent<ImGuiHost>()!;
    public PlayerDataAsset Player => Gm.dataMgr!.gameDataInfos.GetPlayerDataAsset();

    public IEnumerable<string> Texts => Host.Context.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!);

    /// <summary>The canvas centre of the widget drawn last frame with this caption.</summary>
    public Vector2 Where(string caption)
    {
        var command = Host.Context.DrawList.Commands.ToArray().Last(c => c.Kind == DrawKind.Text && c.Text == caption);
        return command.LocalRect.center;
    }

    public void Press(string caption)
    {
        Pointer.Click(Where(caption));
        Game.Step(2);
    }

    public void Open()
    {
        Press("Cheat");
        Assert.True(Console.isOpen);
    }

    public string SaveFile()
    {
        Gm.dataMgr!.FlushSave();
        return File.ReadAllText(System.IO.Path.Combine(Runtime.DataDirectory, UserFileData.fileName));
    }

    public void Dispose() => Game.Dispose();
}
