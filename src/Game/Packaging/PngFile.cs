/*
 * Encodes a canvas as a PNG by hand: the signature, then a header, one block of compressed pixels
 * and an end mark, each framed by Chunk. The encoder runs as a callback of the durable file
 * replacement, and a failure reported there reaches the caller as an IOException.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Packaging;

/// <summary>Writes a painted canvas as an RGBA PNG, with no window and no image library (packaging runs headless).</summary>
public static class PngFile
{
    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Writes the file whole or not at all; an IOException tells why not.</summary>
    public static void Write(PixelCanvas canvas, string path)
    {
        if (!Runetap.Engine.Platform.DurableFile.TryReplace(Path.GetFullPath(path), file => WriteTo(canvas, file), out var reason))
            throw new IOException(reason);
    }

    private static void WriteTo(PixelCanvas canvas, Stream file)
    {
        file.Write(Signature);

        // Bytes 10 to 12 stay zero, which in PNG means deflate compression, the standard filter
        // set and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so this block must end before the
        // packed data is read.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var pixels = canvas.Pixels;
            int stride = canvas.Width * 4;
            for (int y = 0; y < canvas.Height; y++)
            {
                // PNG wants a filter byte before each row: a canvas 10 pixels wide gives 41 bytes
                // a row, 1 plus 40.
                z.WriteByte(0); // no filter
                z.Write(pixels.Slice(y * stride, stride));
            }
        }

        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    /// <summary>
    /// Bitwise CRC-32 without the usual inversions, so that Chunk can run it over the type and then
    /// carry the result on into the data.
    /// </summary>
    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }

        return crc;
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data; an empty chunk
    /// such as IEND still takes 12 bytes.
    /// </summary>
    private static void Chunk(Stream stream, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        stream.Write(word);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        stream.Write(typeBytes);
        stream.Write(data);
        BinaryPrimitives.WriteUInt32BigEndian(word, ~Crc(Crc(0xFFFFFFFFu, typeBytes), data));
        stream.Write(word);
    }
}
