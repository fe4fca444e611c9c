namespace Hexpop.Desktop.Tests;

/// <summary>Raylib is one per process: every window test runs in this one collection, one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "raylib window";
}
