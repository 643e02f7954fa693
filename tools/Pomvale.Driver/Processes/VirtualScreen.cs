using System.Buffers.Binary;

namespace Pomvale.Driver.Processes;

/// <summary>An X display of its own, on the first free number, whose picture can be looked at as a person sees it.</summary>
public sealed class VirtualScreen : IDisposable
{
    /// <summary>The screen's picture lies in a file there, as an X window dump that the server keeps up to date.</summary>
    readonly TemporaryFolder picture = new();

    readonly ChildProcess server;

    public VirtualScreen(int width = 1280, int height = 1024)
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", picture.Location]);
        Patience.Until(() => server.Output.Count > 0 || server.HasExited, "Xvfb to start");
        Display = ":" + server.Output[0];
    }

    public string Display { get; }

    /// <summary>The colour of each pixel of one row of the screen, from <paramref name="left"/> on.</summary>
    public (byte Red, byte Green, byte Blue)[] Row(int y, int left, int width)
    {
        using var file = File.OpenHandle(picture.PathOf("Xvfb_screen0"));

        // A header of big-endian numbers, a colour map of 12 bytes an entry, then the rows. With 24 bits of colour,
        // each pixel takes 4 bytes, in the server's own order.
        var header = new byte[100];
        RandomAccess.Read(file, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(index * 4));
        var (headerSize, bytesPerLine, colours, isMostSignificantFirst) = (Field(0), Field(12), Field(19), Field(7) == 1);

        var bytes = new byte[width * 4];
        RandomAccess.Read(file, bytes, headerSize + (colours * 12L) + ((long)y * bytesPerLine) + (left * 4L));
        return [.. bytes.Chunk(4).Select(pixel => isMostSignificantFirst ? (pixel[1], pixel[2], pixel[3]) : (pixel[2], pixel[1], pixel[0]))];
    }

    public void Dispose()
    {
        server.Dispose();
        picture.Dispose();
    }
}
