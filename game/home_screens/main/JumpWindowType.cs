namespace Hexpop.Game.HomeScreens;

/// <summary>What the jump prompt invites to, and so which picture it shows.</summary>
public enum JumpWindowType
{
    Daily = 0,
    Activity = 1,
}
