using SkiaSharp;

namespace Tovel.Engine;

/// <summary>Pixels in memory: a decoded picture, or what a test draws into in place of a window.</summary>
public sealed class Bitmap : IDisposable
{
    readonly SKBitmap bitmap;

    public Bitmap(int width, int height)
    {
        bitmap = new(PixelBuffer.Format(width, height));
        bitmap.Erase(SKColors.Transparent);
    }

    public PixelBuffer Pixels => new(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes);

    public ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    /// <summary>The pixel at a column and a row, counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = (SKColorF)bitmap.GetPixel(x, y);
            return new(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    /// <summary>Reads the bytes of a PNG or JPEG file.</summary>
    public static Bitmap Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("These bytes are not a picture.");
        var decoded = new Bitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(decoded.bitmap.Info, decoded.Pixels.Address) == SKCodecResult.Success)
            return decoded;
        decoded.Dispose();
        throw new InvalidDataException("The picture is damaged.");
    }

    /// <summary>A sprite of a copy of all the pixels, one unit each.</summary>
    public Sprite ToSprite()
    {
        using var image = SKImage.FromPixelCopy(bitmap.Info, Bytes);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(image.Info.Rect).DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        var artwork = new Artwork(recorder.EndRecording(), new(image.Width, image.Height), default);
        return new("", () => artwork);
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => bitmap.Dispose();
}
