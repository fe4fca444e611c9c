using Hexpop.Game.Data;

namespace Hexpop.Game.Events;

/// <summary>
/// One node of the tower map: four stacked layers (Down, Middle, Up, Content) whose looks tell
/// whether the node is locked, under way or finished, and whether it gives a card piece.
/// </summary>
public class TowerItem : Component
{
    public Image? img_LockDown;
    public Image? img_UnLockDown;
    public Image? img_FinishedDown;
    public Image? img_LockMiddle;
    public Image? img_ProgressMiddle;
    public Image? img_FinishedMiddle;
    public Image? img_LockNormalUp;
    public Image? img_LockClipUp;
    public Image? img_UnLockUp;
    public Image? img_FinishedUp;
    public Image? img_LockNormalCont;
    public Image? img_LockClipCont;
    public Image? img_FinishedClipCont;
    public Text? txt_Number;
    public Button? btn_Tower;
    public int towerID;
    public ActivityTowerData? nowTower;
    public TowerItemType itemType;
    public TowerItemState itemState;

    // Looks by state (Down, Middle, Up, Content), for plain and card-piece nodes.
    private static readonly int[][] NormalLooks = [[0, 0, 0, 0], [1, 1, 2, 3], [2, 2, 3, 3]];
    private static readonly int[][] ClipLooks = [[0, 0, 1, 1], [1, 1, 2, 1], [2, 1, 2, 2]];

    public void InitTowerItem(int index, ActivityTowerData record, Action<int>? onClick)
    {
        nowTower = record;
        towerID = index;
        itemType = record.GetTowerItemType();
        FlashTowerItemState();
        if (txt_Number is not null) txt_Number.text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (btn_Tower is null) return;
        btn_Tower.onClick.RemoveAllListeners();
        btn_Tower.onClick.AddListener(() => onClick?.Invoke(towerID));
    }

    public void FlashTowerItemState()
    {
        FlashItemState();
        var looks = (itemType == TowerItemType.Clip ? ClipLooks : NormalLooks)[(int)itemState];
        ChangeDownObjState(looks[0]);
        ChangeMiddleObjState(looks[1]);
        ChangeUpObjState(looks[2]);
        ChangeContentObjState(looks[3]);
    }

    /// <summary>State from the record's progress: none is locked, all three levels won is finished.</summary>
    public void FlashItemState()
    {
        var p = Progress;
        itemState = p <= 0f ? TowerItemState.Lock : p >= 1f ? TowerItemState.Finished : TowerItemState.UnLock;
    }

    private float Progress => nowTower?.GetChallageProgress() ?? 0f;

    public void ChangeDownObjState(int look) => ShowOnly(look, img_LockDown, img_UnLockDown, img_FinishedDown);

    public void ChangeMiddleObjState(int look)
    {
        if (look == 1 && img_ProgressMiddle is not null) img_ProgressMiddle.fillAmount = Progress;
        ShowOnly(look, img_LockMiddle, img_ProgressMiddle, img_FinishedMiddle);
    }

    public void ChangeUpObjState(int look) => ShowOnly(look, img_LockNormalUp, img_LockClipUp, img_UnLockUp, img_FinishedUp);

    public void ChangeContentObjState(int look) => ShowOnly(look, img_LockNormalCont, img_LockClipCont, img_FinishedClipCont, txt_Number);

    /// <summary>The current node's look; a node with some progress keeps its own.</summary>
    public void ShowNowTower()
    {
        if (itemState != TowerItemState.Lock) return;
        ChangeDownObjState(1);
        ChangeMiddleObjState(2);
        ChangeUpObjState(2);
        if (itemType == TowerItemType.Normal) ChangeContentObjState(3);
    }

    public TowerItemState GetTowerItemState() => itemState;

    /// <summary>The node's centre on the canvas (design pixels, origin at the canvas centre).</summary>
    public Vector2 GetTowerPos() => UiSystem.GetCanvasCenter(transform);

    private static void ShowOnly(int look, params Component?[] parts)
    {
        for (var i = 0; i < parts.Length; i++) parts[i]?.gameObject.SetActive(i == look);
    }
}
