namespace Hexpop.Engine;

/// <summary>Loads configuration, sprites, audio clips and scene builders by address.</summary>
public sealed class ContentStore
{
    private readonly Runtime runtime;

    internal ContentStore(Runtime runtime, string root)
    {
        this.runtime = runtime;
        Root = root;
    }

    public string Root { get; }

    internal void Update() { }
}
