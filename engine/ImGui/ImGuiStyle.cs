namespace Hexpop.Engine;

/// <summary>Colours and spacing of the developer panels.</summary>
public sealed class ImGuiStyle
{
    public Color window { get; set; } = new(0.10f, 0.10f, 0.12f, 0.94f);
    public Color titleBar { get; set; } = new(0.20f, 0.22f, 0.28f, 1f);
    public Color box { get; set; } = new(1f, 1f, 1f, 0.07f);
    public Color button { get; set; } = new(0.28f, 0.29f, 0.34f, 1f);
    public Color buttonHover { get; set; } = new(0.36f, 0.38f, 0.46f, 1f);
    public Color buttonPressed { get; set; } = new(0.20f, 0.45f, 0.75f, 1f);
    public Color selected { get; set; } = new(0.24f, 0.42f, 0.70f, 1f);
    public Color field { get; set; } = new(0.04f, 0.04f, 0.05f, 1f);
    public Color fieldFocused { get; set; } = new(0.08f, 0.10f, 0.16f, 1f);
    public Color text { get; set; } = Color.white;

    /// <summary>Inside windows and boxes, design pixels.</summary>
    public float padding { get; set; } = 8f;

    /// <summary>Between items of a group.</summary>
    public float spacing { get; set; } = 4f;

    /// <summary>A press that moves further than this (design pixels) is a drag, not a click.</summary>
    public float dragThreshold { get; set; } = 12f;
}
