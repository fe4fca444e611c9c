using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>
/// Every localised text id the game's code asks for. A test checks that each has a text in every
/// language, so a screen that uses a new id adds it here (a constant, or a range array).
/// </summary>
public static class TextIds
{
    public const int LevelTitle = 3;            // "Level {0}"
    public const int PauseQuit = 6;
    public const int LevelShots = 8;            // "Shots: {0}"
    public const int Play = 9;
    public const int Score = 10;                // "Score: {0}"
    public const int Next = 11;
    public const int LevelFailed = 12;
    public const int OutOfShots = 13;
    public const int Restart = 14;

    /// <summary>New-bubble introduction: names 15-24 and descriptions 25-34, in introduction order.</summary>
    public static readonly int[] NewBubbleNames = Range(15, 24);
    public static readonly int[] NewBubbleDescriptions = Range(25, 34);

    /// <summary>Tool shop titles and descriptions (bomb, rocket, lightning, rainbow as the shop table orders them).</summary>
    public const int BombTitle = 35;
    public const int RocketTitle = 36;
    public const int ThunderTitle = 37;
    public const int RainBowTitle = 38;
    public const int BombDescription = 39;
    public const int RocketDescription = 40;
    public const int ThunderDescription = 41;
    public const int RainBowDescription = 42;

    public const int FreeCoinsTitle = 43;
    public const int FreeCoinsDescription = 44; // "{0}" coins
    public const int Get = 45;
    /// <summary>The pause window's continue button, beside its title; 42 to 48 are read as one range, so none may be missing.</summary>
    public const int Continue = 46;
    public const int PauseTitle = 47;
    public const int Music = 48;
    public const int Sound = 49;
    public const int Vibration = 50;
    public const int OutOfShotsOffer = 51;      // "{0}" shots, "{1}" rockets
    public const int NewBubbleTitle = 52;
    public const int NewBubbleOk = 53;
    public const int SettingsTitle = 54;
    public const int Version = 55;              // "{0}" version

    /// <summary>Tips of the heads-up display: tutorials 56-58, tool unlocks and arming 59-66.</summary>
    public const int AimTutorial = 56;
    public const int SwapTutorial = 57;
    public const int BounceTutorial = 58;
    public const int BombUnlockedTip = 59;
    public const int BombArmedTip = 60;
    public const int RocketUnlockedTip = 61;
    public const int RocketArmedTip = 62;
    public const int ThunderUnlockedTip = 63;
    public const int ThunderArmedTip = 64;
    public const int RainBowUnlockedTip = 65;
    public const int RainBowArmedTip = 66;
    public const int AdNotReadyTitle = 67;
    public const int CancelTool = 68;

    /// <summary>Event countdowns: days and hours, hours and minutes, minutes.</summary>
    public const int CountdownDaysHours = TimeHelper.DaysHoursTextId;
    public const int CountdownHoursMinutes = TimeHelper.HoursMinutesTextId;
    public const int CountdownMinutes = TimeHelper.MinutesTextId;
    public const int EventLevelTitle = 72;      // "Stage {0}"

    /// <summary>Colour names Red to Cyan, and tool names in tool order (bomb, lightning, rainbow, rocket).</summary>
    public static readonly int[] ColorNames = Range(80, 85);
    public static readonly int[] ToolNames = Range(86, 89);

    public const int ExtraShotsTitle = 90;
    public const int ExtraShotsDescription = 91; // "{0}" shots
    public const int RewardsReceived = 95;

    /// <summary>The seven-day sign-in; 3208 frames the day-7 label on both sides.</summary>
    public const int SignInWaiting = 94;
    public const int SignInTitle = 101;
    public const int SignInDay = 102;           // "Day {0}"
    public const int SignInClaim = 103;
    public const int SignInClaimDouble = 104;
    public const int SignInClaimed = 106;
    public const int SignInBigDayFrame = 3208;

    /// <summary>The daily tasks; the task table's descriptions are 3220 to 3224.</summary>
    public const int DailyTaskTitle = 93;
    public const int DailyTaskInfo = 99;
    public const int DailyTaskStart = 100;
    public const int DailyTaskUpdate = 105;
    public static readonly int[] DailyTaskDescriptions = Range(3220, 3224);
    public const int DailyTaskAllDone = 3225;
    public const int RewardBoxTitle = 1006;
    public const int CollectDouble = 1014;
    public const int NoNetworkTitle = 1059;
    public const int NoNetworkMessage = 1060;

    /// <summary>The reward box and the dialogs (3200-3399; the restart and quit dialogs' own ids 20-22 and
    /// 37-39 and the Collect and OK labels' 52 and 59 belong to shipped texts).</summary>
    public const int RestartDialogTitle = 3200;
    public const int RestartDialogContent = 3201;
    public const int RestartDialogSure = 3202;
    public const int QuitDialogTitle = 3203;
    public const int QuitDialogContent = 3204;
    public const int QuitDialogSure = 3205;
    public const int Collect = 3206;
    public const int Ok = 3207;
    public const int GuideTitle = 3209;
    public static readonly int[] GuideSteps = Range(3210, 3212);
    public const int Back = 3213;
    public const int ConfirmTitle = 3214;
    public const int NoticeTitle = 3215;
    public const int NewGame = 109;
    public const int Complete = 1005;
    public const int Reward = 1007;
    public const int ConfirmInfo = 1011;
    public const int ConfirmQuit = 1012;
    public const int ConfirmOk = 1013;

