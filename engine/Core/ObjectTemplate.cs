namespace Hexpop.Engine;

/// <summary>
/// A named factory that builds an object tree in code. Pools and the window registry hold these
/// and instantiate through <see cref="TemplateRegistry.Instantiate(ObjectTemplate, Transform?, bool)"/>.
/// </summary>
public sealed record ObjectTemplate(string name, Func<Runtime, GameObject> build)
{
    public override string ToString() => name;
}
