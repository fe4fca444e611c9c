using System.Buffers.Binary;
using System.Numerics;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs a few times a session: never warm enough to be optimised later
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(byte type, ReadOnlySpan<byte> line, ReadOnlySpan<byte> above, Span<byte> row, int bpp)
    {
        var n = line.Length;
        ref var o = ref MemoryMarshal.GetReference(row);
        ref var l = ref MemoryMarshal.GetReference(line);
        ref var u = ref MemoryMarshal.GetReference(above);
        switch (type)
        {
            case 0:
                line.CopyTo(row);
                return;
            case 2:
                for (var i = 0; i < n; i++) Unsafe.Add(ref o, i) = (byte)(Unsafe.Add(ref l, i) + Unsafe.Add(ref u, i));
                return;
            case 1 or 3 or 4:
                break;
            default:
                throw new InvalidDataException("unknown row filter");
        }
        // The first pixel has no left neighbour: sub adds nothing, average takes half of above, Paeth takes above.
        for (var i = 0; i < bpp; i++)
            Unsafe.Add(ref o, i) = (byte)(Unsafe.Add(ref l, i) + type switch { 1 => 0, 3 => Unsafe.Add(ref u, i) >> 1, _ => Unsafe.Add(ref u, i) });
        for (var i = bpp; i < n; i++)
        {
            int a = Unsafe.Add(ref o, i - bpp), b = Unsafe.Add(ref u, i), c = Unsafe.Add(ref u, i - bpp);
            var predicted = type switch { 1 => a, 3 => (a + b) >> 1, _ => Paeth(a, b, c) };
            Unsafe.Add(ref o, i) = (byte)(Unsafe.Add(ref l, i) + predicted);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Paeth(int a, int b, int c)
    {
        int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - 2 * c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    // Colour times alpha, as the filter blends: a transparent pixel's colour must not bleed into its neighbours.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // runs a few times a session: never warm enough to be optimised later
    private static void Weigh(ReadOnlySpan<byte> row, int channels, int width, Span<float> padded)
    {
        const float Unit = 1f / 255f;
        var pixels = MemoryMarshal.Cast<float, Vector4>(padded);
        for (var x = 0; x < width; x++)
        {
            var at = x * channels;
            var alpha = channels == 4 ? row[at + 3] * Unit : 1f;
            var colour = new Vector4(row[at], row[at + 1], row[at + 2], 255f) * Unit;
            pixels[x + 3] = colour * new Vector4(alpha, alpha, alpha, alpha);
        }
        for (var x = 0; x < 3; x++)
        {
            pixels[x] = pixels[3];
            pixels[width + 3 + x] = pixels[width + 2];
        }
    }

    // Output pixel i takes input pixels 2i-3 .. 2i+4, which start at padded pixel 2i.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Shrink(ReadOnlySpan<float> padded, Span<float> row, int outWidth)
    {
        var pixels = MemoryMarshal.Cast<float, Vector4>(padded);
        var output = MemoryMarshal.Cast<float, Vector4>(row);
        var w = Weights;
        for (var i = 0; i < outWidth; i++)
        {
            var p = pixels.Slice(2 * i, Taps);
            output[i] = p[0] * w[0] + p[1] * w[1] + p[2] * w[2] + p[3] * w[3] + p[4] * w[4] + p[5] * w[5] + p[6] * w[6] + p[7] * w[7];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Combine(float[][] rows, int outRow, int height, Span<byte> output)
    {
        var w = Weights;
        ReadOnlySpan<Vector4> r0 = Row(rows, outRow, 0, height), r1 = Row(rows, outRow, 1, height), r2 = Row(rows, outRow, 2, height),
            r3 = Row(rows, outRow, 3, height), r4 = Row(rows, outRow, 4, height), r5 = Row(rows, outRow, 5, height),
            r6 = Row(rows, outRow, 6, height), r7 = Row(rows, outRow, 7, height);
        for (var i = 0; i < r0.Length; i++)
        {
            var v = r0[i] * w[0] + r1[i] * w[1] + r2[i] * w[2] + r3[i] * w[3] + r4[i] * w[4] + r5[i] * w[5] + r6[i] * w[6] + r7[i] * w[7];
            var unweigh = v.W > 0f ? 1f / v.W : 0f;
            var c = Vector4.Clamp(v * new Vector4(unweigh, unweigh, unweigh, 1f), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
            var o = output.Slice(i * 4, 4);
            o[0] = (byte)c.X;
            o[1] = (byte)c.Y;
            o[2] = (byte)c.Z;
            o[3] = (byte)c.W;
        }
    }

    // Tap k of output row o: input row 2o-3+k, clamped to the picture, from the ring of the last eight.
    private static ReadOnlySpan<Vector4> Row(float[][] rows, int outRow, int k, int height) =>
        MemoryMarshal.Cast<float, Vector4>(rows[Math.Clamp(2 * outRow - 3 + k, 0, height - 1) % Taps]);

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
