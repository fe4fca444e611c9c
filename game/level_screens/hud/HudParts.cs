namespace Hexpop.Game.LevelScreens;

/// <summary>What the heads-up display template hands to the window that hosts it.</summary>
public sealed record HudParts(
    VirozuDuzizarUIGroup uiGroup,
    ToolControllerUI toolController,
    GetErBubbleIcon adExBubbleIcon,
    GetErBubbleIcon coinExBubbleIcon,
    Transform launcherArea);
