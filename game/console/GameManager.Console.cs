using Hexpop.Game.DeveloperConsole;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    /// <summary>The developer-console component once it has been attached.</summary>
    public DifferenceCheater? cheater;
}
