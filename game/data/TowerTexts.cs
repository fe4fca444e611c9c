/*
 * Gathers the tower screens' ids, some of them shared with other screens, so a changed text shows
 * in both places. TextIds takes them in through the All array.
 */
namespace Hexpop.Game.Data;

/// <summary>Text ids of the tower screens.</summary>
public static class TowerTexts
{
    public const int Play = TextIds.Play;
    public const int AllClear = TextIds.Complete;
    public const int PlayFloor = 1002;          // "Level {0}"
    public const int Tutorial = TextIds.SettingTutorial;
    public const int Back = TextIds.Back;
    public const int EventName = 3601;

    public const int RulesTitle = 78;
    public const int RulesFloors = 79;
    public const int RulesPieces = 3602;
    public const int RulesGift = 3603;
    public const int RulesNext = TextIds.Next;
    public const int RulesEnd = 107;

    public const int SettleNext = 1017;
    public const int SettleHome = 1026;
    public const int SettleTitle = 1023;        // "{0}/{1}"
    public const int SettlePiece = 1025;
    public const int SettleProgress = 1028;     // "{0}"
    public const int SettleHurry = 1029;

    /// <summary>
    /// Filled by hand: a new constant must be added here too, or TextIds.All() misses it. Ids that
    /// also appear elsewhere do no harm, as they are merged in a set.
    /// </summary>
    public static readonly int[] All =
    [
        Play, AllClear, PlayFloor, Tutorial, Back, EventName, RulesTitle, RulesFloors, RulesPieces, RulesGift, RulesNext, RulesEnd,
        SettleNext, SettleHome, SettleTitle, SettlePiece, SettleProgress, SettleHurry,
    ];
}
