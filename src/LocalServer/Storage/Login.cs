/*
 * Pairs an account id with an optional password hash, and makes and checks that hash.
 */
using Microsoft.AspNetCore.Identity;

namespace Tovel.LocalServer.Storage;

/// <summary>One way into an account.</summary>
sealed record Login(string AccountId, string? PasswordHash)
{
    public const int MinPasswordLength = 8;
    public const int MaxPasswordLength = 128;

    static readonly PasswordHasher<string> Hasher = new();

    public static Login Create(string accountId, string? password) =>
        new(accountId, password is null ? null : Hasher.HashPassword(accountId, password));

    /// <summary>
    /// Without a hash no password is accepted. A hash that verifies but needs rehashing still
    /// passes, since only Failed is refused.
    /// </summary>
    public bool Accepts(string password) => PasswordHash is not null
        && Hasher.VerifyHashedPassword(AccountId, PasswordHash, password) != PasswordVerificationResult.Failed;
}
