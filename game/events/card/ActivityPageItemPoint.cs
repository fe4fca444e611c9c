using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>The page dot of the paged popups: one look when its page shows, another otherwise.</summary>
public class ActivityPageItemPoint : Component
{
    public const string SelectedSprite = "Event_DotOn";
    public const string UnselectedSprite = "Event_DotOff";
    public static readonly Vector2 DotSize = new(44f, 44f);

    public GameObject? obj_Selct;
    public GameObject? obj_UnSelct;

    public void SetState(bool isSelect)
    {
        obj_Selct?.SetActive(isSelect);
        obj_UnSelct?.SetActive(!isSelect);
    }

    /// <summary>Copies of a dot for rows that grow at run time.</summary>
    public static readonly ObjectTemplate Template = new("ActivityPageItemPoint", BuildTemplate);

    /// <summary>A dot for a template: both looks stacked, the unselected one showing.</summary>
    public static ActivityPageItemPoint Build(Transform parent, string name, Vector2 position)
    {
        var go = BuildTemplate(parent.gameObject.runtime);
        go.name = name;
        go.transform.SetParent(parent, worldPositionStays: false);
        go.transform.anchoredPosition = position;
        return go.GetComponent<ActivityPageItemPoint>()!;
    }

    public static GameObject BuildTemplate(Runtime runtime)
    {
        var go = new GameObject(runtime, "ActivityPageItemPoint");
        go.transform.sizeDelta = DotSize;
        var point = go.AddComponent<ActivityPageItemPoint>();
        point.obj_UnSelct = UiKit.Image(go.transform, "obj_UnSelct", UnselectedSprite, DotSize, Vector2.Zero).gameObject;
        point.obj_Selct = UiKit.Image(go.transform, "obj_Selct", SelectedSprite, DotSize * 1.2f, Vector2.Zero).gameObject;
        point.SetState(false);
        return go;
    }

    /// <summary>Selects dot <paramref name="page"/> and no other.</summary>
    public static void SelectOnly(IReadOnlyList<ActivityPageItemPoint> points, int page)
    {
        for (var i = 0; i < points.Count; i++) points[i].SetState(i == page);
    }

    /// <summary>The x of dot <paramref name="index"/> of <paramref name="count"/>, centred on 0.</summary>
    public static float RowX(int index, int count, float spacing = 64f) => (index - (count - 1) / 2f) * spacing;
}
