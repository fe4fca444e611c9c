/*
 * Checks what callers get back from the GameManager singleton: localized texts, ad answers, level
 * requests and vibration. Each test boots its own BootedGame and waits until the game scene is
 * running before it touches GameManager.Instance, because the instance and its managers come from
 * that boot. Outcomes are read from return values, the captured log and public state such as
 * lastLevelRequest.
 */
using System.Reflection;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Framework;

public class FacadeTests
{
    /// <summary>
    /// Re-initialises the config manager with its own cfg but a single language table, so a test
    /// knows exactly which ids exist. The 2 passed here comes back as the font of each text that is
    /// found. The log is cleared last, so boot output cannot satisfy a later assertion.
    /// </summary>
    private static GameManager TextsOnly(BootedGame game, Dictionary<string, string> texts)
    {
        var gm = GameManager.Instance!;
        gm.cfgMgr!.Init(gm.cfgMgr.cfg, [new LocalizationLanguage(0, 2, texts)]);
        game.Logs.Clear();
        return gm;
    }

    [Fact]
    public void A_missing_text_reads_Error_and_logs_its_id()
    {
        using var game = new BootedGame().UntilInGame();
        var gm = TextsOnly(game, new() { ["5"] = "Play" });
        Assert.Equal(("Play", 2), gm.GetLocalizationText(5));
        Assert.Equal(("Error", 0), gm.GetLocalizationText(6));
        Assert.Contains(ExtensionTool.ErrorPrefix + "Localization Error ID:6", game.Errors);
    }

    [Fact]
    public void A_range_gives_its_texts_in_order_or_as_many_empty_texts_when_one_is_missing()
    {
        using var game = new BootedGame().UntilInGame();
        var gm = TextsOnly(game, new() { ["80"] = "Red", ["81"] = "Yellow", ["82"] = "Blue", ["84"] = "Purple", ["85"] = "Cyan" });
        var (some, someFont) = gm.GetLocalizationText(80, 82);
        Assert.Equal(["Red", "Yellow", "Blue"], some);
        Assert.Equal(2, someFont);
        // Both ends count, so 80 to 85 asks for six texts. Only 83 is absent, yet the whole answer
        // turns into six empty strings with font 0; the five texts that exist are not returned.
        var (texts, font) = gm.GetLocalizationText(80, 85);
        Assert.Equal(new string[6].Select(_ => ""), texts);
        Assert.Equal(0, font);
        Assert.Contains(ExtensionTool.ErrorPrefix + "Localization Error startIndex:80   endIndex:85", game.Errors);
    }

    [Fact]
    public void Shipped_texts_cover_the_ranges_the_screens_read()
    {
        using var game = new BootedGame().UntilInGame();
        var gm = GameManager.Instance!;
        foreach (var (from, to) in new[] { (80, 85), (86, 89) })
            Assert.All(gm.GetLocalizationText(from, to).texts, t => Assert.False(string.IsNullOrEmpty(t)));
    }

    [Fact]
    public void A_rewarded_request_with_no_ad_ready_waits_in_the_ad_not_ready_window_and_an_interstitial_answers_true_at_once()
    {
        using var game = new BootedGame().UntilInGame();
        var gm = GameManager.Instance!;
        var answers = new List<bool>();
        // Both calls append to the same list, so a single true means just one of them has answered
        // by the time of the check.
        gm.PlayRewardAd(answers.Add, "Buy5Step");
        gm.PlayInterstialAd(answers.Add, "Win");
        Assert.Equal([true], answers);
        Assert.True(UIManager.Instance!.GetAdisNotReadyWindow()!.IsOpen);
    }

    [Fact]
    public void Openers_flash_except_the_frontier_one_and_always_pass_three_arguments()
    {
        using var game = new BootedGame().UntilInGame();
        var gm = GameManager.Instance!;
        var flash = UIManager.Instance!.shakeEffect!;
        game.Runtime.StepSeconds(0.6f); // past the flash that opens the scene

        gm.OpenNormalBubbleGame();
        Assert.False(flash.gameObject.activeSelf);

        gm.OpenGame(3);
        Assert.True(flash.gameObject.activeSelf);
        // Element 0 is the level's configuration object, so the comparison skips it and checks the
        // id and the mode. The number 3 arrives as the string "3".
        Assert.Equal(["3", "Normal"], gm.lastLevelRequest!.Skip(1));

        gm.RandomOpenGame();
        // The level is not known beforehand, so the expected id is taken from the configuration in
        // the request itself.
        var random = Assert.IsType<BubbleLevelCFG>(gm.lastLevelRequest![0]);
        Assert.Equal([random.levelID, "Normal"], gm.lastLevelRequest.Skip(1));

        gm.OpenGame("Activity_1");
        Assert.Equal(3, gm.lastLevelRequest!.Length);
        Assert.Equal("Normal", gm.lastLevelRequest[2]);

        game.Runtime.StepSeconds(0.3f);
        Assert.False(flash.gameObject.activeSelf);
    }

    /// <summary>
    /// Records each buzz length instead of vibrating, so calls can be counted.
    /// </summary>
    private sealed class CountingTools : ToolManager
    {
        public readonly List<long> buzzes = new();
        public override void VirBrator(long milliseconds) => buzzes.Add(milliseconds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pops_buzz_at_most_once_per_20_ms_and_only_with_vibration_on(bool vibrationOn)
    {
        using var game = new BootedGame().UntilInGame();
        var gm = GameManager.Instance!;
        var tools = new CountingTools();
        // The field is private and found by its name as a string, so renaming it breaks this line
        // at run time, not at compile time.
        typeof(GameManager).GetField("device", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(gm, tools);
        gm.dataMgr!.gameDataInfos.GetSettingData().isOpenVirbrate = vibrationOn;

        // Five pops in one frame may buzz once. The flag reads false while further pops are held
        // back and true again after two frames; this holds with vibration off as well.
        for (var i = 0; i < 5; i++) gm.BubbleDisAppearVirbrator();
        Assert.False(gm.isBubbleShowBirbrator);
        game.Step(2);
        Assert.True(gm.isBubbleShowBirbrator);
        gm.BubbleDisAppearVirbrator();
        // Six pops in two bursts give two buzzes of 15 ms, or none when the setting is off.
        Assert.Equal(vibrationOn ? [15L, 15L] : [], tools.buzzes);
    }
}
