using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>The bubble sprites by kind: "Bubble_" followed by the kind's number.</summary>
public class BubbleSpriteFactory : Component
{
    public const string bubleEx = "Bubble_";

    public List<Sprite> bubbleSprites = new();
    public Dictionary<string, Sprite> spriteDic = new(StringComparer.Ordinal);

    /// <summary>Builds the table anew; a second sprite with a name already taken is logged and skipped.</summary>
    public void Init()
    {
        spriteDic = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var sprite in bubbleSprites)
        {
            if (sprite is null) continue;
            if (!spriteDic.TryAdd(sprite.name, sprite))
                runtime.Log.Error($"BubbleSpriteFactory: a second sprite named '{sprite.name}' is skipped name:{name}");
        }
    }

    public Sprite? GetSprite(BubbleBaseType type)
    {
        var key = bubleEx + ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (spriteDic.TryGetValue(key, out var sprite) && sprite is not null) return sprite;
        runtime.Log.Error($"BubbleSpriteFactory: no sprite '{key}' name:{name}");
        return null;
    }

    /// <summary>Every kind's sprite of the content, loaded by address; calls back once all have answered.</summary>
    public void LoadAll(Action? done = null)
    {
        var kinds = Enum.GetValues<BubbleBaseType>();
        var left = kinds.Length;
        foreach (var kind in kinds)
        {
            var address = bubleEx + ((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var handle = AssetLoader.LoadAssetAsync<Sprite>(address);
            handle.Completed += h =>
            {
                if (h.Succeeded && h.Result is not null && !bubbleSprites.Any(s => s.name == h.Result.name)) bubbleSprites.Add(h.Result);
                if (--left == 0)
                {
                    Init();
                    done?.Invoke();
                }
            };
        }
    }
}
