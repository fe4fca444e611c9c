namespace Hexpop.Tools.ContentGen.Audio;

internal sealed class SoundWriter
{
    public SoundWriter(string directory) { Directory = directory; System.IO.Directory.CreateDirectory(directory); }
    public string Directory { get; }
    public int Count { get; private set; }
    public void Finish() { }
}
