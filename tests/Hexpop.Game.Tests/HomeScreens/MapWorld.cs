using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.HomeScreens;

/// <summary>A booted game with helpers to open the level map at a chosen frontier and read what it shows.</summary>
public sealed class MapWorld : IDisposable
{
    public MapWorld()
    {
        Game = new BootedGame().UntilInGame();
        // Let the first level finish its slide-in, so its own introduction call is over.
        Game.Runtime.StepSeconds(2f, BootedGame.Frame);
    }

    public BootedGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public PointerScript Pointer => new(Runtime);
    public GameAllDataAsset Data => GameManager.Instance!.dataMgr!.gameDataInfos;
    public PlayerDataAsset Player => Data.GetPlayerDataAsset();
    public UIManager Windows => UIManager.Instance!;

    public BubbleSelectLevelWindow Map => Windows.GetBubbleSelectLevelWindow()!;

    public BubbleSelectLevelWindow OpenMap(int frontier)
    {
        Player.nowPlayLevel = frontier;
        var map = Map;
        Runtime.Run(() => map.OpenWindow([]));
        Game.Step(3);
        return map;
    }

    public IEnumerable<LevelItem> Nodes => Map.level_Groups.SelectMany(g => g.levelItems);

    public LevelItem Node(int level) => Nodes.Single(n => n.levelID == level);

    /// <summary>The canvas rectangle of an object.</summary>
    public static Rect CanvasRect(GameObject go) => UiSystem.GetCanvasRect(go.transform);

    /// <summary>The part of the map between its top and bottom bars, where a node can be seen and tapped.</summary>
    public Rect OpenView()
    {
        var view = CanvasRect(Map.scroll_Rect!.viewport.gameObject);
        var top = CanvasRect(Map.transform.FindDeep("TopBar")!.gameObject);
        var bottom = CanvasRect(Map.obj_BtnLevel!.gameObject);
        return new Rect(view.xMin, bottom.yMax, view.width, top.yMin + 60 - bottom.yMax);
    }

    public void Dispose() => Game.Dispose();
}
