using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// Fixes the months the daily-challenge calendar covers (June 2022 to the device's month) and
/// serves the monthly trophy pictures, indexed by months since the first one.
/// </summary>
public sealed class GameTimeAndSourceManager : MonoSingleton<GameTimeAndSourceManager>
{
    public int minYear = 2022;
    public int minMouth = 6;
    public int maxYear = 2022;
    public int maxMouth = 12;

    public Sprite?[] trophy_Have = [];
    public Sprite?[] trophy_NoHave = [];
    public Sprite?[] trophy_reduceColor = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        var (year, month, _) = TimeHelper.GetNowTime();
        maxYear = year;
        maxMouth = month;
        SetYearMouthLimit();
        if (trophy_Have.Length == 0) FillShippedTrophies();
    }

    /// <summary>The shipped cups: one picture per calendar month, repeated every year of the range.</summary>
    public void FillShippedTrophies()
    {
        var count = Math.Max(0, TrophyIndex(maxYear, maxMouth, minYear, minMouth) + 1);
        trophy_Have = new Sprite?[count];
        trophy_NoHave = new Sprite?[count];
        trophy_reduceColor = new Sprite?[count];
        var none = ScreenSprites.Get(runtime, NoTrophySprite);
        for (var i = 0; i < count; i++)
        {
            var month = (minMouth - 1 + i) % 12 + 1;
            trophy_Have[i] = ScreenSprites.Get(runtime, TrophySprite + month);
            trophy_reduceColor[i] = ScreenSprites.Get(runtime, GreyTrophySprite + month);
            trophy_NoHave[i] = none;
        }
    }

    public const string TrophySprite = "Daily_Trophy_";
    public const string GreyTrophySprite = "Daily_TrophyGrey_";
    public const string NoTrophySprite = "Daily_TrophyNone";

    public int GetMinYear() => minYear;
    public int GetMinMouth() => minMouth;
    public int GetMaxYear() => maxYear;
    public int GetMaxMouth() => maxMouth;

    public void SetYearMouthLimit() { }

    /// <summary>The four bounds as the calendar pages take them in their argument arrays.</summary>
    public object[] Bounds() => [minYear, minMouth, maxYear, maxMouth];

    /// <summary>A page's copy of <see cref="Bounds"/>; a missing entry is June 2022 at the start, the device's month at the end.</summary>
    public static (int minYear, int minMouth, int maxYear, int maxMouth) ReadBounds(object[] infos)
    {
        var (y, m, _) = TimeHelper.GetNowTime();
        return (Arg(infos, 0, 2022), Arg(infos, 1, 6), Arg(infos, 2, y), Arg(infos, 3, m));
    }

    private static int Arg(object[] infos, int i, int fallback) => infos.Length > i && infos[i] is int v ? v : fallback;

    public static int TrophyIndex(int year, int mouth, int minYear = 2022, int minMouth = 6) => (year - minYear) * 12 + mouth - minMouth;

    /// <summary>The month's trophy: greyed, won or not won. A month the arrays do not reach has none (null).</summary>
    public Sprite? BaseYearMouthGetTrophy(int year, int mouth, bool isGet, bool isReduce)
    {
        var sprites = isReduce ? trophy_reduceColor : isGet ? trophy_Have : trophy_NoHave;
        var index = TrophyIndex(year, mouth, minYear, minMouth);
        return index >= 0 && index < sprites.Length ? sprites[index] : null;
    }
}
