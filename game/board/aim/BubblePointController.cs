/*
 * Keeps a growing pool of aiming dots in which a dot's list index is its place along the line.
 * AimGuide asks for a dot through GetNormalTran or GetTrans, which create missing ones and set the
 * colour, then moves and shows it itself. It ends with HideFrom, which switches off what a longer
 * earlier line left shown. Dots are hidden rather than removed, so an index stays valid once made.
 */
namespace Hexpop.Game.Board;

/// <summary>
/// The aiming dots, parent of every dot. Dots are made only when a longer line than ever before needs
/// them and are reused afterwards; a line only moves, shows and recolours them.
/// </summary>
public sealed class BubblePointController : Component
{
    public Sprite? pointSprite;
    public float pointSize = 24f;
    public readonly List<BubblePointObj> points = new();
    public Color color_RedBubble = new(0.93f, 0.26f, 0.26f);
    public Color color_YellowBubble = new(0.98f, 0.83f, 0.2f);
    public Color color_BlueBubble = new(0.25f, 0.5f, 0.95f);
    public Color color_GreenBubble = new(0.3f, 0.8f, 0.35f);
    public Color color_PurpleBubble = new(0.65f, 0.35f, 0.9f);
    public Color color_CyanBubble = new(0.3f, 0.85f, 0.9f);
    public List<Color> color_Bomb = new() { new(1f, 0.45f, 0.1f), new(1f, 0.8f, 0.2f) };
    public List<Color> color_Thunder = new() { new(0.4f, 0.7f, 1f), new(1f, 1f, 1f) };
    public List<Color> color_RainBow = new() { new(1f, 0.3f, 0.3f), new(1f, 0.9f, 0.3f), new(0.3f, 0.9f, 0.4f), new(0.3f, 0.6f, 1f), new(0.7f, 0.4f, 1f) };
    public List<Color> color_Rocket = new() { new(1f, 0.35f, 0.2f), new(1f, 0.95f, 0.8f) };

    /// <summary>
    /// True would also show dots past the end of the current line, at positions from earlier ones,
    /// so DrawDotsLine switches its dots on one by one.
    /// </summary>
    public void SetPointState(bool f)
    {
        foreach (var p in points) p.gameObject.SetActive(f);
    }

    public void HideDot(int i)
    {
        // The dot may not exist yet: AimGuide also hides an index for which it got no dot, and
        // GetDot has not run for it then.
        if (i >= 0 && i < points.Count) points[i].gameObject.SetActive(false);
    }

    /// <summary>Hides dot <paramref name="first"/> and every later one.</summary>
    public void HideFrom(int first)
    {
        for (int i = Math.Max(0, first); i < points.Count; i++) points[i].gameObject.SetActive(false);
    }

    /// <summary>Dots shown now, in line order.</summary>
    public int ShownCount
    {
        get
        {
            int n = 0;
            // Reads each dot's own switch, so a dot still counts when a parent is inactive.
            foreach (var p in points) if (p.gameObject.activeSelf) n++;
            return n;
        }
    }

    public BubblePointObj GetNormalTran(int i, int type)
    {
        var dot = GetDot(i);
        Color? c = type switch
        {
            1 => color_RedBubble,
            2 => color_YellowBubble,
            3 => color_BlueBubble,
            4 => color_GreenBubble,
            5 => color_PurpleBubble,
            6 => color_CyanBubble,
            _ => null,
        };
        // A type outside 1 to 6 leaves the dot in the colour it already had.
        if (c is { } colour) dot.SetColor(colour);
        return dot;
    }

    public BubblePointObj GetTrans(int i, ShootType shoootType)
    {
        var dot = GetDot(i);
        var list = shoootType switch
        {
            ShootType.Bomb => color_Bomb,
            ShootType.Thunder => color_Thunder,
            ShootType.RainBow => color_RainBow,
            ShootType.Rocket => color_Rocket,
            _ => null,
        };
        if (list != null) SetColor(list, i);
        return dot;
    }

    public void SetColor(List<Color> setColor, int index)
    {
        if (setColor.Count == 0) return;
        // Colours repeat along the line: with the five rainbow colours, dot 7 takes entry 7 % 5 =
        // 2.
        GetDot(index).SetColor(setColor[index % setColor.Count]);
    }

    private BubblePointObj GetDot(int i)
    {
        // Fills the list up to i without gaps: with 3 dots made, asking for dot 5 creates 3, 4 and
        // 5.
        while (points.Count <= i)
        {
            int index = points.Count;
            var go = new GameObject(runtime, "Point" + index, transform);
            go.layer = gameObject.layer;
            go.transform.sizeDelta = new Vector2(pointSize, pointSize);
            var img = go.AddComponent<Image>();
            img.sprite = pointSprite;
            // A dot must not catch the pointer, or it could get in the way of a press meant for
            // the aim.
            img.raycastTarget = false;
            var dot = go.AddComponent<BubblePointObj>();
            dot.img_Point = img;
            points.Add(dot);
            // A new dot stays hidden until the caller has placed it.
            go.SetActive(false);
            dot.SetAni(index % 2 == 0);
        }
        return points[i];
    }
}
