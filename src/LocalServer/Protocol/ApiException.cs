namespace Tovel.LocalServer.Protocol;

/// <summary>A call that the protocol turns down: an HTTP status, and the gRPC code that Nakama pairs with it.</summary>
sealed class ApiException(int status, int code, string message) : Exception(message)
{
    public int Status => status;

    public int Code => code;

    public static ApiException Invalid(string message) => new(400, 3, message);

    public static ApiException Unauthenticated(string message) => new(401, 16, message);

    public static ApiException NotFound(string message) => new(404, 5, message);

    public static ApiException Internal() => new(500, 13, "The server could not complete the request.");
}
