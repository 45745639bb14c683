namespace Tovel.Engine;

/// <summary>How the <see cref="Overlay"/> sets a text.</summary>
public sealed record OverlayStyle(float FontSize, Color Color, Alignment Align = Alignment.Start, bool Markup = false);
