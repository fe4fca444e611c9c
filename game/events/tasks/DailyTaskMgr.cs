using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>A map-side gate: while daily tasks are locked it runs the caller's action at once, otherwise it keeps it.</summary>
public sealed class DailyTaskMgr : Component
{
    public PlayerDataAsset? playerData;
    public Action? action;

    public void Init() => playerData = ScreenServices.Player(runtime);

    public void FlashState(Action? onDone)
    {
        var player = playerData ??= ScreenServices.Player(runtime);
        if (player.nowPlayLevel <= BubbleRule.DAILLYTASKSHOWLEVEL)
        {
            onDone?.Invoke();
            return;
        }
        action = onDone;
    }
}
