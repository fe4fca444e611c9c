using Hexpop.Game.Framework;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>The developer console on the game root's object, reached from the root without the root naming it.</summary>
public static class GameManagerConsole
{
    extension(GameManager gm)
    {
        /// <summary>The developer-console component once it has been attached.</summary>
        public DifferenceCheater? cheater => gm.gameObject.GetComponent<DifferenceCheater>() is { IsDestroyed: false } c ? c : null;
    }
}
