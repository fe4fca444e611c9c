using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>What the panel and the detail window both show of the running task.</summary>
internal static class DailyTaskDisplay
{
    public const int Markers = 7;

    /// <summary>Markers before the task done, the task's current, later ones to do; the fill is progress over target.</summary>
    public static void FlashTaskState<T>(IReadOnlyList<T> markers, Image? fill, int taskIndex, int progress, int target) where T : BubbleDailyTaskState
    {
        for (int i = 0; i < markers.Count; i++)
            markers[i].ChangeState(i < taskIndex ? BubbleDailyTaskState.Done : i == taskIndex ? BubbleDailyTaskState.Current : BubbleDailyTaskState.ToDo);
        if (fill is not null) fill.fillAmount = Fill(progress, target);
    }

    public static float Fill(int progress, int target) => target <= 0 ? 1f : Math.Clamp((float)progress / target, 0f, 1f);

    /// <summary>The icon of the first entry of the task's reward and its count as written.</summary>
    public static void ShowReward(Image? icon, Text? count, Sprite?[] sprites, string reward)
    {
        var first = reward.Split(RewardText.EntrySeparator)[0].Split(RewardText.FieldSeparator);
        if (icon is not null) icon.sprite = RewardIcons.Pick(sprites, ExtensionTool.StringToInt(first[0]));
        if (count is not null) count.text = "x" + (first.Length > 1 ? first[1] : "");
    }

    /// <summary>The icon's arguments: the colour, the tool, or the target of level and star tasks.</summary>
    public static object[] IconArgs(DailyTaskCFGItem task) => task.taskType switch
    {
        (int)DailyTaskType.RemoveColorBubble or (int)DailyTaskType.UseTool => [task.taskType, DailyTaskInfo.Qualifier(task)],
        (int)DailyTaskType.PassLevel or (int)DailyTaskType.GetStar => [task.taskType, DailyTaskInfo.Target(task)],
        _ => [task.taskType],
    };

    /// <summary>The task's kind icon, its description and the first entry of its reward.</summary>
    public static void ShowTask(Runtime runtime, DailyTaskCFGItem task, BubbleDailyTaskIcon? icon, Text? description, Image? rewardIcon, Text? rewardCount,
        Sprite?[] rewardSprites, string[] colours, string[] tools)
    {
        icon?.FlashTaskIcon(IconArgs(task));
        SetDescription(description, runtime, task, colours, tools);
        ShowReward(rewardIcon, rewardCount, rewardSprites, task.taskReward);
    }

    /// <summary>Hides the marker the template holds and fills the row with the seven markers, once.</summary>
    public static void CloneMarkers<T>(Runtime runtime, T? source, ObjectTemplate? template, List<T> markers, string name, Action<T, int>? setup = null)
        where T : BubbleDailyTaskState
    {
        source?.gameObject.SetActive(false);
        if (markers.Count != 0 || template is null || source is null) return;
        for (int i = 0; i < Markers; i++)
        {
            var copy = runtime.Templates.Instantiate(template, source.transform.parent);
            if (copy?.GetComponent<T>() is not { } marker) break;
            copy.name = name + i;
            setup?.Invoke(marker, i);
            copy.SetActive(true);
            markers.Add(marker);
        }
    }

    public static void SetDescription(Text? label, Runtime runtime, DailyTaskCFGItem task, string[] colours, string[] tools)
    {
        if (label is null) return;
        label.text = DailyTaskInfo.Description(runtime, task, colours, tools);
        label.fontIndex = ScreenServices.Text(runtime, task.taskDescription).font;
    }

    public static void ShowTime(Text? label, float seconds)
    {
        if (label is not null) label.text = TimeHelper.FormatTimeWihtZero(Math.Max(0, (int)seconds));
    }
}
