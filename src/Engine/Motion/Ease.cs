namespace Tovel.Engine;

/// <summary>How a motion spends its time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InOutQuad, InOutSine, OutBack, Step }
