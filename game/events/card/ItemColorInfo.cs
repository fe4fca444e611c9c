namespace Hexpop.Game.Events;

/// <summary>One chip colour scheme of the card event window; the scheme with id 0 is the selected chip's look.</summary>
[Serializable]
public class ItemColorInfo
{
    public int id;
    /// <summary>The chip's background.</summary>
    public Color color_di;
    /// <summary>The cover mark in the middle of the chip.</summary>
    public Color color_lock;
    public Color color_Cicle;
    public Color color_Progress;

    public ItemColorInfo() { }

    public ItemColorInfo(int id, Color di, Color cover, Color ring, Color progress)
    {
        this.id = id;
        color_di = di;
        color_lock = cover;
        color_Cicle = ring;
        color_Progress = progress;
    }
}
