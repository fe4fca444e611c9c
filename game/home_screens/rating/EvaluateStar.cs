namespace Hexpop.Game.HomeScreens;

/// <summary>One star of the rating prompt: lit or not, and a button that reports its index.</summary>
public class EvaluateStar : Component
{
    public GameObject? image_Liang;
    public Button? btn_Star;
    public int index;

    public void Init(Action<int> callback, int index)
    {
        this.index = index;
        btn_Star?.onClick.SetListener(() => callback(this.index));
        SetStaetState(false);
    }

    public void SetStaetState(bool isShow) => image_Liang?.SetActive(isShow);
}
