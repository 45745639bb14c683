/*
 * Issue writes the account id, user name, expiry and caller's variables into a token signed with
 * HMAC-SHA256, and VerifyAsync turns such a token back into a Session. Both use the same key and
 * the clock in the options, and no list of tokens is kept.
 */
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tovel.LocalServer.Protocol;

/// <summary>Issues and checks the signed tokens that stand for sessions.</summary>
sealed class SessionTokens(byte[] signingKey, ServerOptions options)
{
    /// <summary>
    /// Otherwise the handler would add its own times from the system clock rather than from
    /// options.Time.
    /// </summary>
    readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };

    /// <summary>
    /// Only the signature, its algorithm and the expiry decide. A token without an expiry fails,
    /// since comparing null gives false, and so does one that expires at this very instant.
    /// </summary>
    readonly TokenValidationParameters validation = new()
    {
        IssuerSigningKey = new SymmetricSecurityKey(signingKey),
        ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
        ValidateIssuer = false,
        ValidateAudience = false,
        LifetimeValidator = (_, expires, _, _) => expires > options.Time.GetUtcNow().UtcDateTime,
    };

    public string Issue(Session session, Dictionary<string, string> variables)
    {
        // The client library reads an expiry beyond 32 bits as one in the past.
        var expiry = Math.Min(
            options.Time.GetUtcNow().ToUnixTimeSeconds() + (long)options.TokenLifetime.TotalSeconds, int.MaxValue);
        var claims = new { uid = session.AccountId, usn = session.Username, exp = expiry, vrs = variables };
        var signature = new SigningCredentials(validation.IssuerSigningKey, SecurityAlgorithms.HmacSha256);
        return handler.CreateToken(Json.Write(claims), signature);
    }

    public async Task<Session> VerifyAsync(string token)
    {
        // A bad token comes back as an invalid result rather than an exception, so it becomes a
        // 401. Only "uid" is read; the user name is derived from it again.
        var result = await handler.ValidateTokenAsync(token, validation);
        return result is { IsValid: true, SecurityToken: JsonWebToken claims }
            ? new Session(claims.GetPayloadValue<string>("uid"))
            : throw ApiException.Unauthenticated("Auth token invalid");
    }
}
