namespace Hexpop.Game.Framework;

/// <summary>Where <see cref="SingeltonCreater"/> builds a singleton component: a '/'-separated object path.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class SingletonPath : Attribute
{
    private readonly string mPathInHierarchy;

    public SingletonPath(string pathInHierarchy) => mPathInHierarchy = pathInHierarchy ?? "";

    public string PathInHierarchy => mPathInHierarchy;
}
