/*
 * Checks the life of a window in the booted game: made from a template by UIManager.GetWindow,
 * placed in its layer, woken once, then opened, closed and brought to the front. Registry adds
 * probe templates under names chosen by the test, and ProbeWindow records what the base class
 * calls on it. GetWindow takes its cache by reference, so each test owns the variable that
 * remembers its window. The last test covers click binding in UICLickHelper.
 */
using Hexpop.Game.AppRoot;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

public class WindowTests
{
    private sealed class ProbeWindow : WindowBase
    {
        public int awakeCount;
        public object[]? lastArgs;

        public override void AwakeWindow() => awakeCount++;

        /// <summary>
        /// Calls the base first, since that is what shows the window, and then keeps the argument
        /// array itself so a test can compare the reference.
        /// </summary>
        public override void OpenWindow(object[] par)
        {
            base.OpenWindow(par);
            lastArgs = par;
        }
    }

    private static UIManager Registry(BootedGame game, params (string name, WindowLayer layer, bool audio)[] probes)
    {
        var ui = UIManager.Instance!;
        foreach (var (name, layer, audio) in probes)
        {
            // The template's callback builds the window and returns its root object. The sound
            // flag is set in there, so it is in place before the window can be opened.
            ui.uesObjects.Add(game.Runtime.Templates.Register(name, rt =>
            {
                var window = WindowShell.Build<ProbeWindow>(rt, name, layer, out _);
                window.isShowAudio = audio;
                return window.gameObject;
            }));
        }
        return ui;
    }

    [Fact]
    public void A_window_is_made_once_in_its_layer_and_woken_once_however_often_it_is_asked_for()
    {
        using var game = new BootedGame().UntilInGame();
        var ui = Registry(game, ("ProbeA", WindowLayer.Layer2, true));
        game.Sounds.Clear(); // the frontier level's window opened at start-up
        ProbeWindow? cache = null;
        var first = ui.GetWindow(ref cache, "ProbeA")!;
        var again = ui.GetWindow(ref cache, "ProbeA");
        Assert.Same(first, again);
        Assert.Equal(1, first.awakeCount);
        Assert.Same(ui.windowLayers[2], first.transform.parent);
        // Anchors from zero to one stretch the window over its whole layer.
        Assert.Equal(Vector2.Zero, first.transform.anchorMin);
        Assert.Equal(Vector2.One, first.transform.anchorMax);
        // Asking for a window makes it but does not open it, so neither the opening sound 18 nor
        // the closing sound 19 may be heard.
        Assert.False(first.IsOpen);
        Assert.DoesNotContain(game.Sounds, s => s is 18 or 19);
    }

    /// <summary>
    /// Open, close, open again and close mute give 18, 19, 18; the mute close adds nothing. With
    /// the flag off the same steps are silent.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 18, 19, 18 })]
    [InlineData(false, new int[0])]
    public void Opening_and_closing_show_the_window_and_play_their_sounds_only_when_asked(bool isShowAudio, int[] sounds)
    {
        using var game = new BootedGame().UntilInGame();
        var ui = Registry(game, ("Probe", WindowLayer.Layer1, isShowAudio));
        ProbeWindow? cache = null;
        var window = ui.GetWindow(ref cache, "Probe")!;
        game.Sounds.Clear();

        object[] args = [7, "12", "Normal"];
        window.OpenWindow(args);
        // The arguments must arrive as the same array, not as a copy.
        Assert.Same(args, window.lastArgs);
        Assert.True(window._mainObj!.activeSelf);
        Assert.True(window._maskObj!.activeSelf);
        window.CloseWindow();
        Assert.False(window._mainObj.activeSelf);
        Assert.False(window._maskObj.activeSelf);
        window.OpenWindow([]);
        window.ClsoeWindowMute();
        Assert.False(window.IsOpen);
        Assert.Equal(sounds, game.Sounds);
    }

