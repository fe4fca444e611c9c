namespace Hexpop.Game.Framework;

/// <summary>The main window's tabs.</summary>
public enum MainUIType
{
    None = 0,
    Home = 1,
    Daily = 2,
    Awards = 3,
}
