using System.Numerics;

namespace Hexpop.Engine;

/// <summary>Shortcuts to the current runtime's physics world, for code that has no runtime at hand.</summary>
public static class Physics2D
{
    public const int AllLayers = PhysicsLayers.AllLayers;

    private static PhysicsWorld World => Runtime.Current.Physics;

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Raycast(origin, direction, distance, layerMask);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.RaycastAll(origin, direction, distance, layerMask);

    /// <summary>The current world's layer table.</summary>
    public static PhysicsLayers LayerNames => World.Layers;

    public static int GetMask(params string[] layerNames) => World.GetMask(layerNames);

    public static int NameToLayer(string name) => World.NameToLayer(name);

    public static string LayerToName(int layer) => World.LayerToName(layer);
}
