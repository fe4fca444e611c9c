/*
 * Builds the launcher scene in code: the game root with its configuration manager and wiring, the
 * updater object, and a canvas with title, progress bar and hidden message. App is added to the
 * canvas object last and receives the bar fill and the message text, the two widgets it drives
 * during start-up.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.AppRoot;

/// <summary>The scene the game starts in: the game root, the content updater and the launcher screen.</summary>
public static class LauncherScene
{
    public const string Address = "Launcher";
    public const string Background = "UI_LaunchBg";
    public const string BarBack = SceneParts.LoadBarBack;
    public const string BarFill = SceneParts.LoadBarFill;

    public static void Build(Scene scene)
    {
        var rt = Runtime.Current;
        var root = new GameObject(rt, nameof(GameManager));
        root.AddComponent<CFGMananger>();
        // The wiring is set in the initializer, so GameManager already has it when it is attached;
        // the debug canvas template is assigned afterwards.
        root.AddComponent(new GameManager { wiring = new GameRootWiring() }).obj_DebugLogCanvans = DebugLogCanvans.Template;

        new GameObject(rt, nameof(DownLoadMananager)).AddComponent<DownLoadMananager>();

        var screen = new GameObject(rt, nameof(App));
        screen.AddComponent<Canvas>();
        SceneParts.Picture(SceneParts.Stretched(rt, "Background", screen.transform), Background, new Color(0.13f, 0.16f, 0.33f));
        SceneParts.Label(SceneParts.Child(rt, "Title", screen.transform, new Vector2(0, 260), new Vector2(1000, 220)), "Hexpop", 170, Color.white);

        var bar = SceneParts.Child(rt, "ProgressBar", screen.transform, new Vector2(0, -560), new Vector2(780, 64));
        SceneParts.Picture(bar, BarBack, new Color(0.08f, 0.1f, 0.22f), ImageType.Sliced);
        // The fill is 24 units smaller than the bar both ways (780 - 756 and 64 - 40), leaving a
        // 12-unit rim around it when centred.
        var fillObject = SceneParts.Child(rt, "img_Progress", bar.transform, Vector2.Zero, new Vector2(756, 40));
        var fill = SceneParts.Picture(fillObject, BarFill, new Color(1f, 0.78f, 0.25f), ImageType.Filled);
        fill.fillMethod = FillMethod.Horizontal;
        // Starts empty; App tweens it to 0.8 while loading and to 1 once the scene is ready.
        fill.fillAmount = 0f;

        var message = SceneParts.Child(rt, "Message", screen.transform, new Vector2(0, -300), new Vector2(960, 260));
        var text = SceneParts.Label(message, "", 48, Color.white);
        // Stays hidden until ShowStartupProblem writes a text and shows it.
        message.SetActive(false);

        var app = screen.AddComponent<App>();
        app.img_Progress = fill;
        app.txt_Message = text;
    }
}
