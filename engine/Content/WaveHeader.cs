/*
 * Gets the playing time of a WAVE stream by walking its chunks from the start: the format chunk
 * gives the bytes per second, the data chunk gives the byte count, and the quotient is the length.
 * The stream must stand at the RIFF header and is left wherever the walk ended. Failure comes back
 * as null with a reason in the out text.
 */
using System.Buffers.Binary;

namespace Hexpop.Engine;

/// <summary>Reads the length of a RIFF/WAVE file from its chunk headers alone.</summary>
internal static class WaveHeader
{
    public static float? ReadLengthSeconds(Stream stream, out string? problem)
    {
        problem = null;
        Span<byte> head = stackalloc byte[12];
        if (stream.ReadAtLeast(head, 12, throwOnEndOfStream: false) < 12 ||
            !head[..4].SequenceEqual("RIFF"u8) || !head.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            problem = "not a WAVE file";
            return null;
        }
        var byteRate = 0u;
        Span<byte> chunk = stackalloc byte[8];
        Span<byte> fmt = stackalloc byte[16];
        while (stream.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) == 8)
        {
            // A chunk header is a four-letter id and a little-endian size that leaves out the
            // header itself.
            var size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
            {
                if (size < 16 || stream.ReadAtLeast(fmt, 16, throwOnEndOfStream: false) < 16) break;
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(fmt.Slice(8, 4));
                // Chunks are padded to an even length, so an odd size has one more byte to pass. A
                // format chunk of 18 bytes leaves 2 to skip after the 16 read.
                Skip(stream, size - 16 + (size & 1));
            }
            else if (chunk[..4].SequenceEqual("data"u8))
            {
                if (byteRate == 0)
                {
                    problem = "the data comes before a usable format chunk";
                    return null;
                }
                // Streams that never knew their size write 0 or all ones: count what is there.
                var remaining = stream.CanSeek ? stream.Length - stream.Position : size;
                // A size beyond the end of a seekable stream is cut to what is there. With 176400
                // bytes per second, 352800 data bytes give 2 seconds.
                var dataBytes = size == 0 || size == uint.MaxValue || size > remaining ? remaining : size;
                return (float)((double)dataBytes / byteRate);
            }
            else
            {
                Skip(stream, size + (size & 1));
            }
        }
        problem = "no format or data chunk";
        return null;
    }

    private static void Skip(Stream stream, long bytes)
    {
        if (stream.CanSeek) stream.Seek(bytes, SeekOrigin.Current);
        else stream.CopyTo(Stream.Null, (int)Math.Min(bytes, 81920));
    }
}
