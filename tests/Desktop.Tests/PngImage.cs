/*
 * Decodes a PNG file into RGBA bytes so that tests can look at single pixels. Read checks the
 * signature, walks the chunks, takes size and colour type from the header and joins the compressed
 * data, which it inflates in one go. Unfilter then restores each row from its neighbours and
 * widens RGB to four bytes. Chunk checksums are stepped over without being verified.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace MonsterChase.Desktop.Tests;

/// <summary>Just enough PNG reading to check a screenshot: 8-bit RGB or RGBA, not interlaced.</summary>
internal sealed class PngImage
{
    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Rows from the top, four bytes a pixel.</summary>
    public byte[] Rgba { get; }

    /// <summary>
    /// Red ends up in the lowest byte and alpha in the highest, so opaque red reads as 0xFF0000FF.
    /// The coordinates must lie inside the image: an x equal to Width would address the next row.
    /// </summary>
    public uint Pixel(int x, int y) => BinaryPrimitives.ReadUInt32LittleEndian(Rgba.AsSpan(((y * Width) + x) * 4, 4));

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        byte[] signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 8 || !bytes.AsSpan(0, 8).SequenceEqual(signature))
            throw new InvalidDataException($"{path} is not a PNG");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        // A chunk is a four-byte length, a four-byte type, the data and a four-byte checksum,
        // hence the step of 12 plus the length. A 13-byte header chunk at 8 leads to the next
        // chunk at 33.
        for (var at = 8; at + 8 <= bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at, 4));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data[..4]);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..8]);
                if (data[8] != 8 || data[12] != 0)
                    throw new InvalidDataException($"{path}: only 8-bit, non-interlaced PNGs are read here");
                channels = data[9] switch
                {
                    2 => 3,
                    6 => 4,
                    _ => throw new InvalidDataException($"{path}: colour type {data[9]} is not RGB or RGBA"),
                };
            }
            else if (type == "IDAT")
            {
                // The image data is one zlib stream that may be cut at any byte into several
                // chunks, so the parts are joined in file order before inflating.
                compressed.Write(data);
            }
            at += 12 + length;
        }
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
            zlib.CopyTo(inflated);
        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        var current = new byte[stride];
        // Starts as zeros, which is what the filters expect above the first row. After each row
        // the two buffers trade places, so the restored row becomes the one above.
        var previous = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Each row is preceded by one filter byte: an RGB row 1280 pixels wide takes 3841
            // bytes, not 3840.
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, (y * (stride + 1)) + 1, current, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // Reads a byte this loop has already restored, so the row must be worked from left
                // to right. Bytes of the first pixel have no left neighbour and use 0.
                int left = i >= channels ? current[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                // The sum is taken as int and the cast keeps its low eight bits, as the format
                // requires: 200 + 100 gives 44.
                current[i] = (byte)(current[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                });
            }
            for (var x = 0; x < width; x++)
            {
                var o = ((y * width) + x) * 4;
                rgba[o] = current[x * channels];
                rgba[o + 1] = current[(x * channels) + 1];
                rgba[o + 2] = current[(x * channels) + 2];
                rgba[o + 3] = channels == 4 ? current[(x * channels) + 3] : (byte)255;
            }
            (previous, current) = (current, previous);
        }
        return rgba;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. For 10, 20 and 12 the estimate is 18, the
    /// distances are 8, 2 and 6, and the result is 20. Ties go to a, then b; another order would
    /// decode some pixels wrongly.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
