using System.Buffers.Binary;
using System.IO.Compression;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Decodes a large PNG straight to half its size, row by row: only a few rows of the full picture are ever held,
/// where decoding it whole and then shrinking holds the full picture (8 MB for a 1080x1920 background) and its
/// inflated data at once. The shrink is the same filter Raylib's image resize uses (Mitchell, colour weighted by
/// alpha, edges clamped), so the picture looks as it did. Files it does not take are left to Raylib's loader.
/// </summary>
public static class HalfSizePng
{
    /// <summary>Pictures whose full decode is smaller than this are left to Raylib: their peak is small.</summary>
    public const long SmallestStreamed = 1024 * 1024;

    private const int LargestSide = 16384;
    private const int Taps = 8;

    // Mitchell-Netravali (B = C = 1/3) at input pixel centres 3.5, 2.5, 1.5 and 0.5 pixels either side of an output
    // pixel's centre, scaled by the halving, normalised to sum to 1.
    private static readonly float[] Weights = MakeWeights();

    /// <summary>
    /// The picture at half size as an RGBA image that Raylib owns (free it with UnloadImage); false when the file
    /// is not an 8-bit RGB or RGBA PNG without interlacing, with even sides, at least <see cref="SmallestStreamed"/>
    /// decoded, or cannot be read.
    /// </summary>
    public static unsafe bool TryLoad(string path, out Image image)
    {
        image = default;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024);
            if (!ReadHeader(file, out var width, out var height, out var channels, out var firstData)) return false;
            int w = width / 2, h = height / 2;
            var data = (byte*)Raylib.MemAlloc((uint)(w * h * 4));
            if (data == null) return false;
            try
            {
                using var inflated = new ZLibStream(new PngDataStream(file, firstData), CompressionMode.Decompress);
                Decode(inflated, width, height, channels, new Span<byte>(data, w * h * 4));
            }
            catch
            {
                Raylib.MemFree(data);
                throw;
            }
            image = new Image { Data = data, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return true;
        }
        catch (Exception ex) when (ex is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Reads up to the first picture data chunk; false for any file this decoder does not take.
    private static bool ReadHeader(Stream file, out int width, out int height, out int channels, out long firstData)
    {
        width = height = channels = 0;
        firstData = 0;
        Span<byte> head = stackalloc byte[33];
        file.ReadExactly(head);
        if (!head[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A])) return false;
        if (BinaryPrimitives.ReadUInt32BigEndian(head[8..]) != 13 || !head.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        var w = BinaryPrimitives.ReadUInt32BigEndian(head[16..]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(head[20..]);
        byte depth = head[24], colour = head[25], compression = head[26], filter = head[27], interlace = head[28];
        if (depth != 8 || colour is not (2 or 6) || compression != 0 || filter != 0 || interlace != 0) return false;
        if (w < 2 || h < 2 || w > LargestSide || h > LargestSide || w % 2 != 0 || h % 2 != 0) return false;
        if ((long)w * h * 4 < SmallestStreamed) return false;
        Span<byte> chunk = stackalloc byte[8];
        while (true)
        {
            file.ReadExactly(chunk);
            var length = BinaryPrimitives.ReadUInt32BigEndian(chunk);
            var type = chunk[4..];
            if (type.SequenceEqual("IDAT"u8)) break;
            // A colour key (tRNS) or the end before any data: Raylib's loader knows what to do.
            if (type.SequenceEqual("tRNS"u8) || type.SequenceEqual("IEND"u8) || length > int.MaxValue) return false;
            file.Seek(length + 4, SeekOrigin.Current);
        }
        width = (int)w;
        height = (int)h;
        channels = colour == 6 ? 4 : 3;
        firstData = BinaryPrimitives.ReadUInt32BigEndian(chunk);
        return true;
    }

    private static void Decode(Stream inflated, int width, int height, int channels, Span<byte> output)
    {
        int stride = width * channels, outWidth = width / 2, outHeight = height / 2;
        var raw = new byte[stride + 1];
        var previous = new byte[stride];
        var current = new byte[stride];
        // One input row in alpha-weighted floats, three pixels of clamped edge on the left and right.
        var padded = new float[(width + 6) * 4];
        var rows = new float[Taps][];
        for (var i = 0; i < Taps; i++) rows[i] = new float[outWidth * 4];
        var next = 0;
        for (var y = 0; y < height; y++)
        {
            inflated.ReadExactly(raw);
            Unfilter(raw[0], raw.AsSpan(1), previous, current, channels);
            Weigh(current, channels, width, padded);
            Shrink(padded, rows[y % Taps], outWidth);
            (previous, current) = (current, previous);
            // Output row o takes input rows 2o-3 .. 2o+4 (clamped), all among the last eight kept.
            while (next < outHeight && Math.Min(2 * next + 4, height - 1) <= y)
            {
                Combine(rows, next, height, output.Slice(next * outWidth * 4, outWidth * 4));
                next++;
            }
        }
    }

    private static void Unfilter(byte type, ReadOnlySpan<byte> line, ReadOnlySpan<byte> above, Span<byte> row, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int a = i >= bpp ? row[i - bpp] : 0, b = above[i], c = i >= bpp ? above[i - bpp] : 0;
            row[i] = type switch
            {
                0 => line[i],
                1 => (byte)(line[i] + a),
                2 => (byte)(line[i] + b),
                3 => (byte)(line[i] + ((a + b) >> 1)),
                4 => (byte)(line[i] + Paeth(a, b, c)),
                _ => throw new InvalidDataException("unknown row filter"),
            };
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    // Colour times alpha, as the filter blends: a transparent pixel's colour must not bleed into its neighbours.
    private static void Weigh(ReadOnlySpan<byte> row, int channels, int width, Span<float> padded)
    {
        const float Unit = 1f / 255f;
        for (var x = 0; x < width; x++)
        {
            var s = row.Slice(x * channels, channels);
            var alpha = channels == 4 ? s[3] * Unit : 1f;
            var d = padded.Slice((x + 3) * 4, 4);
            d[0] = s[0] * Unit * alpha;
            d[1] = s[1] * Unit * alpha;
            d[2] = s[2] * Unit * alpha;
            d[3] = alpha;
        }
        for (var x = 0; x < 3; x++)
        {
            padded.Slice(3 * 4, 4).CopyTo(padded.Slice(x * 4, 4));
            padded.Slice((width + 2) * 4, 4).CopyTo(padded.Slice((width + 3 + x) * 4, 4));
        }
    }

    // Output pixel i takes input pixels 2i-3 .. 2i+4, which start at padded pixel 2i.
    private static void Shrink(ReadOnlySpan<float> padded, Span<float> row, int outWidth)
    {
        for (var i = 0; i < outWidth; i++)
        {
            float r = 0, g = 0, b = 0, a = 0;
            var at = 2 * i * 4;
            for (var k = 0; k < Taps; k++, at += 4)
            {
                var wk = Weights[k];
                r += wk * padded[at];
                g += wk * padded[at + 1];
                b += wk * padded[at + 2];
                a += wk * padded[at + 3];
            }
            var d = row.Slice(i * 4, 4);
            d[0] = r;
            d[1] = g;
            d[2] = b;
            d[3] = a;
        }
    }

    private static void Combine(float[][] rows, int outRow, int height, Span<byte> output)
    {
        Span<int> source = stackalloc int[Taps];
        for (var k = 0; k < Taps; k++) source[k] = Math.Clamp(2 * outRow - 3 + k, 0, height - 1) % Taps;
        for (var i = 0; i < output.Length; i += 4)
        {
            float r = 0, g = 0, b = 0, a = 0;
            for (var k = 0; k < Taps; k++)
            {
                var row = rows[source[k]];
                var wk = Weights[k];
                r += wk * row[i];
                g += wk * row[i + 1];
                b += wk * row[i + 2];
                a += wk * row[i + 3];
            }
            var unweigh = a > 0f ? 1f / a : 0f;
            output[i] = ToByte(r * unweigh);
            output[i + 1] = ToByte(g * unweigh);
            output[i + 2] = ToByte(b * unweigh);
            output[i + 3] = ToByte(a);
        }
    }

    private static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);

    private static float[] MakeWeights()
    {
        var weights = new float[Taps];
        var sum = 0f;
        for (var k = 0; k < Taps; k++)
        {
            weights[k] = Mitchell(MathF.Abs(k - 3.5f) / 2f);
            sum += weights[k];
        }
        for (var k = 0; k < Taps; k++) weights[k] /= sum;
        return weights;
    }

    private static float Mitchell(float x) => x >= 2f ? 0f
        : x >= 1f ? (32f + x * (-60f + x * (36f - 7f * x))) / 18f
        : (16f + x * x * (-36f + 21f * x)) / 18f;
}
