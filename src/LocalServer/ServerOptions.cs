namespace Tovel.LocalServer;

/// <summary>How a <see cref="GameServer"/> runs.</summary>
/// <param name="DataFolder">Where the database is kept; made when missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>What a client must present to authenticate.</summary>
    public string ServerKey { get; init; } = "defaultkey";

    /// <summary>Players authenticate by e-mail as <c>phone@EmailDomain</c>.</summary>
    public string EmailDomain { get; init; } = "tovel.invalid";

    /// <summary>Lets players set their own resources.</summary>
    public bool Dev { get; init; }

    /// <summary>The clock behind tokens, codes, cool-downs and days.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes smelts and battles repeatable. Codes and secrets never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>How long a session lasts.</summary>
    public TimeSpan TokenLifetime { get; init; } = TimeSpan.FromDays(7);

    /// <summary>Told, on a worker thread, of each fault that made a request fail.</summary>
    public Action<Exception>? OnError { get; init; }
}
