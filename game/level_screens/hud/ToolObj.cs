/*
 * Shows one tool's state and passes taps on it to a bound action. Init binds the tap; NewGameInit
 * then decides lock, free use and count for a level; FlashUI and DoProgress update the badge and
 * the charge ring during play. They share the flags isLock, isFreeTool and isFull: a locked or
 * free tool ignores count and charge updates, and a full charge hides the count badge. The owned
 * count and the frontier level are read from the player at each refresh, not kept here.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// One tool button of the tool bar: owned count or "+", a charge bar for the free bomb and rocket,
/// the lock look below the tool's unlock level, and "∞" for a tool that is free on this level.
/// </summary>
public sealed class ToolObj : Component
{
    public const string Infinite = "∞";
    public const float FillSeconds = 0.2f;

    public ToolType toolType;
    public AnimationPlayer? startAni;
    public Button? obj_Click;
    public Image? image_Progress;
    public GameObject? obj_CountShow;
    public Image? img_Tool;
    public bool reduceColor = true;
    public Text? txt_Count;
    public GameObject? obj_Zero;
    public GameObject? obj_Lock;
    public bool isLock;
    public int nowlevelID;
    public bool isFreeTool;
    public bool isFull;

    private Action<ToolType>? onClick;

    /// <summary>
    /// Binds the click action. It is bound whatever the lock says now, and a tap passes the tool on only
    /// while the tool is unlocked, so a button locked at start-up works once its level is reached.
    /// </summary>
    public void Init(Action<ToolType>? clickAction)
    {
        onClick = clickAction;
        obj_Click?.onClick.SetListener(OnClickTool);
    }

    private void OnClickTool()
    {
        if (isLock) return;
        onClick?.Invoke(toolType);
    }

    public void NewGameInit(int levelID)
    {
        nowlevelID = levelID;
        // The lock comes first, because the badge and FlashUI below depend on it.
        CheckIsLock();
        isFreeTool = BubbleRule.IsFreeTool(toolType, levelID, Frontier());
        txt_Count?.gameObject.SetActive(true);
        obj_Zero?.SetActive(false);
        if (isFreeTool)
        {
            SetBar(1f, show: true);
            obj_CountShow?.SetActive(true);
            if (txt_Count is not null) txt_Count.text = Infinite;
            if (startAni is not null)
            {
                startAni.gameObject.SetActive(true);
                startAni.SetAnimation(1, "idle", true);
            }
            return;
        }
        obj_CountShow?.SetActive(!isLock);
        // CheckIsLock may just have used isFull from the last level; the badge has been set again
        // from the lock alone, and the flag is now cleared.
        isFull = false;
        SetBar(0f, show: false);
        startAni?.gameObject.SetActive(false);
        FlashUI();
    }

    public void CheckIsLock()
    {
        // A tool whose unlock level is 0 or less skips the check and keeps isLock as it was, which
        // is false unless something has set it.
        if (BubbleRule.GetToolUnlockLevel(toolType) > 0) isLock = BubbleRule.IsToolLocked(toolType, Frontier());
        if (isLock)
        {
            startAni?.gameObject.SetActive(false);
            obj_CountShow?.SetActive(false);
            if (img_Tool is not null) img_Tool.grey = reduceColor;
            obj_Lock?.SetActive(true);
        }
        else
        {
            obj_CountShow?.SetActive(!isFull);
            if (img_Tool is not null) img_Tool.grey = false;
            obj_Lock?.SetActive(false);
        }
    }

    public void FlashUI()
    {
        if (isFreeTool || isLock) return;
        int count = ScreenServices.Player(runtime).GetToolCount(toolType);
        if (count <= 0)
        {
            txt_Count?.gameObject.SetActive(false);
            obj_Zero?.SetActive(true);
            if (txt_Count is not null) txt_Count.text = "+";
        }
        else
        {
            txt_Count?.gameObject.SetActive(true);
            if (txt_Count is not null) txt_Count.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            obj_Zero?.SetActive(false);
        }
    }

    public void DoProgress(float p)
    {
        if (isLock || isFreeTool) return;
        if (p >= 1f)
        {
            isFull = true;
            SetUIState();
        }
        else
        {
            isFull = false;
            SetUIState();
            FlashUI();
        }
        if (startAni is not null)
        {
            // Exactly 1 loops "idle", exactly 0 clears and hides the glow, and a value between
            // them, such as 0.5, plays "play" once.
            if (p == 1f)
            {
                startAni.gameObject.SetActive(true);
                startAni.SetAnimation(1, "idle", true);
            }
            else if (p == 0f)
            {
                startAni.ClearTracks();
                startAni.gameObject.SetActive(false);
            }
            else
            {
                startAni.gameObject.SetActive(true);
                startAni.SetAnimation(1, "play", false);
            }
        }
        if (image_Progress is null) return;
        image_Progress.gameObject.SetActive(true);
        // A fill still running would pull the ring towards its old value, so it is killed before
        // the new one starts.
        runtime.Tweens.Kill(image_Progress, false);
        image_Progress.FillTo(Math.Clamp(p, 0f, 1f), FillSeconds);
    }

    public void SetUIState() => obj_CountShow?.SetActive(!isFull);

    /// <summary>
    /// Sets the ring at once, without a tween, for the start of a level; a running fill is killed
    /// so that it can't overwrite the amount.
    /// </summary>
    private void SetBar(float amount, bool show)
    {
        if (image_Progress is null) return;
        runtime.Tweens.Kill(image_Progress, false);
        image_Progress.fillAmount = amount;
        image_Progress.gameObject.SetActive(show);
    }

    /// <summary>
    /// Locks follow the player's nowPlayLevel, not nowlevelID, which is the level this button was
    /// last set up for.
    /// </summary>
    private int Frontier() => ScreenServices.Player(runtime).nowPlayLevel;
}
