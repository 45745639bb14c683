/// <summary>A column, from the top.</summary>
public sealed class VerticalAdapter() : LineAdapter(axis: 1, edge: 1);
