using Hexpop.Game.Data;

namespace Hexpop.Game.AppRoot;

public partial class App
{
    /// <summary>Runs the configuration check on what was loaded and logs each problem as a warning.</summary>
    private void LogConfigurationProblems(WCFGDataAsset? cfg, List<LocalizationLanguage>? languages)
    {
        var sounds = System.IO.Path.Combine(runtime.ContentDirectory, "sounds");
        List<string> problems;
        try
        {
            problems = ConfigurationCheck.Check(cfg, languages, name => System.IO.File.Exists(System.IO.Path.Combine(sounds, name + ".wav")));
        }
        catch (Exception ex)
        {
            // A check that trips over odd data must not stop the game; the launcher's own checks decide.
            runtime.Log.Warning($"configuration check failed: {ex.Message}");
            return;
        }
        foreach (var problem in problems) runtime.Log.Warning("configuration: " + problem);
        runtime.Log.Info(problems.Count == 0 ? "configuration check: no problems" : $"configuration check: {problems.Count} problems");
    }
}
