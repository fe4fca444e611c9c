namespace Hexpop.Engine;

// Keyboard polling: the host (or a test) reports which keys are held before each step; the game asks
// during the frame whether a key is held or went down or up this frame.
public sealed partial class PointerInput
{
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly bool[] pendingKeys = new bool[KeyCount];
    private readonly bool[] keys = new bool[KeyCount];
    private readonly bool[] previousKeys = new bool[KeyCount];

    /// <summary>The host reports a key's state for the next step; it holds until reported again.</summary>
    public void SetKey(KeyCode key, bool held)
    {
        if (IsKnown(key)) pendingKeys[(int)key] = held;
    }

    /// <summary>Releases every key (the window lost focus).</summary>
    public void ReleaseAllKeys() => Array.Clear(pendingKeys);

    public bool GetKey(KeyCode key) => IsKnown(key) && keys[(int)key];

    public bool GetKeyDown(KeyCode key) => IsKnown(key) && keys[(int)key] && !previousKeys[(int)key];

    public bool GetKeyUp(KeyCode key) => IsKnown(key) && !keys[(int)key] && previousKeys[(int)key];

    private static bool IsKnown(KeyCode key) => key > KeyCode.None && (int)key < KeyCount;

    private void BeginKeyFrame()
    {
        Array.Copy(keys, previousKeys, KeyCount);
        Array.Copy(pendingKeys, keys, KeyCount);
    }
}
