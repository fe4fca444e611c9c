namespace Hexpop.Game.Events;

// The settings popup of the event: the upper button starts the tutorial, the lower one only closes.
public partial class TowerActivityWindow
{
    private void OpenSettings()
    {
    }
}
