namespace Tovel.Engine;

/// <summary>Lets content files set a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
