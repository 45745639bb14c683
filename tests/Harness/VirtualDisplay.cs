/*
 * Starts Xvfb on a free display and works on it from outside the game. The constructor returns
 * once the display has a name, which Run hands to each tool through DISPLAY. Input goes through
 * xdotool, while Capture reads the screen from a file that Xvfb keeps in the temporary folder.
 * CloseWindow talks to Xlib itself. Dispose ends Xvfb before it deletes that folder.
 */
using System.Diagnostics;
using System.Net;
using System.Runtime.InteropServices;

namespace Tovel.Harness;

/// <summary>An X display of the test's own, with a real mouse and keyboard by way of xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tovel-").FullName;
    readonly Process xvfb;

    public VirtualDisplay(int width = 1400, int height = 1100)
    {
        // Xvfb picks a free number and writes it to descriptor 1, its standard output. -noreset
        // keeps the display alive when its last client leaves, as after a lone xdotool call;
        // -nocursor keeps the pointer out of captures; -fbdir puts the screen into a file.
        string[] arguments = ["-displayfd", "1", "-noreset", "-nocursor", "-fbdir", folder, "-screen", "0", $"{width}x{height}x24"];
        xvfb = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Drains the error output, since a full pipe would block Xvfb.
        xvfb.BeginErrorReadLine();
        // Blocks until Xvfb has written its number, so the display accepts clients from here on;
        // 99 gives ":99".
        Name = $":{xvfb.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>The game's window, which is the only one; empty until it opens.</summary>
    public string Window => Xdotool("search", "--onlyvisible", "--name", ".").Trim();

    public PixelArea WindowArea
    {
        get
        {
            // The output has a line for WINDOW, then X, Y, WIDTH and HEIGHT, so 1..5 skips the
            // first and takes those four; "X=100" gives 100.
            var lines = Xdotool("getwindowgeometry", "--shell", Window).Split('\n')[1..5];
            var numbers = Array.ConvertAll(lines, line => int.Parse(line.Split('=')[1]));
            return new(numbers[0], numbers[1], numbers[2], numbers[3]);
        }
    }

    public string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    public string Run(string program, params string[] arguments)
    {
        // The UTF-8 locale lets xdotool take text beyond ASCII.
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["LC_ALL"]) = (Name, "C.UTF-8");
        using var tool = Process.Start(start)!;
        // Reading to the end also waits for the tool to close its output.
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>Clicks a point of the game's screen.</summary>
    public void Click(Vector2 point)
    {
        var area = WindowArea;
        var pixel = new Viewport(area.Width, area.Height).ToPixel(point);
        // The mouse moves in display coordinates, so the window's origin is added: a window at x
        // 100 and a pixel at 20.7 give 120.
        Xdotool("mousemove", $"{area.X + (int)pixel.X}", $"{area.Y + (int)pixel.Y}", "click", "1");
    }

    /// <summary>The pixels of an area, row by row, four bytes each.</summary>
    public byte[] Capture(PixelArea area)
    {
        using var dump = File.OpenHandle(Path.Combine(folder, "Xvfb_screen0"));
        // The file is in XWD format, whose header is made of big-endian 32-bit numbers. Number 0
        // is the header's size, 12 the bytes in a row and 19 the count of colour entries, 12 bytes
        // each, which lie before the pixels.
        var header = new int[20];
        RandomAccess.Read(dump, MemoryMarshal.AsBytes(header.AsSpan()), 0);
        int Header(int index) => IPAddress.NetworkToHostOrder(header[index]);
        var (start, stride) = (Header(0) + Header(19) * 12, Header(12));
        var pixels = new byte[area.Height * area.Width * 4];
        // Copies row by row because a screen row is longer than the area's. With a stride of 5600,
        // an area at (10, 5) begins 5 * 5600 + 10 * 4 = 28040 bytes after start. The area must lie
        // within the screen.
        for (var row = 0; row < area.Height; row++)
            RandomAccess.Read(dump, pixels.AsSpan(row * area.Width * 4, area.Width * 4), start + (area.Y + row) * stride + area.X * 4);
        return pixels;
    }

    /// <summary>How many different colours an area shows: a painted screen has thousands.</summary>
    public int Colours(PixelArea area) => MemoryMarshal.Cast<byte, int>(Capture(area)).ToArray().Distinct().Count();

    /// <summary>Sends what a window manager sends for the close button.</summary>
    public void CloseWindow()
    {
        const long ClientMessage = 33;
        var (display, window) = (XOpenDisplay(Name), long.Parse(Window));
        // An XEvent is 24 longs on 64-bit Linux. Slot 0 holds the type, 4 the window, 5 the
        // message type, 6 the format in bits and 7 the first data item.
        var message = new long[24];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", false));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", false));
        XSendEvent(display, window, false, 0, message);
        // Closing the connection also flushes it; until then the event may only be queued.
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // A plain kill sends SIGTERM, so Xvfb can clean up after itself, whereas Process.Kill
        // would end it at once.
        Run("sh", "-c", $"kill {xvfb.Id}");
        xvfb.WaitForExit();
        xvfb.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Windows, atoms and masks are C longs in Xlib, 64 bits wide on 64-bit Linux.
    /// </summary>
    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(string name);
    [DllImport("libX11.so.6")] static extern long XInternAtom(nint display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] static extern void XSendEvent(nint display, long window, bool propagate, long mask, long[] message);
    [DllImport("libX11.so.6")] static extern void XCloseDisplay(nint display);
}
