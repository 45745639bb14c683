namespace Tovel.Engine;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels a layout unit.</summary>
    public float Density => MathF.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    internal Matrix3x2 Matrix
    {
        get
        {
            var corner = Vector2.Round((new Vector2(WindowWidth, WindowHeight) - Screen.Area.Size * Density) / 2);
            return new(Density, 0, 0, -Density, corner.X, corner.Y + Screen.Height * Density);
        }
    }

    public Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, Matrix);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - Matrix.Translation) / new Vector2(Density, -Density);
}
