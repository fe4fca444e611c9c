/*
 * Guards names that the compiler cannot protect, since it looks types and members up by string
 * through reflection in the game's assembly. Each theory row pairs a full type name with the
 * members it must have, and a failure reports the exact name that is gone. A second test uses
 * compile-time references to check base classes, number formatting and two build flags.
 */
using System.Reflection;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Framework;

/// <summary>The pieces other code and designers reach by name exist under those names.</summary>
public class NamedPiecesTests
{
    private static readonly Assembly Game = typeof(GameManager).Assembly;

    /// <summary>
    /// Member names are separated by single spaces and matched exactly, case and spelling included.
    /// Correcting an odd spelling in the game code alone makes its row fail.
    /// </summary>
    [Theory]
    [InlineData("Hexpop.Game.Framework.SingeltonCreater", "isSceneLocalMode FindPathObject CreateComponentOnPathObject CreateMonoSingleton")]
    [InlineData("Hexpop.Game.Framework.SingletonPath", "PathInHierarchy")]
    [InlineData("Hexpop.Game.Framework.ISingleton", "OnSingletonInit")]
    [InlineData("Hexpop.Game.Framework.AssetLoader", "UnLoadSceneAsync Release LoadSceneAsync ReleaseAllHandles")]
    [InlineData("Hexpop.Game.Framework.NumberConverter", "GetNum Reverse")]
    [InlineData("Hexpop.Game.Framework.SceneTranslation", "LoadScene")]
    [InlineData("Hexpop.Game.Framework.Config", "IsExtPlatform IsDebug")]
    [InlineData("Hexpop.Game.Framework.UIManager", "GetMainWindow GetAWelconDailyChallangeWindow GetSureConfirmeWindow")]
    [InlineData("Hexpop.Game.Framework.GameManager", "SetConfig SetDebugLogCanvansState obj_DebugLogCanvans obj_DebugLog CompleteDailyTask")]
    [InlineData("Hexpop.Game.Data.DailyChallangeCFGDataAsset", "dailyChallangeDatas GetMinYearMouth GetMaxYearMouth GetDailyDayInfo")]
    [InlineData("Hexpop.Game.Data.DailyChallangeData", "year mouth trophyName dailyChallangeDayInfo GetDailyCFGData")]
    [InlineData("Hexpop.Game.Data.DailyChallangeDayCFGInfo", "day id")]
    [InlineData("Hexpop.Game.Data.LevelCFGDataAsset", "levelItems GetLevelItem")]
    [InlineData("Hexpop.Game.Data.LevelItemCFG", "levelID levelCFGID")]
    [InlineData("Hexpop.Game.Services.AssetChecker", "_checkUpdateLabelOnStartGame SetAssetCheckLabel OnStartCheck OnStartDownLoad OnAssetProcessUpdate OnAssetCheckStart OnAssetCheckReStart OnAssetCheckCompleted OnAssetDownLoadReStart OnAssetDownLoadCompleted")]
    [InlineData("Hexpop.Game.Services.AssetCheckerMediation", "_defaultURL _defaultAssetLabel _assetChecker QuitGame")]
    [InlineData("Hexpop.Game.Services.AssetUpdaterView", "_img_Process _tex_Process _assetChecker _isShowed OnUpdate")]
    [InlineData("Hexpop.Game.Services.LevleAssetDownLoader", "_downLoadSliderObj _downLoadSlider _downLoadButton CheckModuleState CheckIsNeedUpdate")]
    [InlineData("Hexpop.Game.Services.DownLoadMananager", "DownLoadCacheLog PreDownLoadSource GetFileSize")]
    public void Each_type_has_its_members(string typeName, string members)
    {
        // GetType returns null for an unknown name instead of throwing, so the next assertion can
        // report which type is missing.
        var type = Game.GetType(typeName);
        Assert.True(type is not null, typeName);
        // Private and static members are searched too. Private members of a base class are not
        // returned for a derived type, nor are inherited static ones, so moving such a member up
        // into a base class fails its row.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        // GetMember returns an empty array when nothing matches. It accepts a field, property,
        // method or event alike, so a change of kind or signature goes unnoticed here.
        foreach (var member in members.Split(' ')) Assert.True(type!.GetMember(member, all).Length > 0, typeName + "." + member);
    }

    [Fact]
    public void The_singletons_have_the_bases_they_are_built_on()
    {
        // IsSubclassOf looks through the whole chain of base classes, so an extra class in between
        // would still pass.
        Assert.True(typeof(TDManager).IsSubclassOf(typeof(SingletonPersistent<TDManager>)));
        Assert.True(typeof(DownLoadMananager).IsSubclassOf(typeof(MonoSingleton<DownLoadMananager>)));
        // The separator is the full-width comma "，", not the ASCII one. Groups of three are
        // counted from the right, so 999 has none and 1000 is the first number to get one.
        Assert.Equal("1，234，567", NumberConverter.GetNum(1234567));
        Assert.Equal("999", NumberConverter.GetNum(999));
        Assert.Equal("1，000", NumberConverter.GetNum(1000));
        Assert.Equal((true, true), (Config.IsExtPlatform, Config.IsDebug));
    }
}
