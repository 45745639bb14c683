namespace Tovel.Engine;

/// <summary>Everything but the text, the colour and the box that decides how a label looks.</summary>
readonly record struct TextStyle(float Size, Alignment Align, bool Wrap, bool Markup, float Spacing, float LineHeight, Color Outline);
