using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

/// <summary>A save that cannot be written is told to the player once, on screen, in their language; saving keeps trying.</summary>
public class SaveNoticeTests
{
    [Theory]
    [InlineData("en-US", "Your progress could not be saved in")]
    [InlineData("zh-CN", "无法将进度保存到")]
    [InlineData("ru-RU", "Не удалось сохранить прогресс в")]
    [InlineData("pt-BR", "Não foi possível salvar o progresso em")]
    public void A_failed_save_shows_one_notice_naming_the_folder_and_the_next_request_saves_again(string culture, string text)
    {
        using var game = new BootedGame(boot: false, culture: culture);
        var folder = game.Runtime.DataDirectory;
        var savePath = System.IO.Path.Combine(folder, UserFileData.fileName);
        // A folder where the save file belongs: the rename over it fails for every user, root included.
        Directory.CreateDirectory(savePath);
        game.Runtime.Run(() => GameEntry.Boot(game.Runtime));
        game.UntilInGame();
        var gm = GameManager.Instance!;
        var player = gm.dataMgr!.GetSaveDataAsset<PlayerDataAsset>()!;
        Assert.Null(gm.saveNotice);

        player.AddGold(15, 1, "LevelReward");
        Assert.True(game.StepUntil(() => gm.saveNotice is { } n && n.gameObject.activeInHierarchy, maxFrames: 120), "no notice after a failed save");
        var notice = gm.saveNotice!;
        Assert.Equal(CFGMananger.ChooseLanguage(culture) == CFGMananger.Chinese ? 1 : 0, notice.label!.fontIndex);
        Assert.Equal($"{text} {folder}", notice.label.text);
        Assert.Contains(game.Errors, e => e.Contains("there is no earlier save", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Errors, e => e.Contains("previous save is kept", StringComparison.Ordinal));

        // It goes away by itself and never comes back in this session, however often saving fails.
        game.Runtime.StepSeconds(SaveFailureNotice.ShowSeconds + SaveFailureNotice.FadeSeconds + 0.2f);
        Assert.False(notice.gameObject.activeInHierarchy);
        player.AddGold(15, 1, "LevelReward");
        game.Step(30);
        UserFileData.Flush(game.Runtime);
        game.Step(2);
        Assert.False(notice.gameObject.activeInHierarchy);
        Assert.Equal(1, notice.shownCount);

        // Once the place is free again, the next save request gets there.
        Directory.Delete(savePath);
        player.AddGold(15, 1, "LevelReward");
        game.Step(2);
        UserFileData.Flush(game.Runtime);
        Assert.Contains("\"goldCount\":45", File.ReadAllText(savePath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_notice_draws_over_the_game_and_lets_taps_through()
    {
        using var game = new BootedGame(boot: false);
        Directory.CreateDirectory(System.IO.Path.Combine(game.Runtime.DataDirectory, UserFileData.fileName));
        game.Runtime.Run(() => GameEntry.Boot(game.Runtime));
        game.UntilInGame();
        var gm = GameManager.Instance!;
        Assert.False(gm.dataMgr!.Save());
        var notice = gm.saveNotice!;
        Assert.True(notice.gameObject.activeInHierarchy);
        Assert.Same(game.Runtime.Scenes.Persistent, notice.gameObject.scene);
        Assert.False(notice.group!.blocksRaycasts);
        Assert.False(notice.label!.raycastTarget);
    }
}
