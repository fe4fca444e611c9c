using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>A spare row nothing creates: opens a typed normal level in the level window; its second button calls the empty opener.</summary>
public class NoramalCheaterEntity : CheaterRowBase
{
    public NoramalCheaterEntity(DataManager? dataMgr) : base(dataMgr, "1") { }

    public override void Draw(ImGuiContext gui)
    {
        gui.BeginHorizontal();
        inputTxt = gui.TextField(inputTxt);
        if (gui.Button("打开关卡")) OpenLevel();
        if (gui.Button("普通游戏")) Runtime.CurrentOrNull?.GetRegistered<GameManager>(typeof(MonoSingleton<GameManager>))?.OpenNormalGame();
        gui.EndHorizontal();
        DrawMessage(gui);
    }

    public void OpenLevel()
    {
        var gm = Runtime.CurrentOrNull?.GetRegistered<GameManager>(typeof(MonoSingleton<GameManager>));
        if (gm is null)
        {
            message = "没有游戏";
            return;
        }
        var count = gm.GetCFG<SmallGameCFGDataAsset>()?.bubbleLevelnfo.Length ?? 0;
        if (TypedIdFor(count) is not { } level) return;
        gm.OpenGame(level);
        message = $"关卡 {level}";
    }

    // Any level the level set holds; the data manager is not needed to open one.
    private int? TypedIdFor(int count)
    {
        if (int.TryParse(inputTxt, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id)
            && id >= 1 && id <= count) return id;
        message = $"关卡无效（1-{count}）";
        return null;
    }
}
