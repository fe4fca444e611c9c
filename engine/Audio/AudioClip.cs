namespace Hexpop.Engine;

/// <summary>A sound by address: the file it comes from and its length in seconds.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, string path, float length)
    {
        this.name = name;
        this.path = path;
        this.length = length;
    }

    public string name { get; }
    public string path { get; }
    public float length { get; }

    public override string ToString() => name;
}
