/*
 * Shows a share as a filled picture, whose width, measured once in Created, also places the
 * handle.
 */
namespace Tovel.UI.MainScene;

/// <summary>A filled picture with a handle that rides its edge.</summary>
public sealed class ImageSlider : Component
{
    [Saved] Picture fill = null!;
    [Saved] Node handle = null!;

    public float Width { get; private set; }

    public float Fill
    {
        get => fill.Fill;
        set
        {
            fill.Fill = value;
            // At width 400, a value of 0.25 gives x = -100, and 1 gives 200.
            handle.LocalPosition = new(Width * value - Width / 2, 0);
        }
    }

    protected override void Created()
    {
        Width = fill.Node.Size.X;
        handle.LocalPosition = new(-Width / 2, 0);
    }
}
