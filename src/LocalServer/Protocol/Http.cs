using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tovel.LocalServer.Protocol;

/// <summary>Reading requests and writing replies the way the client library sends and expects them.</summary>
static class Http
{
    const int MaxBodyBytes = 256 * 1024;

    /// <summary>What follows the scheme in the Authorization header; empty under any other scheme.</summary>
    public static string Credentials(this HttpRequest request, string scheme) =>
        request.Headers.Authorization.ToString().Split(' ') is [var sent, var credentials] && sent == scheme ? credentials : "";

    public static async Task<Body> ReadBodyAsync(this HttpRequest request)
    {
        var read = await request.BodyReader.ReadAtLeastAsync(MaxBodyBytes + 1);
        try
        {
            return read.Buffer.Length <= MaxBodyBytes
                ? Body.Parse(Encoding.UTF8.GetString(read.Buffer))
                : throw ApiException.Invalid("The request body is too large.");
        }
        finally
        {
            request.BodyReader.AdvanceTo(read.Buffer.End);
        }
    }

    public static async Task SendJsonAsync(this HttpResponse response, int status, object body)
    {
        var bytes = Encoding.UTF8.GetBytes(Json.Write(body));
        response.StatusCode = status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes);
    }
}