    /// <summary>Level screens: the skip button of the end bonus, the win ribbon, the fail window's bomb
    /// retry, the hard-level label of Next and the reward caption.</summary>
    public const int Skip = 2101;
    public const int LevelComplete = 2102;
    public const int RetryWithBomb = 2103;
    public const int HardLevel = 2104;
    public const int LevelReward = 2105;

    /// <summary>The ad-not-ready window's Try Again label (69 is the days-and-hours countdown).</summary>
    public const int TryAgain = 2201;

    /// <summary>The notice that the progress could not be saved; "{0}" is the data folder.</summary>
    public const int SaveFailed = 3900;

    /// <summary>Daily challenge and the main window. Month m is text 3000 + m; weekday titles run Sunday first.</summary>
    public const int DailyChallenge = 2;
    public const int DailyDate = 3030;          // "{0} {1}": month name, day
    public static readonly int[] MonthNames = Range(3001, 3012);
    public static readonly int[] WeekdayTitles = Range(3020, 3026);
    public const int DailyPlay = 3031;
    public const int DailyCompleted = 3032;
    public const int DailyContinue = 3033;
    public const int DailyRestart = 3034;
    public const int DailyAllDone = 3039;
    public const int DailyStart = 100;
    public const int DailyCongratulations = 3040;
    public const int DailyDayFinished = 3041;   // "{0} {1}": month name, day
    public const int DailyCollect = 3042;
    public const int DailyBack = 3043;
    public const int DailyMonthFinished = 3044; // "{0} {1}": month name, year
    public const int DailyWelcomeTitle = 3045;
    public const int DailyWelcomeDes1 = 3046;
    public const int DailyWelcomeDes2 = 3047;
    public const int DailyWelcomeContinue = 3048;
    public const int DailyStagesDone = 1023;    // "{0}/{1}": stages won, 3
    public const int DailyNextStage = 1017;

    /// <summary>Main window: tab labels, the home page and the awards page.</summary>
    public const int TabHome = 3035;
    public const int TabDaily = 3036;
    public const int TabAwards = 3037;
    public const int SettingsTutorial = 3038;
    public const int AwardsEvents = 3049;
    public const int AwardsNoEvents1 = 3050;
    public const int AwardsNoEvents2 = 3051;
    public const int HomeGifts = 3052;
    public const int GameTitle = 1001;
    public const int HomeLevel = 1002;          // "Level {0}"
    public const int SettingsBack = 1016;
    public const int EventComingSoon = 1031;
    public const int JumpGo = 1053;
    public const int JumpInfo1 = 1054;
    public const int JumpInfo2 = 1055;
    public const int JumpLater = 1058;

    public static int MonthName(int month) => 3000 + month;

    /// <summary>The tower event's map, rules and result.</summary>
    public static readonly int[] TowerEvent = TowerTexts.All;

    /// <summary>The home settings window: title, music and the tutorial button's label (36 is taken by a tool name).</summary>
    public const int SettingWindowTitle = 1032;
    public const int SettingMusic = 1015;
    public const int SettingTutorial = 3800;

    /// <summary>The rating prompt: its question, buttons, the advice panel and the thanks; 3803 is the advice field's hint.</summary>
    public const int RatingTitle = 1046;
    public const int RatingSubmit = 1047;
    public const int RatingNotNow = 1048;
    public const int RatingMessageTitle = 1049;
    public const int RatingMessageQuestion = 1050;
    public const int RatingThanks = 1051;
    public const int RatingAdviceHint = 3803;

    /// <summary>The level-settlement window's title and Home button (50 and 24 are taken by shipped texts).</summary>
    public const int SettleTitle = 3801;
    public const int Home = 3802;

    /// <summary>The card event window: its buttons, the locked-card cover, the countdown caption and the
    /// settings labels. Where the usual id names something else here, the card uses the game's own text
    /// of that meaning (Play, Restart, Continue, Back, the settings window's How to Play) or an id of 3400-3599.</summary>
    public const int CardStart = Play;
    public const int CardReplay = Restart;
    public const int CardContinue = Continue;
    public const int CardPrevious = 108;
    public const int CardNext = 3402;
    public const int CardLocked = 74;
    public const int CardEndsIn = 73;
    public const int CardSettingsTutorial = SettingTutorial;
    public const int CardSettingsBack = Back;

    /// <summary>The card event's rules; the title and the last button are the tower rules' texts.</summary>
    public const int CardRulesTitle = 78;
    public const int CardRulesPiece = 1027;
    public const int CardRulesPicture = 3404;
    public const int CardRulesUnlock = 3405;
    public const int CardRulesEnd = 107;

    /// <summary>The chip level's result and the completed card's reward.</summary>
    public const int CardLevelLost = 3409;
    public const int CardLevelWon = 3410;
    public const int CardTryAgain = TryAgain;
    public const int CardBackToCard = 3411;
    public const int CardCompleteTitle = 3412;
    public const int CardCollect = Collect;
    public const int CardRewardDescription = 75;

    /// <summary>The bubble event path, its map icon and its introduction.</summary>
    public static readonly int[] BubbleEventPath = PathTexts.All;

    private static int[] Range(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    /// <summary>Every id above, constants and ranges.</summary>
    public static IReadOnlyList<int> All()
    {
        var ids = new SortedSet<int>();
        foreach (var field in typeof(TextIds).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
        {
            if (field.GetValue(null) is int id) ids.Add(id);
            else if (field.GetValue(null) is int[] range) ids.UnionWith(range);
        }
        return ids.ToList();
    }
}
