using System.Buffers.Binary;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The compressed picture data of a PNG file as one stream: the payloads of its IDAT chunks back to back, read
/// from the file as they are needed, so no whole chunk or picture is ever held.
/// </summary>
internal sealed class PngDataStream(Stream file, long firstChunkLength) : Stream
{
    private readonly byte[] header = new byte[8];
    private long left = firstChunkLength;
    private bool ended;

    public override int Read(Span<byte> buffer)
    {
        while (left == 0 && !ended) NextChunk();
        if (ended || buffer.IsEmpty) return 0;
        var read = file.Read(buffer[..(int)Math.Min(buffer.Length, left)]);
        if (read == 0) throw new InvalidDataException("the picture data ends too soon");
        left -= read;
        return read;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    // Skips the finished chunk's checksum; the data goes on only in a directly following IDAT chunk.
    private void NextChunk()
    {
        file.ReadExactly(header.AsSpan(0, 4));
        file.ReadExactly(header);
        var length = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (length > int.MaxValue) throw new InvalidDataException("a chunk is too long");
        if (!header.AsSpan(4, 4).SequenceEqual("IDAT"u8)) ended = true;
        else left = length;
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
