/*
 * Decodes a PNG held in memory into four bytes a pixel, rows from the top. Read walks the chunks
 * once, taking the shape from IHDR and gathering the IDAT bodies, then inflates them, undoes each
 * row's filter with the help of Paeth, and widens the channels to RGBA. Shapes it does not handle
 * are refused with InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Hexhall.Tests.Support;

/// <summary>
/// The pixels of a packed picture as RGBA bytes, for checks of what a picture holds where the headless backend keeps
/// only its size. Reads the PNGs the build writes: 8 bits a channel, grey, grey with alpha, RGB or RGBA, not interlaced.
/// </summary>
internal static class PngPixels
{
    public static (int Width, int Height, byte[] Rgba) Read(byte[] png)
    {
        // 33 bytes are the 8-byte signature and a whole IHDR chunk: 4 for length, 4 for type, 13
        // of body and 4 of checksum.
        if (png.Length < 33 || png[1] != 'P' || png[2] != 'N' || png[3] != 'G') throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        // The IDAT chunks are pieces of one zlib stream, so they are joined before inflating; a
        // single chunk may not inflate alone.
        using var data = new MemoryStream();
        for (var at = 8; at + 8 <= png.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            var body = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                (width, height) = (BinaryPrimitives.ReadInt32BigEndian(body), BinaryPrimitives.ReadInt32BigEndian(body[4..]));
                channels = body[9] switch { 0 => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };
                if (body[8] != 8 || channels == 0 || body[12] != 0) throw new InvalidDataException($"a PNG of depth {body[8]}, colour type {body[9]}, interlace {body[12]}");
            }
            else if (type == "IDAT") data.Write(body);
            else if (type == "IEND") break;
            // The 12 bytes around a body are its length, type and checksum, so an IHDR at 8 leads
            // to the next chunk at 8 + 12 + 13 = 33.
            at += 12 + length;
        }
        data.Position = 0;
        using var inflated = new MemoryStream();
        using (var z = new ZLibStream(data, CompressionMode.Decompress)) z.CopyTo(inflated);
        var raw = inflated.ToArray();
        var stride = width * channels;
        var rows = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            // Each inflated row has a filter byte in front: at width 2 in RGB the stride is 6, and
            // row 1 starts at raw[7].
            var filter = raw[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                var v = raw[y * (stride + 1) + 1 + x];
                // The neighbours are bytes already decoded, to the left, above and above left,
                // which is why rows are undone in order; outside the picture they count as 0.
                int a = x >= channels ? rows[y * stride + x - channels] : 0;
                int b = y > 0 ? rows[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? rows[(y - 1) * stride + x - channels] : 0;
                // The sum wraps to a byte as the format asks: 200 + 100 gives 44.
                rows[y * stride + x] = (byte)(v + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
        }
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var p = rows.AsSpan(i * channels, channels);
            (rgba[i * 4], rgba[i * 4 + 1], rgba[i * 4 + 2], rgba[i * 4 + 3]) = channels switch
            {
                1 => (p[0], p[0], p[0], (byte)255),
                2 => (p[0], p[0], p[0], p[1]),
                3 => (p[0], p[1], p[2], (byte)255),
                _ => (p[0], p[1], p[2], p[3]),
            };
        }
        return (width, height, rgba);
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. For a = 10, b = 20, c =
    /// 10 the estimate is 20, so b is taken.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
