using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>
/// The level tab: set the frontier level from a typed number and the coin balance to 0, 1000 or 10000.
/// Both write the live save tree through the data manager and ask for a save, so the change is on disk
/// at the end of the frame.
/// </summary>
public class VirozuDuzizarCheaterEntity : ICheaterEntity
{
    public const int MaxLevel = 10_000_000;

    /// <summary>Level 1 at least: a frontier of 0 leaves the save with no level the game can open.</summary>
    public const int MinLevel = 1;

    public DataManager? dataMgr;
    public string nowLevelTxt = "100";

    public VirozuDuzizarCheaterEntity(DataManager? dataMgr) => this.dataMgr = dataMgr;

    public void Draw(ImGuiContext gui)
    {
        gui.BeginHorizontal();
        nowLevelTxt = gui.TextField(nowLevelTxt);
        if (gui.Button("设置关卡进度")) SetLevel(nowLevelTxt);
        gui.EndHorizontal();

        gui.BeginHorizontal();
        if (gui.Button("设置金钱0")) SetGold(0);
        if (gui.Button("设置金钱1000")) SetGold(1000);
        if (gui.Button("设置金钱10000")) SetGold(10000);
        gui.EndHorizontal();
    }

    /// <summary>Any text: a number is kept within 1..10 000 000, anything else sets the first level.</summary>
    public void SetLevel(string text)
    {
        if (dataMgr is null) return;
        // A number too long for an int is still "above the limit", not text that is no number.
        var level = long.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var big)
            ? (int)Math.Clamp(big, MinLevel, MaxLevel)
            : Math.Clamp(ExtensionTool.StringToInt(text), MinLevel, MaxLevel);
        dataMgr.gameDataInfos.GetPlayerDataAsset().nowPlayLevel = level;
        dataMgr.RequestSave();
    }

    /// <summary>Sets the balance outright: not a reward or a purchase, so nothing reports it.</summary>
    public void SetGold(int gold)
    {
        if (dataMgr is null) return;
        dataMgr.gameDataInfos.GetPlayerDataAsset().goldCount = gold;
        dataMgr.RequestSave();
    }
}
