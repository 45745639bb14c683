using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tovel.Engine;

/// <summary>An SVG file as drawing commands. <c>data-slice</c> on its root gives the margins that never stretch.</summary>
sealed record Artwork(SKPicture Picture, Vector2 Size, Margins Slice)
{
    // Parsing is slow and its result never changes, so it outlives the stage that asked for it.
    static readonly ConcurrentDictionary<string, Artwork> parsed = new();

    public static Artwork Load(string path, string file) => parsed.GetOrAdd(path, Parse, file);

    static Artwork Parse(string path, string file)
    {
        try
        {
            using var svg = new SKSvg();
            var drawn = svg.Load(path) ?? throw new FormatException("it draws nothing");

            // A picture of our own keeps the commands and lets the far larger document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
            return new(recorder.EndRecording(), new(drawn.CullRect.Width, drawn.CullRect.Height), ReadSlice(path));
        }
        catch (Exception error)
        {
            throw new ContentException(file, (error as XmlException)?.LineNumber ?? 0, $"not a usable SVG picture: {error.Message}");
        }
    }

    static Margins ReadSlice(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        return reader.GetAttribute("data-slice") is { } slice ? Margins.Parse(slice, CultureInfo.InvariantCulture) : default;
    }
}
