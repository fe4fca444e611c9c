namespace Hexpop.Game.Board;

public partial class VirozuDuzizarControllerUI
{
    /// <summary>
    /// A tool button: arms the tool when it is free, charged or owned, otherwise opens the shop. Nothing is
    /// charged here; the cost is taken when the tool is fired.
    /// </summary>
    public void OnClickTool(ToolType toolType)
    {
        var game = bubbleGame;
        if (game == null || !game.IsCanCLickTool() || isL3NewGuide) return;
        var shot = (ShootType)(int)toolType;
        if (BubbleRule.IsFreeTool(toolType, game.LevelNumber, game.Frontier))
        {
            InitShootType(shot, null);
            game.PlayAudio(36);
            CheckIsShowTips(nowrealGameID, toolType);
            return;
        }
        CheckIsShowTips(nowrealGameID, toolType);
        bool charged = (toolType == ToolType.Bomb && game.isFreeBomb) || (toolType == ToolType.Rocket && game.isFreeRocket);
        if (charged || game.hooks.getToolCount(toolType) > 0)
        {
            InitShootType(shot, null);
            game.PlayAudio(36);
            return;
        }
        game.isOpenUI = true;
        game.hooks.openToolShop(toolType, FlashTool);
    }

    /// <summary>After a purchase (the shop has closed): arm the bought tool.</summary>
    public void FlashTool(ToolType buyType) => OnClickTool(buyType);

    public void OnCancleClickTool()
    {
        bubbleGame?.hooks.commonClickAudio();
        InitShootType(ShootType.Normal, null);
    }

    public void CheckIsShowTips(string nowRealID, ToolType type)
    {
        var game = bubbleGame;
        if (game == null || !BubbleRule.IsShowToolTips(type, ExtensionTool.StringToInt(nowRealID), game.Frontier)) return;
        int tip = type switch
        {
            ToolType.Bomb => 60,
            ToolType.Rocket => 62,
            ToolType.Thunder => 64,
            ToolType.RainBow => 66,
            _ => -1,
        };
        if (tip > 0) game.uiGroup.ShowInfoTips(tip, true, false);
    }
}