    [Fact]
    public void Every_request_brings_the_window_to_the_front_of_its_layer_without_reopening_it()
    {
        using var game = new BootedGame().UntilInGame();
        var ui = Registry(game, ("Front1", WindowLayer.Layer3, true), ("Front2", WindowLayer.Layer3, true));
        ProbeWindow? one = null, two = null;
        ui.GetWindow(ref one, "Front1")!.OpenWindow([]);
        ui.GetWindow(ref two, "Front2");
        // A higher sibling index lies further to the front, so the window asked for last starts
        // out on top.
        Assert.True(one!.transform.GetSiblingIndex() < two!.transform.GetSiblingIndex());
        game.Sounds.Clear();
        ui.GetWindow(ref one, "Front1");
        // The last child of the layer is the front one. Asking for the first window again must
        // move it there.
        Assert.Equal(ui.windowLayers[3].childCount - 1, one!.transform.GetSiblingIndex());
        // An opening sound here would mean the request had reopened a window that was already
        // open.
        Assert.Empty(game.Sounds);
        Assert.Equal(1, one.awakeCount);
    }

    [Fact]
    public void An_unknown_template_logs_makes_nothing_and_is_tried_again_next_time()
    {
        using var game = new BootedGame().UntilInGame();
        var ui = UIManager.Instance!;
        ProbeWindow? cache = null;
        // A failed request must leave the cache empty; otherwise the retry below, after the
        // template is registered, would not build anything.
        Assert.Null(ui.GetWindow(ref cache, "Later"));
        Assert.Contains(game.Errors, e => e.EndsWith(UIManager.MissingTemplateText + "Later", StringComparison.Ordinal));
        Registry(game, ("Later", WindowLayer.Layer0, true));
        Assert.NotNull(ui.GetWindow(ref cache, "Later"));
    }

    [Fact]
    public void Every_registered_window_template_builds_a_hidden_window_in_its_layer()
    {
        using var game = new BootedGame().UntilInGame();
        var ui = UIManager.Instance!;
        // Compares the names in order as well as in number, so the registry must hold the
        // templates in the sequence of WindowTemplates.All.
        Assert.Equal(WindowTemplates.All.Select(t => t.name), ui.uesObjects.Select(t => t.name));
        foreach (var (name, _) in WindowTemplates.All)
        {
            // Declared inside the loop so that each template starts with an empty cache. Typed as
            // WindowBase, it takes a window of any class.
            WindowBase? cache = null;
            var window = ui.GetWindow(ref cache, name);
            Assert.True(window is not null, $"template {name} made no window");
            Assert.Same(ui.windowLayers[(int)window.layer], window.transform.parent);
            Assert.NotNull(window._mainObj);
            Assert.NotNull(window._maskObj);
            Assert.False(window.IsOpen);
        }
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }

    /// <summary>
    /// The first binding passes "x" and the second passes null, so one click must give only "second
    /// x": the callback is replaced and the stored arguments stay.
    /// </summary>
    [Fact]
    public void A_second_click_binding_replaces_the_first_and_binding_without_arguments_keeps_them()
    {
        using var game = new BootedGame().UntilInGame();
        var canvas = new GameObject(game.Runtime, "canvas");
        // The button is given a canvas, a size and an image so that the scripted pointer has
        // something to hit.
        canvas.AddComponent<Canvas>();
        var button = new GameObject(game.Runtime, "button", canvas.transform);
        button.transform.sizeDelta = new Vector2(200, 200);
        button.AddComponent<Image>();
        var binder = canvas.AddComponent<Binder>();
        var heard = new List<string>();
        binder.Bind(button, (_, a) => heard.Add("first " + a![0]), ["x"]);
        binder.Bind(button, (_, a) => heard.Add("second " + a![0]), null);
        new PointerScript(game.Runtime).Click(button);
        Assert.Equal(["second x"], heard);
    }

    /// <summary>
    /// Gives the test a way to call the inherited OnClick.
    /// </summary>
    private sealed class Binder : UICLickHelper
    {
        public void Bind(GameObject target, Action<PointerEventData, object[]?> callback, object[]? args) => OnClick(target, callback, args);
    }
}
