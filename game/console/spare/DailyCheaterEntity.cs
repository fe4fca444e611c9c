using Hexpop.Game.Data;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>
/// A spare row (nothing creates it but <see cref="Cheater"/>): sets every day but the last of a typed
/// month of 2022 to three finishes, or clears that month's day progress.
/// </summary>
public class DailyCheaterEntity : CheaterRowBase
{
    public const int Year = 2022;

    public DailyCheaterEntity(DataManager? dataMgr) : base(dataMgr, "6") { }

    public override void Draw(ImGuiContext gui)
    {
        gui.BeginHorizontal();
        inputTxt = gui.TextField(inputTxt);
        if (gui.Button("完成该月")) FinishMonth();
        if (gui.Button("清除该月")) ClearMonth();
        gui.EndHorizontal();
        DrawMessage(gui);
    }

    // Only real months: another number would leave an empty month record in the save.
    public void FinishMonth()
    {
        if (TypedId(1, 12) is not { } month) return;
        var days = dataMgr!.GetGameMouthInfo(Year, month).mouthLevelData;
        for (var i = 0; i < days.Count - 1; i++)
        {
            days[i].finishCount = 3;
            days[i].challangeProgress = 1f;
        }
        Done($"{Year}-{month}: {Math.Max(0, days.Count - 1)} 天完成");
    }

    public void ClearMonth()
    {
        if (TypedId(1, 12) is not { } month) return;
        foreach (var day in dataMgr!.GetGameMouthInfo(Year, month).mouthLevelData)
        {
            day.finishCount = 0;
            day.challangeProgress = 0f;
        }
        Done($"{Year}-{month}: 已清除");
    }
}
