using Hexpop.Game.Services;

namespace Hexpop.Game.Framework;

// The game root's services by their own types; the composition root creates them through the wiring.
public partial class GameManager
{
    public SDKManager? sdkMgr
    {
        get => ads as SDKManager;
        private set => ads = value;
    }

    public ToolManager? toolMgr
    {
        get => device as ToolManager;
        private set => device = value;
    }

    public SDKManager? GetSDKManager() => sdkMgr;
}
