namespace Tovel.LocalServer.Storage;

/// <summary>What a caller presents to reach an account.</summary>
enum LoginKind
{
    Device,
    Custom,
    Email,
    Phone,
}
