namespace Tovel.LocalServer.Storage;

/// <summary>What a caller presents to reach an account.</summary>
internal enum LoginKind
{
    Device,
    Custom,
    Email,
    Phone,
}
