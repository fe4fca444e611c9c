/*
 * Sets a road segment's picture from its segment number, while the pictures load asynchronously.
 * OnCreate starts the loads and Show records the wanted variant; both paths end in Apply, so the
 * picture appears whichever finishes last.
 */
namespace Hexpop.Game.HomeScreens;

/// <summary>Picks one of the road pictures for a segment number, so neighbouring segments differ.</summary>
internal sealed class SceneryVariants : Component
{
    public static readonly string[] Sprites = ["Map_Road", "Map_Road2", "Map_Road3"];

    private readonly Sprite?[] loaded = new Sprite?[Sprites.Length];
    private int shown = -1;

    protected override void OnCreate()
    {
        for (var i = 0; i < Sprites.Length; i++)
        {
            // The handler needs its own copy: captured directly, i would be 3 once the loop has
            // ended.
            var index = i;
            runtime.Content.LoadAssetAsync<Sprite>(Sprites[i]).Completed += handle =>
            {
                if (handle.Succeeded) loaded[index] = handle.Result;
                if (index == shown) Apply();
            };
        }
    }

    /// <summary>
    /// The second modulo keeps negative segments in range: -1 gives -1, then 2, then 2.
    /// </summary>
    public static int VariantOf(int segment) => ((segment % Sprites.Length) + Sprites.Length) % Sprites.Length;

    public void Show(int segment)
    {
        shown = VariantOf(segment);
        Apply();
    }

    private void Apply()
    {
        if (shown < 0 || loaded[shown] is not { } sprite) return;
        if (gameObject.GetComponent<Image>() is { } image) image.sprite = sprite;
    }
}
