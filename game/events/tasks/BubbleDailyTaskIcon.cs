using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>The picture of a task's kind: a colour bubble, any bubble, a tool, levels or stars with their count.</summary>
public sealed class BubbleDailyTaskIcon : Component
{
    /// <summary>One object per kind, in kind order (1 to 5).</summary>
    public GameObject?[] obj_TaskIcon = [];
    public Image? img_Bubble;
    /// <summary>Colour bubbles; element colour - 1.</summary>
    public Sprite?[] spi_Bubble = [];
    public Image? img_Tool;
    /// <summary>Tools by the tool's own number (element 0 unused).</summary>
    public Sprite?[] spi_Tool = [];
    public Text? txt_LevelCount;
    public Text? txt_StarCount;

    /// <summary>[kind] or [kind, value]: the colour, the tool, or the level or star count.</summary>
    public void FlashTaskIcon(object[] par)
    {
        foreach (var icon in obj_TaskIcon) icon?.SetActive(false);
        if (par.Length == 0 || par[0] is not int kind) return;
        if (kind >= 1 && kind <= obj_TaskIcon.Length) obj_TaskIcon[kind - 1]?.SetActive(true);
        int value = par.Length > 1 && par[1] is int v ? v : 0;
        switch (kind)
        {
            case (int)DailyTaskType.RemoveColorBubble:
                if (img_Bubble is not null) img_Bubble.sprite = RewardIcons.Pick(spi_Bubble, value - 1);
                break;
            case (int)DailyTaskType.UseTool:
                if (img_Tool is not null) img_Tool.sprite = RewardIcons.Pick(spi_Tool, value);
                break;
            case (int)DailyTaskType.PassLevel:
                if (txt_LevelCount is not null) txt_LevelCount.text = ScreenParts.Number(value);
                break;
            case (int)DailyTaskType.GetStar:
                if (txt_StarCount is not null) txt_StarCount.text = ScreenParts.Number(value);
                break;
        }
    }
}
