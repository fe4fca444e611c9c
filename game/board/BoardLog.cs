namespace Hexpop.Game.Board;

/// <summary>Board messages go to the current runtime's log when there is one (tools run without).</summary>
internal static class BoardLog
{
    public static void Error(string message) => Runtime.CurrentOrNull?.Log.Error(message);
    public static void Debug(string message) => Runtime.CurrentOrNull?.Log.Debug(message);
}
