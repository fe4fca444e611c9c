/*
 * Builds a closable full-screen page of text about the SDK's state. Show moves itself to the main
 * thread, removes a page already open, then constructs a new one whose body comes from Describe.
 * The text is a snapshot taken while building, so later changes appear only when Show is called
 * again.
 */
using System.Text;

namespace Hexpop.AdSdk;

/// <summary>The SDK's debugging screen: the SDK's settings and the readiness of each placement.</summary>
internal static class TestAdDebugView
{
    public const string ObjectName = "AdSdkDebugView";

    public static void Show(Runtime runtime, MediationSdk sdk)
    {
        if (!runtime.MainThread.IsMainThread)
        {
            // Posts the whole call, so the lookup, the building and the reading of the SDK's state
            // happen together on the main thread.
            runtime.MainThread.Post(() => Show(runtime, sdk));
            return;
        }
        // The open page is found by its object name, which must therefore match the name given to
        // RootCanvas below.
        if (runtime.Scenes.Find(ObjectName) is { } open) GameObject.Destroy(open);
        runtime.Construct(() =>
        {
            var root = TestAdUi.RootCanvas(runtime, ObjectName);
            TestAdUi.Stretch(root, "Backdrop", new Color(0f, 0f, 0f, 0.9f)).gameObject.AddComponent<TestAdInputBlocker>();
            TestAdUi.Label(root, "Title", "Ad SDK debug", 60, Color.white, new Vector2(0, 700), new Vector2(900, 100));
            TestAdUi.Label(root, "Body", Describe(sdk), 34, Color.white, new Vector2(0, 100), new Vector2(960, 1000));
            var close = TestAdUi.TextButton(root, "Close", "Close", new Vector2(0, -620), new Vector2(360, 120), new Color(0.2f, 0.4f, 0.8f));
            close.onClick.AddListener(() => GameObject.Destroy(root));
            return root;
        });
    }

    /// <summary>
    /// Writes one line per setting, then one per placement; a placement that is not ready is listed
    /// as loading.
    /// </summary>
    private static string Describe(MediationSdk sdk)
    {
        var text = new StringBuilder();
        text.Append("initialised: ").Append(sdk.IsInitialized ? "yes" : "no").Append('\n');
        text.Append("app: ").Append(sdk.AppId).Append('\n');
        text.Append("channel: ").Append(sdk.Channel).Append(" / ").Append(sdk.SubChannel).Append('\n');
        text.Append("readiness: ").Append(sdk.Options.Readiness).Append('\n');
        foreach (var (format, id, ready) in sdk.Describe())
            text.Append(format).Append(' ').Append(id).Append(": ").Append(ready ? "ready" : "loading").Append('\n');
        return text.ToString();
    }
}
