/*
 * Runs the sale of a single tool inside a level. Offer opens the window for a tool that has a
 * ToolShopEntry, OpenWindow loads that entry's price and texts, and OnBuyTool takes the coins,
 * grants the tool, closes and then tells the caller. A player short of coins is sent to the
 * free-coins window while this one stays open. The level's isOpenUI flag must be set before
 * opening; CloseWindow clears it, whether the tool was bought or declined.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>Sells one tool for coins when the player taps a tool of which none is owned.</summary>
public sealed class BubbleToolPurchaseWindow : WindowBase
{
    public const string ToolReason = "CoinLevel";
    public const float PopSeconds = 0.25f;

    public Sprite?[] sps = new Sprite?[4];
    public Button? btn_Close;
    public Button? btn_Buy;
    public Image? img_Tool;
    public Text? txt_Coast;
    public Text? txt_Des;
    public Text? txt_Title;
    public GameObject? obj_GoldCount;
    public Text? txt_Gold;
    public ToolType nowPurchToolType;
    public Action<ToolType>? onBuySuc;
    public int buyCoast;
    public string titleName = "";
    public string des = "";
    public int goldCount;

    /// <summary>
    /// Set once the coins are taken and cleared by OpenWindow, so one opening can charge the player
    /// only once.
    /// </summary>
    private bool bought;

    /// <summary>The running level's tool-shop hook: opens the shop for the tool (the caller has set the popup flag).</summary>
    public static void Offer(Runtime runtime, ToolType tool, Action<ToolType>? onBought)
    {
        var shop = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetBubbleToolPurchaseWindow();
        if (shop is not null && ToolShopEntry.Of(tool) is not null)
        {
            shop.OpenWindow([tool, onBought!]);
            return;
        }
        runtime.Log.Warning($"tool shop: cannot sell {tool}");
        var game = LevelOffers.RunningGame(runtime);
        // No window will open, so no CloseWindow will follow to clear the flag; it is cleared
        // here, or the level would go on as if a popup were showing.
        if (game is not null) game.isOpenUI = false;
    }

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Close?.onClick.AddListener(OnWindowClose);
        btn_Buy?.onClick.AddListener(OnBuyTool);
    }

    /// <summary>[0] the boxed tool type (1 to 4), [1] the action run after a purchase, or null.</summary>
    public override void OpenWindow(object[] par)
    {
        // The counter stays hidden while the card pops in and appears after PopSeconds, unless the
        // window was closed in the meantime. Without a main object there is no animation to wait
        // for, so it is shown at once.
        obj_GoldCount?.Hide();
        base.OpenWindow(par);
        if (_mainObj is not null)
        {
            OfferParts.PopIn(_mainObj, PopSeconds, Ease.OutBack);
            runtime.Tweens.DelayedCall(PopSeconds, () => { if (IsOpen) obj_GoldCount?.Show(); }).WithTarget(_mainObj.transform);
        }
        else obj_GoldCount?.Show();
        nowPurchToolType = par.Length > 0 ? (ToolType)par[0] : ToolType.Bomb;
        // Tool types count from 1 and the pictures from 0, so type 3 shows sps[2]. An index
        // outside the array leaves the picture as it was.
        int index = (int)nowPurchToolType - 1;
        if (img_Tool is not null && index >= 0 && index < sps.Length)
        {
            img_Tool.sprite = sps[index];
            img_Tool.SetNativeSize();
        }
        onBuySuc = par.Length > 1 ? (Action<ToolType>?)par[1] : null;
        bought = false;
        if (ToolShopEntry.Of(nowPurchToolType) is { } entry)
        {
            LevelFlow.Show(runtime, "tool", "window", "show", ("tool", entry.analyticsName));
            buyCoast = entry.price;
            titleName = ScreenServices.Text(runtime, entry.titleId).text;
            des = ScreenServices.Text(runtime, entry.descriptionId).text;
            int font = ScreenServices.Text(runtime, entry.titleId).font;
            if (txt_Title is not null) txt_Title.fontIndex = font;
            if (txt_Des is not null) txt_Des.fontIndex = font;
        }
        if (txt_Coast is not null) txt_Coast.text = OfferParts.Number(buyCoast);
        if (txt_Des is not null) txt_Des.text = des;
        if (txt_Title is not null) txt_Title.text = titleName;
        ShowCoins();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        var game = LevelOffers.RunningGame(runtime);
        if (game is not null) game.isOpenUI = false;
    }

    public void OnBuyTool()
    {
        if (!IsOpen || bought || ToolShopEntry.Of(nowPurchToolType) is not { } entry) return;
        LevelFlow.Click(runtime, "tool", "content", "get", ("tool", entry.analyticsName));
        string realId = LevelOffers.RunningGame(runtime)?.GetNowGameLevelID() ?? "";
        int level = ExtensionTool.StringToInt(realId);
        // TrySpend takes nothing when the balance is too low. The purchase does not resume after
        // free coins arrive: OnAddGoldEnd only refreshes the counter, and the player has to tap
        // buy again.
        if (!LevelOffers.TrySpend(runtime, entry.price, level, entry.CoinReason))
        {
            LevelOffers.OpenFreeCoins(runtime, OnAddGoldEnd, realId);
            return;
        }
        bought = true;
        ScreenServices.PlayAudio(runtime, LevelOffers.BuySound);
        ShowCoins();
        // The tool is granted and the window closed before the callback runs, so onBuySuc finds
        // the tool already added and the level's popup flag already cleared.
        ScreenServices.Player(runtime).AddTool(nowPurchToolType, 1, level, ToolReason);
        CloseWindow();
        onBuySuc?.Invoke(nowPurchToolType);
        LevelOffers.CountCoinsSpent(runtime, entry.price);
    }

    public void OnWindowClose()
    {
        if (!IsOpen) return;
        CloseWindow();
        LevelFlow.Click(runtime, "tool", "content", "close");
    }

    /// <summary>Coins granted by the free-coins window: the counter shows the balance they made.</summary>
    public void OnAddGoldEnd(int coins) => ShowCoins();

    /// <summary>
    /// Reads the live balance again instead of adjusting goldCount, so the counter is right after a
    /// purchase as well as after free coins.
    /// </summary>
    private void ShowCoins()
    {
        goldCount = OfferParts.LiveCoins(runtime);
        OfferParts.SetCoins(txt_Gold, goldCount);
    }
}
