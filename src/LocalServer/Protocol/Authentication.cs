/*
 * Logs an account in, or creates it, and answers with a signed token. Authenticate checks the
 * server key first, then reduces each method to a login kind, a key and an optional password,
 * finds or creates that login in one transaction, checks the password and has SessionTokens issue
 * the token. E-mail addresses under the configured domain are treated as phone logins, which can
 * be found here but not created.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Protocol;

/// <summary>Turns a device id, a custom id, or an e-mail address and password into a session.</summary>
sealed class Authentication(ServerOptions options, Database database, SessionTokens tokens)
{
    public object Authenticate(string method, HttpRequest request, Body body)
    {
        CheckServerKey(request.Credentials("Basic"));
        // Device and custom logins carry no password: knowing the id is enough. The sizes are
        // limits in bytes.
        var (kind, key, password) = method switch
        {
            "device" => (LoginKind.Device, Sized(body["id"].Text, "Device ID", 10, 128), null),
            "custom" => (LoginKind.Custom, Sized(body["id"].Text, "Custom ID", 6, 128), null),
            "email" => ReadEmail(body),
            _ => throw ApiException.NotFound("Not Found"),
        };
        var variables = new Dictionary<string, string>();
        foreach (var (name, value) in body["vars"].Fields)
            variables[name] = value.Text;

        // Only a verification code can claim a phone number.
        var mayCreate = kind != LoginKind.Phone && !"false".Equals(request.Query["create"], StringComparison.OrdinalIgnoreCase);
        // A new login is stored with the password just sent, so only a login that already existed
        // has its password checked below.
        var (login, created) = database.Transact(store => store.Logins.Find(kind, key) switch
        {
            { } known => (known, false),
            null when mayCreate => (store.Logins.Set(kind, key, Guid.NewGuid().ToString(), password), true),
            null => throw ApiException.NotFound("User account not found."),
        });
        if (!created && password is not null && !login.Accepts(password))
            throw ApiException.Unauthenticated("Invalid credentials.");

        // Sessions are replaced, never refreshed, so the refresh token grants nothing more.
        var token = tokens.Issue(new Session(login.AccountId), variables);
        // A null is left out of the JSON, so "created" appears only when it is true.
        return new { created = created ? true : (bool?)null, token, refresh_token = token };
    }

    void CheckServerKey(string sent)
    {
        // Basic credentials are "user:password" in Base64; the server key is the user and the
        // password is empty.
        var expected = Convert.ToBase64String(Encoding.UTF8.GetBytes(options.ServerKey + ":"));
        // The time this comparison takes does not show how many leading bytes match.
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(sent), Encoding.UTF8.GetBytes(expected)))
            throw ApiException.Unauthenticated("Server key invalid");
    }

    (LoginKind Kind, string Key, string? Password) ReadEmail(Body body)
    {
        var email = Sized(body["email"].Text, "Email address", 3, 255).ToLowerInvariant();
        var password = Sized(body["password"].Text, "Password", Login.MinPasswordLength, Login.MaxPasswordLength);
        // The configured domain must be tried first, since the general arm would also match it.
        // For a phone login the key is only the part before the @. An address with no @, or with
        // two, does not split into two parts and is refused.
        return email.Split('@') switch
        {
            [var phone, var domain] when domain.Equals(options.EmailDomain, StringComparison.OrdinalIgnoreCase) =>
                (LoginKind.Phone, phone, password),
            [not "", not ""] => (LoginKind.Email, email, password),
            _ => throw ApiException.Invalid("Invalid email address format."),
        };
    }

    static string Sized(string text, string what, int minBytes, int maxBytes)
    {
        // Counts UTF-8 bytes, not characters: four Chinese characters of three bytes each make 12
        // and pass a minimum of 10.
        var bytes = Encoding.UTF8.GetByteCount(text);
        return bytes >= minBytes && bytes <= maxBytes
            ? text
            : throw ApiException.Invalid($"{what} invalid, must be {minBytes}-{maxBytes} bytes.");
    }
}
