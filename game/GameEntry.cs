using Hexpop.Game.AppRoot;

namespace Hexpop.Game;

/// <summary>Where a host starts the game in a fresh runtime.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and templates and loads the first scene.</summary>
    public static void Boot(Runtime runtime)
    {
        runtime.Scenes.Register(LauncherScene.Address, LauncherScene.Build);
        runtime.Scenes.Register(Hexpop.Game.Framework.AssetNames.Path.gameSceneName, GameSceneLayout.Build);
        WindowTemplates.RegisterAll(runtime);
        runtime.Scenes.LoadSceneAsync(LauncherScene.Address);
    }
}
