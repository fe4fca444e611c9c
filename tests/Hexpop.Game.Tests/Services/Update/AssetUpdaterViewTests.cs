/*
 * Tests the two components that show download state to the player. AssetUpdaterView finds the
 * checker and mirrors its progress reports in a text and a bar, while LevleAssetDownLoader runs
 * its own download, shows a bar meanwhile and calls an action on success. Both are stepped frame
 * by frame through UpdateWorld, since what they show changes between frames.
 */
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Services.Update;

public class AssetUpdaterViewTests
{
    [Fact]
    public void The_view_shows_on_its_first_frame_follows_the_checker_and_hides_at_minus_one()
    {
        using var w = new UpdateWorld("{ \"Source\": { \"bytes\": 2048 } }");
        w.Checker.SetAssetCheckLabel("Source");
        var view = w.Runtime.Templates.Instantiate(AssetUpdaterView.Template)!.GetComponent<AssetUpdaterView>()!;
        Assert.Same(w.Checker, view._assetChecker);
        // The content stays hidden after instantiation and appears with the first frame.
        Assert.False(view._content!.activeSelf);

        w.Frames(1);
        Assert.True(view._content.activeSelf);
        Assert.Equal(("", 0f), (view._tex_Process!.text, view._img_Process!.value));

        w.Runtime.Run(w.Checker.OnStartDownLoad);
        w.Frames(3);
        Assert.StartsWith("current percent@-->", view._tex_Process.text);
        // UpdateWorld spreads a download over four frames, so after three the bar is somewhere in
        // the middle.
        Assert.InRange(view._img_Process.value, 0.2f, 0.8f);
        w.Frames(6);
        Assert.Equal((AssetChecker.ReadyText, 1f), (view._tex_Process.text, view._img_Process.value));

        // HideProgress is a marker and not an amount: it hides the content, and the next ordinary
        // report shows it again.
        view.OnUpdate(AssetUpdaterView.HideProgress, "");
        Assert.False(view._content.activeSelf);
        view.OnUpdate(0.5f, "again");
        Assert.True(view._content.activeSelf);

        GameObject.DestroyImmediate(view.gameObject);
        w.Runtime.Run(w.Checker.OnStartDownLoad);
        w.Frames(3);
    }

    /// <summary>
    /// The rows are a download that succeeds, nothing to download, and a download that fails
    /// halfway. In the last the bar is seen but the action does not run, so heard stays empty.
    /// </summary>
    [Theory]
    [InlineData("{ \"\": { \"bytes\": 900 } }", true, "done")]
    [InlineData("{}", false, "done")]
    [InlineData("{ \"\": { \"bytes\": 900, \"failAt\": 0.5 } }", true, "")]
    public void The_level_downloader_shows_its_bar_while_downloading_and_runs_the_action_when_done(string labels, bool barSeen, string heard)
    {
        using var w = new UpdateWorld(labels);
        var go = new GameObject(w.Runtime, "Downloader");
        var downloader = go.AddComponent<LevleAssetDownLoader>();
        downloader._downLoadSliderObj = new GameObject(w.Runtime, "Bar", go.transform);
        // Starting hidden means that a visible bar can only be the downloader's doing.
        downloader._downLoadSliderObj.SetActive(false);
        downloader._downLoadSlider = downloader._downLoadSliderObj.AddComponent<Image>();
        var said = "";
        var shown = false;
        var fills = new List<float>();
        w.Runtime.Run(() => downloader.CheckIsNeedUpdate(() => said = "done"));
        for (var i = 0; i < 12; i++)
        {
            w.Frames(1);
            // Sampled after each frame, because the bar is hidden again by the end and a single
            // look would miss it.
            shown |= downloader._downLoadSliderObj.activeSelf;
            if (downloader._downLoadSliderObj.activeSelf) fills.Add(downloader._downLoadSlider.fillAmount);
        }
        Assert.Equal((barSeen, heard), (shown, said));
        Assert.False(downloader._downLoadSliderObj.activeSelf);
        // This bar empties as the download advances, so the fills must not rise. With no bar shown
        // the list is empty and the check holds.
        Assert.Equal(fills.OrderDescending().ToList(), fills);
        if (heard == "") Assert.Contains(LevleAssetDownLoader.FailureText, w.Lines);
        if (!barSeen) Assert.Contains(LevleAssetDownLoader.NothingToDownloadText, w.Lines);
    }
}
