using System.Text.RegularExpressions;

namespace Krast.NET;

/// <summary>Takes credentials and personal details out of a text on its way to a log.</summary>
public static partial class Redaction
{
    public const string Stars = "******";

    // A field's text value, or what is left of it in a text that was cut short.
    const string TextValue = """\s*:\s*")(?:\\.|[^"\\])*""";

    /// <summary>Masks passwords, sign-in identifiers, verification codes and identity-card numbers in JSON.</summary>
    public static string Mask(string json) => Secrets().Replace(json, "$1" + Stars);

    /// <summary>Masks a verification code wherever it stands in a sentence.</summary>
    public static string MaskCode(string text) => Digits().Replace(text, Stars);

    internal static string MaskBody(string body, NetCode code) =>
        Mask(code == NetCode.RealName ? LegalName().Replace(body, "$1" + Stars) : body);

    internal static string MaskAnswer(string answer, NetCode? code) => Mask(code == NetCode.SendCode ? MaskCode(answer) : answer);

    [GeneratedRegex("(\"(?:password|authCustomId|code|idCard)\"" + TextValue)]
    private static partial Regex Secrets();

    [GeneratedRegex("(\"name\"" + TextValue)]
    private static partial Regex LegalName();

    [GeneratedRegex(@"\d{4,}")]
    private static partial Regex Digits();
}
