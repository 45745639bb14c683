using System.Text.RegularExpressions;

namespace Krast.NET;

/// <summary>Takes credentials and personal details out of a text on its way to a log.</summary>
public static partial class Redaction
{
    public const string Stars = "******";

    // The quotes may be escaped, as an answer's data can be JSON inside a JSON text. The value may have been cut short.
    const string TextValue = """\\*"\s*:\s*\\*")(?:\\.|[^"\\])*""";

    /// <summary>Masks passwords, sign-in identifiers, verification codes and identity-card numbers in JSON.</summary>
    /// <param name="request">The request that the text belongs to; two of them carry a secret under an everyday key.</param>
    public static string Mask(string json, NetCode? request = null) => Hide(Secrets(), request switch
    {
        NetCode.RealName => Hide(LegalName(), json),
        NetCode.SendCode => Hide(DataOfAnyShape(), json),
        _ => json,
    });

    static string Hide(Regex field, string json) => field.Replace(json, "$1" + Stars);

    [GeneratedRegex("(\"(?:password|authCustomId|code|idCard)" + TextValue)]
    private static partial Regex Secrets();

    [GeneratedRegex("(\"name" + TextValue)]
    private static partial Regex LegalName();

    [GeneratedRegex("""("data"\s*:).*""", RegexOptions.Singleline)]
    private static partial Regex DataOfAnyShape();
}
