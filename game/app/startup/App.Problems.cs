using ZopTool.Utils;

namespace Hexpop.Game.AppRoot;

public partial class App
{
    public enum StartupProblem { None, ConfigurationMissing, TextsMissing, SceneFailed }

    /// <summary>Why the launcher stopped, or None while start-up goes on.</summary>
    public StartupProblem problem { get; private set; }

    /// <summary>Stops the bar and tells the player, on the launcher screen, that the game cannot start.</summary>
    public void ShowStartupProblem(StartupProblem what, string? detail)
    {
        problem = what;
        var message = what switch
        {
            StartupProblem.ConfigurationMissing => "The game data could not be loaded.",
            StartupProblem.TextsMissing => "The game texts could not be loaded.",
            _ => "The game could not be opened.",
        };
        runtime.Log.Error($"start-up stopped: {message} ({detail})");
        seq?.Kill();
        seq = null;
        if (txt_Message is null) return;
        txt_Message.text = message + "\nPlease reinstall Hexpop.";
        txt_Message.gameObject.Show();
    }
}
