namespace Hexpop.Engine;

public sealed partial class SceneManager
{
    internal void UpdateLoads() { }
}
