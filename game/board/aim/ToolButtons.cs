/*
 * Turns a tool button press into an armed launcher or a shop visit, and holds the separate steps
 * that report and charge a fired tool. OnClickTool and OnCancleClickTool only change the armed
 * type through ui.InitShootType; TrackToolUse and PayForTool read it back from ui.shoootType, so
 * both need it to hold the fired type still. Reporting has to come before paying, because paying
 * clears the isFreeBomb and isFreeRocket flags that decide the reported kind.
 */
using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Board;

/// <summary>
/// The tool side of the launcher: a tool button arms the tool when it is free, charged or owned, otherwise
/// opens the shop; the cost and the tool-use event are taken only when the armed tool is fired.
/// </summary>
public sealed class ToolButtons
{
    private readonly VirozuDuzizarControllerUI ui;

    public ToolButtons(VirozuDuzizarControllerUI ui) => this.ui = ui;

    public void OnClickTool(ToolType toolType)
    {
        var game = ui.bubbleGame;
        if (game == null || !game.IsCanCLickTool() || ui.isL3NewGuide) return;
        // The cast goes through the number, so a tool must have the same value in ToolType and
        // ShootType.
        var shot = (ShootType)(int)toolType;
        if (BubbleRule.IsFreeTool(toolType, game.LevelNumber, game.Frontier))
        {
            ui.InitShootType(shot, null);
            game.PlayAudio(36);
            CheckIsShowTips(ui.nowrealGameID, toolType);
            return;
        }
        // Asked for before the stock is looked at, so the tip can appear even when the shop opens
        // next.
        CheckIsShowTips(ui.nowrealGameID, toolType);
        bool charged = (toolType == ToolType.Bomb && game.isFreeBomb) || (toolType == ToolType.Rocket && game.isFreeRocket);
        if (charged || game.hooks.getToolCount(toolType) > 0)
        {
            ui.InitShootType(shot, null);
            game.PlayAudio(36);
            return;
        }
        // This branch arms nothing itself; ui.FlashTool is handed to the shop as its callback.
        game.isOpenUI = true;
        game.hooks.openToolShop(toolType, ui.FlashTool);
    }

    /// <summary>
    /// Nothing has to be refunded here, since arming a tool takes no charge and no stock.
    /// </summary>
    public void OnCancleClickTool()
    {
        ui.bubbleGame?.hooks.commonClickAudio();
        ui.InitShootType(ShootType.Normal, null);
    }

    public void CheckIsShowTips(string nowRealID, ToolType type)
    {
        var game = ui.bubbleGame;
        if (game == null || !BubbleRule.IsShowToolTips(type, ExtensionTool.StringToInt(nowRealID), game.Frontier)) return;
        int tip = type switch
        {
            ToolType.Bomb => 60,
            ToolType.Rocket => 62,
            ToolType.Thunder => 64,
            ToolType.RainBow => 66,
            _ => -1,
        };
        // A type outside the four tools gives -1 and shows nothing.
        if (tip > 0) game.uiGroup.ShowInfoTips(tip, true, false);
    }

    /// <summary>The tool-use event of a fired shot (nothing for a normal bubble).</summary>
    public void TrackToolUse(BubbleGame game)
    {
        string level = game.GetNowGameLevelID();
        switch (ui.shoootType)
        {
            // Kind is "0" for a shot that uses a held charge and "1" otherwise; lightning and
            // rainbow have no charge, so they send no kind.
            case ShootType.Bomb:
                game.hooks.trackClick("game", "content", "bomb", new() { ["kind"] = game.isFreeBomb ? "0" : "1", ["level"] = level });
                break;
            case ShootType.Rocket:
                game.hooks.trackClick("game", "content", "rocket", new() { ["kind"] = game.isFreeRocket ? "0" : "1", ["level"] = level });
                break;
            case ShootType.Thunder:
                game.hooks.trackClick("game", "content", "lightning", new() { ["level"] = level });
                break;
            case ShootType.RainBow:
                game.hooks.trackClick("game", "content", "rainbow", new() { ["level"] = level });
                break;
        }
    }

    /// <summary>A fired tool's cost: a charge when one is held, nothing on its free level, else one owned.</summary>
    public void PayForTool(BubbleGame game)
    {
        var tool = (ToolType)(int)ui.shoootType;
        // Counted ahead of the early returns, so charged and free shots advance the daily task
        // too.
        game.hooks.DailyTask(ui.runtime.Log, DailyTaskType.UseTool, (int)tool, 1);
        // A held charge is tested before the free level, so it is spent even where the tool would
        // cost nothing.
        if (tool == ToolType.Bomb && game.isFreeBomb)
        {
            game.isFreeBomb = false;
            game.uiGroup.SetBombProgress(0f);
            return;
        }
        if (tool == ToolType.Rocket && game.isFreeRocket)
        {
            game.isFreeRocket = false;
            game.uiGroup.SetRocketProgress(0f);
            return;
        }
        if (game.IsNormalGame && BubbleRule.IsFreeTool(tool, game.LevelNumber, game.Frontier)) return;
        game.hooks.useTool(tool, -1, game.LevelNumber, "Level");
        game.uiGroup.FlashToolCounts();
        game.hooks.countToolUse(tool, 1);
    }
}
