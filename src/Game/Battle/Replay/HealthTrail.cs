/// <summary>Lies behind a health bar and drains after it, so that the eye can see how much a blow took.</summary>
public sealed class HealthTrail : Component
{
    const float BarsPerSecond = 0.6f;

    [Saved] Picture bar = null!;

    Picture trail = null!;

    protected override void Created() => trail = Node.Get<Picture>();

    protected override void Update() => trail.Fill = MathF.Max(bar.Fill, trail.Fill - BarsPerSecond * Clock.Delta);
}
