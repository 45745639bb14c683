/// <summary>A row, from the left.</summary>
public sealed class HorizontalAdapter() : LineAdapter(axis: 0, edge: 0);
