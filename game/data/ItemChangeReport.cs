namespace Hexpop.Game.Data;

/// <summary>An item change for the analytics: type, amount, level id text, reason, the new total.</summary>
public delegate void ItemChangeReport(ToolType type, int count, string levelId, string reason, int currentValue);
