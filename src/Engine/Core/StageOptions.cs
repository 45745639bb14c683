using System.Reflection;

namespace Tovel.Engine;

/// <summary>What a host tells a new <see cref="Stage"/>.</summary>
/// <param name="ContentFolder">Where scenes, screens, art and sound are read.</param>
/// <param name="DataFolder">Where preferences and logs are kept.</param>
/// <param name="Code">The assemblies whose components content files may name.</param>
public sealed record StageOptions(string ContentFolder, string DataFolder, params Assembly[] Code)
{
    public int Seed { get; init; } = Random.Shared.Next();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
