/*
 * Encodes a canvas as a PNG: signature, header chunk, one chunk of compressed pixel rows, end
 * chunk. Write sets the order and Chunk frames each part with its length and checksum, using a
 * table built once for the class.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Tests.Art;

/// <summary>Writes a canvas as a PNG so a person can look at the painted pictures.</summary>
internal static class PngWriter
{
    private static readonly uint[] CrcTable = BuildTable();

    public static void Write(PixelCanvas canvas, string path)
    {
        using var file = File.Create(path);
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, canvas.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), canvas.Height);
        // 8 bits a channel and colour type 6, which is RGBA. The last three bytes stay 0: standard
        // compression, standard filtering, no interlacing.
        header[8] = 8;
        header[9] = 6;
        Chunk(file, "IHDR", header);
        using var raw = new MemoryStream();
        // The compressor must be closed before the bytes are taken, since closing it writes out
        // the last block and the checksum.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < canvas.Height; y++)
            {
                // Each PNG row opens with a filter byte; 0 means the pixels follow unchanged.
                z.WriteByte(0);
                z.Write(canvas.Pixels.Slice(y * canvas.Width * 4, canvas.Width * 4));
            }
        }

        Chunk(file, "IDAT", raw.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> n = stackalloc byte[4];
        // The length counts the data alone, while the checksum covers type and data. The end chunk
        // therefore has length 0 but still a checksum over its four letters.
        BinaryPrimitives.WriteInt32BigEndian(n, data.Length);
        s.Write(n);
        byte[] body = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        s.Write(body);
        uint crc = 0xFFFFFFFF;
        foreach (byte b in body)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }

        BinaryPrimitives.WriteUInt32BigEndian(n, crc ^ 0xFFFFFFFF);
        s.Write(n);
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            uint c = i;
            for (int k = 0; k < 8; k++)
            {
                // One step per bit of CRC-32, lowest bit first. For 128, seven shifts bring it to
                // 1 and the eighth yields 0xEDB88320.
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }

            table[i] = c;
        }

        return table;
    }
}
