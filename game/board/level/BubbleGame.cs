using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Board;

/// <summary>
/// The running level: the board of the level played, the object bridge, the shot and turn controller and
/// the display, with the input gates every control consults. The in-level window makes one, calls
/// <see cref="Init"/> once and then <see cref="LevelStart"/> for every level it opens.
/// </summary>
public partial class BubbleGame
{
    public BubbleLevelInfo? level;
    public IBubbleBridge? factory;
    public VirozuDuzizar? shooter;
    public ILevelHud uiGroup = new LevelHudState();
    public Transform? bubbleParents;
    public Action? onFlashContent;
    public Func<Vector2, Vector2>? wordldPosToBubblePos;
    public Func<BubbleBaseType, Sprite?>? getBubbleSprite;
    public Action? onGanmeOver;
    public int seeAdAdd10BubbleCount;
    public int seeAdAdd5Bubble1RocketCount;
    public BubbleLevelCFG? nowLevelCFG;
    public string nowLevelRealID = "";
    public Dictionary<int, int> shootPowerDic = new();
    public bool isFreeRocket;
    public bool isFreeBomb;
    public bool isCanShoot;
    public bool isCanClickTool;
    public bool isOpenUI;
    public bool isGameOver = true;

    /// <summary>Calls into the framework (sound, ads, offers, analytics); set by the window.</summary>
    public LevelHooks hooks = new();

    /// <summary>
    /// Counts level starts. Anything that answers later (an advertisement, a delay, a tween) checks the
    /// attempt it was started for, so an old attempt's answer never touches a new level.
    /// </summary>
    public int attempt { get; private set; }

    /// <summary>Raised after a level has been laid out and dealt (the window enables input afterwards).</summary>
    public event Action? LevelStarted;

    public Runtime? runtime => bubbleParents?.gameObject.runtime ?? Runtime.CurrentOrNull;

    public bool IsCanShoot() => isCanShoot && !isGameOver && !isOpenUI;

    public bool IsCanExchangeBall() => isCanShoot && !isGameOver && !isOpenUI;

    public bool IsCanCLickTool() => isCanClickTool && !isGameOver && !isOpenUI;

    public bool IsAttempt(int startedFor) => startedFor == attempt;

    /// <summary>
    /// Wires the level once: the bridge to the pooled objects, the board container, the display, the aiming
    /// controller and the window's four callbacks.
    /// </summary>
    public void Init(IBubbleBridge bridge, Transform boardContainer, ILevelHud hud, VirozuDuzizarControllerUI shooterUI,
        Action? OnFlashUI, Func<Vector2, Vector2>? wordldPosToBubblePos, Func<BubbleBaseType, Sprite?>? GetBubbleSprite,
        Action? onGameOver)
    {
        factory = bridge;
        bubbleParents = boardContainer;
        uiGroup = hud;
        onFlashContent = OnFlashUI;
        this.wordldPosToBubblePos = wordldPosToBubblePos;
        getBubbleSprite = GetBubbleSprite;
        onGanmeOver = onGameOver;
        shooter = new VirozuDuzizar(this, shooterUI);
        // Every board's side walls sound through the level that plays on it.
        foreach (var wall in boardContainer.gameObject.GetComponentsInChildren<WallColliderAudio>(true)) wall.Wire(this);
    }

    /// <summary>
    /// Wires the level over the pooled bubble components: the factory takes bubbles under the board and
    /// effects under their parents, loose bubbles fall under <paramref name="fallingParents"/>.
    /// </summary>
    public void Init(Transform bubbleParents, Transform effectParents, Transform fallingParents, Transform? trans_FireworkEffect,
        ILevelHud uiGroup, VirozuDuzizarControllerUI shooterUI, Action? OnFlashUI, Func<Vector2, Vector2>? wordldPosToBubblePos,
        Func<BubbleBaseType, Sprite?>? GetBubbleSprite, Action? onGameOver) =>
        Init(new ComponentBubbleBridge(this, bubbleParents, effectParents, fallingParents, trans_FireworkEffect), bubbleParents,
            uiGroup, shooterUI, OnFlashUI, wordldPosToBubblePos, GetBubbleSprite, onGameOver);

    public string GetNowGameLevelID()
    {
        if (nowLevelCFG == null)
        {
            Log("NO CFG Check!");
            return "";
        }
        return nowLevelRealID;
    }

    /// <summary>The level number for tool and reward rules; event levels give 0.</summary>
    public int LevelNumber => ExtensionTool.StringToInt(nowLevelRealID);

    /// <summary>The player's frontier level, which tutorials and free-tool rules follow.</summary>
    public int Frontier => hooks.frontierLevel();

    public bool IsNormalGame => nowLevelCFG == null || nowLevelCFG.gameType == BubbleGameType.Normal;

    public int GetNowRows() => level?.GetNowRows() ?? 0;

    public int GetBubbleReduceCount(bool isCanDisAppear) => level?.GetBubbleCount(isCanDisAppear) ?? 0;

    /// <summary>World position to board space (the board container's top-left corner, y up).</summary>
    public Vector2 WordldPosToBubblePos(Vector2 worldPos)
    {
        if (wordldPosToBubblePos != null) return wordldPosToBubblePos(worldPos);
        return bubbleParents == null ? worldPos : BoardSpace.ToBoard(bubbleParents, worldPos);
    }

    /// <summary>Board space to world through the board container as it is now.</summary>
    public Vector2 BubblePosToWorld(Vector2 boardPos) =>
        bubbleParents == null ? boardPos : BoardSpace.ToWorld(bubbleParents, boardPos);

    public Sprite? GetSprite(BubbleBaseType type) => getBubbleSprite?.Invoke(type);

    public void FlashUIWIndow() => onFlashContent?.Invoke();

    public void GameOver() => onGanmeOver?.Invoke();

    public void BubbleDisAppear(int id) { }

    public IBoardBubble? GetNewBubble(int id, Transform parents) => factory?.GetShootBubble(id, parents);

    public IBoardBubble? GetToolBubble(ShootType type, Transform parents) => factory?.GetToolBubble(type, parents);

    public void PlayAudio(int id) => hooks.playAudio(id);

    internal void Log(string message) => runtime?.Log.Error(message);

    internal void Debug(string message) => runtime?.Log.Debug(message);

    internal void RaiseLevelStarted() => LevelStarted?.Invoke();
}
