/*
 * Builds a temporary content directory that tests fill before loading from it. The constructor
 * makes the config, sprites and sounds folders under Root, and the writers then place a file there
 * by name or relative path. PNG and WAV files are put together byte by byte, with real headers and
 * zeroed content. Disposing removes the whole tree, so whatever reads from it should be finished
 * first.
 */
using System.Buffers.Binary;
using Hexpop.Engine.Tests.Core;

namespace Hexpop.Engine.Tests.Content;

/// <summary>A throw-away content folder with helpers that write the files a store reads.</summary>
internal sealed class ContentFolder : IDisposable
{
    public ContentFolder()
    {
        Root = World.NewTempFolder();
        foreach (var sub in new[] { "config", "sprites", "sounds" }) Directory.CreateDirectory(Path.Combine(Root, sub));
    }

    public string Root { get; }

    public void Config(string address, string text)
    {
        var path = Path.Combine(Root, "config", address + ".json");
        // An address may hold slashes, such as levels/level_1, and WriteAllText does not create
        // missing folders.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Png(string name, int width, int height)
    {
        // Signature 8, length 4, type 4, header data 13 and checksum 4 make 33 bytes. The checksum
        // stays zero and no pixel data follows, so only a reader of the header can use the file.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(8), 13);
        "IHDR"u8.CopyTo(bytes.AsSpan(12));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        bytes[24] = 8;
        bytes[25] = 6;
        File.WriteAllBytes(Path.Combine(Root, "sprites", name + ".png"), bytes);
    }

    /// <summary>16-bit PCM with an extra chunk before the data, as editors write them.</summary>
    public void Wav(string name, int sampleRate, int channels, int frames)
    {
        var dataBytes = frames * channels * 2;
        using var w = new BinaryWriter(File.Create(Path.Combine(Root, "sounds", name + ".wav")));
        w.Write("RIFF"u8);
        // The RIFF size counts what follows it: WAVE 4, fmt chunk 8 + 16, LIST chunk 8 + 5 + 1
        // pad, data header 8, then the samples.
        w.Write(4 + 24 + 14 + 8 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)channels);
        w.Write(sampleRate);
        w.Write(sampleRate * channels * 2);
        w.Write((short)(channels * 2));
        w.Write((short)16);
        w.Write("LIST"u8);
        w.Write(5);
        w.Write(new byte[6]); // odd size plus its pad byte
        w.Write("data"u8);
        w.Write(dataBytes);
        w.Write(new byte[dataBytes]);
    }

    public void File_(string relative, string text) => File.WriteAllText(Path.Combine(Root, relative), text);

    public void Dispose()
    {
        // A file still in use must not fail a test that has already passed; other exception types
        // still get out.
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}
