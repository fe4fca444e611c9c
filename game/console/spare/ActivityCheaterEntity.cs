using Hexpop.Game.Data;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>
/// A spare row (nothing creates it but <see cref="Cheater"/>): for a typed event id 0 to 6, marks every
/// chip of that card and every node of that tower but the last as complete, or clears them.
/// </summary>
public class ActivityCheaterEntity : CheaterRowBase
{
    public const int MaxId = 6;

    public ActivityCheaterEntity(DataManager? dataMgr) : base(dataMgr, "0") { }

    public override void Draw(ImGuiContext gui)
    {
        gui.BeginHorizontal();
        inputTxt = gui.TextField(inputTxt);
        if (gui.Button("完成活动")) SetProgress(true);
        if (gui.Button("清除活动")) SetProgress(false);
        gui.EndHorizontal();
        DrawMessage(gui);
    }

    public void SetProgress(bool complete)
    {
        if (TypedId(0, MaxId) is not { } id) return;
        var events = dataMgr!.gameDataInfos.GetActivityDataAsset();
        var finishes = complete ? 3 : 0;
        var progress = complete ? 1f : 0f;
        var chips = events.GetCardData(id).cardChipInfos;
        for (var i = 0; i < chips.Count - 1; i++)
        {
            chips[i].finishCount = finishes;
            chips[i].challangeProgress = progress;
        }
        var towers = events.GetTowerData(id.ToString(System.Globalization.CultureInfo.InvariantCulture))?.towers ?? [];
        for (var i = 0; i < towers.Count - 1; i++)
        {
            towers[i].finishCount = finishes;
            towers[i].challangeProgress = progress;
        }
        if (chips.Count == 0 && towers.Count == 0) message = $"活动 {id} 没有记录";
        else Done($"活动 {id}: {(complete ? "已完成" : "已清除")}");
    }
}
