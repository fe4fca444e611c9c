namespace Hexpop.Game.Data;

/// <summary>Base of every configuration table.</summary>
public class BaseCFG
{
}
