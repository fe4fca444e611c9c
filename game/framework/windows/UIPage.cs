namespace Hexpop.Game.Framework;

/// <summary>A tab page: always active, shown and hidden by its canvas group's alpha and input flags.</summary>
public class UIPage : UICLickHelper
{
    public CanvasGroup? group;

    public virtual void Init(object[] infos)
    {
        group = gameObject.GetOrAddComponent<CanvasGroup>();
        Hide();
    }

    public virtual void Show()
    {
        if (group is not null) group.alpha = 1f;
        SetClickState(true);
    }

    public virtual void Hide()
    {
        if (group is not null) group.alpha = 0f;
        SetClickState(false);
    }

    public void SetClickState(bool isCanClick)
    {
        if (group is null) return;
        group.interactable = isCanClick;
        group.blocksRaycasts = isCanClick;
    }
}
