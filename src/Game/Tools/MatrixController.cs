/// <summary>A placeholder for a scene to carry; it does nothing.</summary>
public sealed class MatrixController : Component;
