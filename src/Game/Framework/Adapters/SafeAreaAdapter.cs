/// <summary>Fits its node to the screen's safe area.</summary>
public sealed class SafeAreaAdapter : AdapterBase
{
    CanvasScaler? scaler;

    /// <summary>
    /// Started calls Adapt once; a later change of the safe area needs another call.
    /// </summary>
    public SafeAreaAdapter() => CalculateEveryFrame = false;

    public override void Adapt()
    {
        if (scaler is null)
            return;
        var (reference, match, screen) = (scaler.Reference, scaler.Match, Screen.Area.Size);
        var unitsPerPixel = float.Lerp(reference.X / screen.X, reference.Y / screen.Y, match);
        // A 1080 by 1920 reference on a 1080 by 2400 screen with match 0 gives a canvas of 1080 by
        // 2400.
        var canvas = Vector2.Truncate(new(
            float.Lerp(reference.X, reference.Y * screen.X / screen.Y, match),
            float.Lerp(reference.X * screen.Y / screen.X, reference.Y, match)));
        (SelfRect.AnchorMin, SelfRect.AnchorMax) = (Vector2.Zero, Vector2.One);
        // The upper offset counts from the far corner, hence the subtraction: in that example a
        // safe top at 2300 gives -100.
        SelfRect.SetOffsets(Screen.SafeArea.Min * unitsPerPixel, Screen.SafeArea.Max * unitsPerPixel - canvas);
    }

    protected override void Started()
    {
        scaler = Node.SearchUp<CanvasScaler>();
        Adapt();
    }
}
