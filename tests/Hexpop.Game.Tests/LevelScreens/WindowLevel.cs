using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Tests.Board;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>
/// The booted game with a small board (board text notation) opened in the in-level window, played
/// through the pointer as a person would.
/// </summary>
internal sealed class WindowLevel : IDisposable
{
    public const float Frame = BootedGame.Frame;

    public WindowLevel(string layout, int[] colours, int shots = 20, int frontier = 30, string id = "7")
    {
        Game = new BootedGame().UntilInGame();
        Player.nowPlayLevel = frontier;
        Cfg = BoardText.Cfg(layout);
        Cfg.levelID = id;
        Cfg.setlevelShootCount = shots;
        Cfg.setShootBubbleTypeID = colours;
        Id = id;
        Window = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        Pointer = new PointerScript(Runtime);
        Open();
    }

    public BootedGame Game { get; }
    public BubbleLevelCFG Cfg { get; }
    public string Id { get; }
    public VirozuDuzizarWindow Window { get; }
    public PointerScript Pointer { get; }
    public Runtime Runtime => Game.Runtime;
    public BubbleGame Level => Window.BubbleGame;
    public BubbleLevelInfo Board => Level.level!;
    public VirozuDuzizarControllerUI Ui => Window.shooterUI!;
    public PlayerDataAsset Player => GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset();
    public NullAudioDevice Audio => (NullAudioDevice)Runtime.Audio.Device;

    /// <summary>A fresh attempt of the level; input is open when this returns.</summary>
    public void Open()
    {
        Window.OpenWindow([Cfg, Id, "Normal"]);
        Assert.True(Game.StepUntil(() => Level.IsCanShoot(), 300), "the level never took input");
    }

    public Vector2 LauncherCanvas => UiSystem.WorldToCanvas(Ui.LauncherWorld);

    public Vector2 CellCanvas(int row, int column) => UiSystem.WorldToCanvas(CellWorld(row, column));

    public Vector2 CellWorld(int row, int column) => BoardSpace.CellWorld(Level.bubbleParents!, row, column);

    /// <summary>Presses at a canvas point and holds a few frames, so the aim traces; the press stays held.</summary>
    public void AimAt(Vector2 canvas) => Pointer.Press(canvas).Wait(3);

    /// <summary>Releases the held aim and steps until the launcher takes input again.</summary>
    public void ReleaseAndWait()
    {
        Pointer.Release();
        Assert.True(Game.StepUntil(() => Level.IsCanShoot(), 400), $"the turn never ended: shoot {Level.isCanShoot} over {Level.isGameOver} ui {Level.isOpenUI} " + string.Join(";", Game.Errors));
    }

    public void Dispose() => Game.Dispose();
}
