using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>Loads a scene in single mode; a failure is logged, never thrown.</summary>
public static class SceneTranslation
{
    public const string FailureText = "加载场景失败";

    public static void LoadScene(string sceneName)
    {
        try
        {
            Runtime.Current.Scenes.LoadSceneAsync(sceneName, LoadSceneMode.Single);
        }
        catch (Exception)
        {
            ExtensionTool.ELog(FailureText);
        }
    }
}
