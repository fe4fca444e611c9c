namespace Hexpop.Game.HomeScreens;

// The bubble event's icon sits on the map, hidden: the map's icon refresh does not set it up.
public partial class BubbleSelectLevelWindow
{
    public ActivityIcon? activityIcon;
}
