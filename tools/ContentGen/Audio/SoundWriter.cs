/*
 * Turns finished sounds into WAV files in one folder. Write refuses a repeated name, fades the
 * edges, finds the peak, scales to the wanted level and encodes a 44-byte header followed by the
 * samples. The set of names is the only state kept between calls, and it also supplies Count.
 */
using System.Buffers.Binary;
using Hexpop.Tools.ContentGen.Art;

namespace Hexpop.Tools.ContentGen.Audio;

/// <summary>Writes mono PCM 16-bit WAV files, peak-normalised so nothing clips.</summary>
internal sealed class SoundWriter
{
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public SoundWriter(string directory)
    {
        Directory = directory;
        System.IO.Directory.CreateDirectory(directory);
    }

    public string Directory { get; }
    public int Count => _names.Count;

    /// <summary>Scales the sound so its peak sits at <paramref name="peak"/> (0..1) and writes it.</summary>
    public void Write(string name, Sound sound, double peak, bool fadeEdges = true)
    {
        // The name is claimed before any work, so two sounds cannot silently overwrite each
        // other's file.
        if (!_names.Add(name)) throw new InvalidOperationException($"sound written twice: {name}");
        float[] s = sound.Samples;
        // Fading comes before the peak search, so a peak lying in a faded edge does not hold the
        // gain down.
        if (fadeEdges) Fade(s, sound.Rate);
        double max = 0;
        foreach (float v in s) max = Math.Max(max, Math.Abs(v));
        // The level is capped at 0.98. A peak of 0.5 with a target of 0.8 gives gain 1.6; silence
        // gives 0, avoiding a division by zero.
        double gain = max > 0 ? Math.Min(peak, 0.98) / max : 0;

        var bytes = new byte[44 + s.Length * 2];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 + data - 8.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + s.Length * 2);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);          // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1);          // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sound.Rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sound.Rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], s.Length * 2);
        for (int i = 0; i < s.Length; i++)
        {
            // With gain 1.6, a sample of 0.5 becomes 26214.
            int q = (int)Math.Round(s[i] * gain * 32767);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], (short)Math.Clamp(q, -32767, 32767));
        }
        SpriteWriter.WriteIfChanged(Path.Combine(Directory, name + ".wav"), bytes);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Finishes like the sprite writer; sounds have no index file to write.")]
    public void Finish() { }

    /// <summary>A few milliseconds of fade at both ends so no sound starts or stops with a click.</summary>
    private static void Fade(float[] s, int rate)
    {
        // Capped at half the length so the two fades never overlap. At 44100 Hz the fade-in takes
        // 44 samples and the fade-out 352.
        int inN = Math.Min(s.Length / 2, rate / 1000);
        int outN = Math.Min(s.Length / 2, rate * 8 / 1000);
        for (int i = 0; i < inN; i++) s[i] *= i / (float)inN;
        for (int i = 0; i < outN; i++) s[s.Length - 1 - i] *= i / (float)outN;
    }
}
