using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>What the card event screens need of the game's services, found through the runtime so they also run in a bare test scene.</summary>
internal static class CardEventServices
{
    public const int ClickSound = 3;

    /// <summary>The card and tower event table; null when the configuration has none.</summary>
    public static ActivityCFGDataAsset? Table(Runtime runtime) => ScreenServices.Config(runtime)?.GetGameCFG<ActivityCFGDataAsset>();

    /// <summary>The live card records; a detached set when no data manager exists (never null).</summary>
    public static ActivityDataAsset Records(Runtime runtime)
    {
        var live = ScreenServices.Data(runtime)?.gameDataInfos.GetActivityDataAsset();
        if (live is not null) return live;
        var detached = runtime.GetRegistered<ActivityDataAsset>(typeof(CardEventServices));
        if (detached is null)
        {
            detached = new ActivityDataAsset();
            runtime.Register(typeof(CardEventServices), detached);
        }
        return detached;
    }

    public static void Click(Runtime runtime) => ScreenServices.PlayAudio(runtime, ClickSound);
}
