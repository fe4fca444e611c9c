/*
 * Holds one path node's parts and switches them between three resting looks: finished, current and
 * locked. BubbleActivityGroup first calls InitSpriteAndPos, then its Flash picks a look for each
 * node by comparing the node's index with the level shown. The setters stop this node's own
 * tweens, show or hide the parts, and reset what animations changed, so a look can be applied in
 * the middle of a step.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>One level node of the bubble event path: dark while locked, bright when reached, ticked when won.</summary>
public partial class BubbleActivityItem : Component
{
    public Image? img_Liang;
    public Image? img_An;
    public Text? txt_LevelAn;
    public Text? txt_LevelLiang;
    public Text? txt_Complete;
    public Button? btn_Liang;
    public GameObject? obj_Rocket;
    public GameObject? obj_Gou;
    /// <summary>
    /// Zero-based over the whole path: the group passes startIndex + k.
    /// </summary>
    public int levelIndex;

    public void InitSpriteAndPos(Sprite? bright, Sprite? dark, Vector2 position, int index, Action<int> onClick)
    {
        levelIndex = index;
        transform.localPosition = position;
        if (img_Liang is not null)
        {
            img_Liang.sprite = bright;
            img_Liang.SetNativeSize();
        }
        if (img_An is not null)
        {
            img_An.sprite = dark;
            img_An.SetNativeSize();
            // Only a default; the state setters decide which bubble is seen.
            img_An.gameObject.Hide();
        }
        if (btn_Liang is not null)
        {
            // Cleared first so that a repeated Init leaves one handler and a tap reports once.
            btn_Liang.onClick.RemoveAllListeners();
            btn_Liang.onClick.AddListener(() => onClick(levelIndex));
        }
        // Labels count from 1, so index 4 is formatted with 5.
        ScreenServices.SetFormat(txt_LevelAn, PathTexts.LevelLabel, index + 1);
        ScreenServices.SetFormat(txt_LevelLiang, PathTexts.LevelLabel, index + 1);
        ScreenServices.SetText(txt_Complete, PathTexts.Complete);
    }

    public void SetFinishState()
    {
        // Kills tweens that target this node, such as AniCompleteLevel's. Unlock tweens sit in a
        // sequence with another target, and the group kills that one itself.
        runtime.Tweens.Kill(this);
        Bright(true);
        SetShown(txt_Complete, true);
        SetShown(obj_Gou, true);
        SetShown(obj_Rocket, false);
        ResetLooks();
        SetClickable(false);
    }

    public void SetNowState()
    {
        runtime.Tweens.Kill(this);
        Bright(true);
        SetShown(txt_Complete, false);
        SetShown(obj_Rocket, true);
        SetShown(obj_Gou, false);
        ResetLooks();
        SetClickable(true);
    }

    public void SetLockState()
    {
        runtime.Tweens.Kill(this);
        Bright(false);
        SetShown(txt_Complete, false);
        SetShown(obj_Rocket, false);
        SetShown(obj_Gou, false);
        ResetLooks();
        SetClickable(false);
    }

    public void SetClickable(bool clickable)
    {
        if (btn_Liang is not null) btn_Liang.interactable = clickable;
    }

    public bool IsClickable => btn_Liang?.interactable ?? false;

    /// <summary>
    /// Bright and dark parts are exclusive at rest; only InsertUnlock shows both, while the bright
    /// one fades in.
    /// </summary>
    private void Bright(bool bright)
    {
        SetShown(img_Liang, bright);
        SetShown(txt_LevelLiang, bright);
        SetShown(img_An, !bright);
        SetShown(txt_LevelAn, !bright);
    }

    // A look set at once undoes what an interrupted animation left half done.
    private void ResetLooks()
    {
        if (img_Liang is not null) img_Liang.alpha = 1f;
        if (txt_LevelLiang is not null) txt_LevelLiang.alpha = 1f;
        // AniCompleteLevel leaves the rocket at scale 0 even when it finishes, and a stopped shake
        // can leave it tilted; without this reset a node made current again would have no visible
        // rocket.
        foreach (var part in new[] { obj_Rocket?.transform, obj_Gou?.transform, txt_Complete?.transform })
        {
            if (part is null) continue;
            part.localScale = Vector2.One;
            part.localRotation = 0f;
        }
    }

    private static void SetShown(Component? part, bool shown) => part?.gameObject.SetActive(shown);

    private static void SetShown(GameObject? part, bool shown) => part?.SetActive(shown);
}
