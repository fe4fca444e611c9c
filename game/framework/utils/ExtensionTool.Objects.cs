/*
 * Adds chainable helpers to scene objects, arrays and lists; all but the two alpha helpers return
 * their receiver. The position setters record their value in mLocalPos before moving the
 * transform, so this per-thread scratch holds the last position set. ShuffleList reorders the
 * caller's own list.
 */
namespace ZopTool.Utils;

public static partial class ExtensionTool
{
    public static GameObject Hide(this GameObject obj)
    {
        if (obj.activeSelf) obj.SetActive(false);
        return obj;
    }

    public static GameObject Show(this GameObject obj)
    {
        if (!obj.activeSelf) obj.SetActive(true);
        return obj;
    }

    public static Transform Show(this Transform transform)
    {
        transform.gameObject.Show();
        return transform;
    }

    public static Color SetAlphaColor(this Color c, float a) => c with { a = a };

    /// <summary>
    /// Writes the whole colour back with only alpha replaced; the value is not clamped here.
    /// </summary>
    public static void SetAlpha(this Image image, float a) => image.color = image.color with { a = a };

    public static T[] ForEach<T>(this T[] array, Action<T> action)
    {
        for (var i = 0; i < array.Length; i++) action(array[i]);
        return array;
    }

    public static T LocalPosition<T>(this T component, Vector3 pos) where T : Component
    {
        // The scratch keeps Z but the transform gets only X and Y: (3, 4, 5) moves it to (3, 4).
        mLocalPos = pos;
        component.transform.localPosition = new Vector2(pos.X, pos.Y);
        return component;
    }

    public static T SetLocalPositionX<T>(this T component, float x) where T : Component
    {
        // Read first, so that Y survives the change of X.
        var p = component.transform.localPosition;
        mLocalPos = new Vector3(x, p.Y, 0);
        component.transform.localPosition = new Vector2(x, p.Y);
        return component;
    }

    public static T SetLocalPositionY<T>(this T component, float y) where T : Component
    {
        var p = component.transform.localPosition;
        mLocalPos = new Vector3(p.X, y, 0);
        component.transform.localPosition = new Vector2(p.X, y);
        return component;
    }

    /// <summary>Uniform in-place shuffle (Fisher-Yates) with the runtime's random source.</summary>
    public static List<T> ShuffleList<T>(this List<T> list)
    {
        // Null outside a runtime, which selects the shared system source below.
        var random = Runtime.CurrentOrNull?.Random;
        for (var i = list.Count - 1; i > 0; i--)
        {
            // The fallback draws 0 to i inclusive, so an item may stay put. With four items i runs
            // 3, 2, 1; index 0 has no partner left.
            var j = random?.Range(0, i + 1) ?? System.Random.Shared.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }
}
