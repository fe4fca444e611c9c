namespace Hexpop.Desktop.Fonts;

/// <summary>Big-endian reads of a font file that report a read past the end instead of going there.</summary>
internal readonly ref struct FontBytes(ReadOnlySpan<byte> data)
{
    public readonly ReadOnlySpan<byte> Data = data;

    public long Length => Data.Length;

    /// <summary>Whether <paramref name="count"/> bytes from <paramref name="offset"/> lie inside the file.</summary>
    public bool Holds(long offset, long count) => offset >= 0 && count >= 0 && offset + count <= Data.Length;

    public int U8(long at) => Holds(at, 1) ? Data[(int)at] : throw new FontDamage("it ends too soon");

    public int U16(long at) => Holds(at, 2) ? Data[(int)at] << 8 | Data[(int)at + 1] : throw new FontDamage("it ends too soon");

    public int S16(long at) => (short)U16(at);

    public long U32(long at) => Holds(at, 4) ? (long)U16(at) << 16 | (long)U16(at + 2) : throw new FontDamage("it ends too soon");

    /// <summary>An unsigned integer of 1 to 4 bytes, as CFF offsets are stored.</summary>
    public long UN(long at, int size)
    {
        long value = 0;
        for (var i = 0; i < size; i++) value = value << 8 | (long)U8(at + i);
        return value;
    }
}

/// <summary>What is wrong with a font file, in words for the one line that reports it.</summary>
internal sealed class FontDamage(string message) : Exception(message);
