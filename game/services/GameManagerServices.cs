using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

/// <summary>
/// The game root's services by their own types. They are extension members so the game root, which sits
/// below the services, never names them; the composition root creates them through the wiring.
/// </summary>
public static class GameManagerServices
{
    extension(GameManager gm)
    {
        public SDKManager? sdkMgr => gm.Ads as SDKManager;

        public ToolManager? toolMgr => gm.Device as ToolManager;

        public SDKManager? GetSDKManager() => gm.sdkMgr;
    }
}
