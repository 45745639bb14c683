/*
 * Changes a player's nickname and avatar, and checks the form of an identity card. Each handler
 * trims and tests its input before it touches the player, so a refusal leaves the player as it
 * was.
 */
using System.Globalization;
using System.Text;

namespace Tovel.LocalServer.Rules;

/// <summary>A player's name and face, and the identity check.</summary>
static class Profile
{
    /// <summary>
    /// Counts characters as a reader sees them: an e with a combining accent is one, though it
    /// takes two UTF-16 units. The limit on units, 192, bounds the stacking.
    /// </summary>
    const int MaxNicknameCharacters = 12;

    // One character can be any number of stacked accents.
    const int MaxNicknameUnits = MaxNicknameCharacters * 16;
    const int MaxLegalNameLength = 64;
    /// <summary>
    /// The zero-width joiner that binds several emoji into one. Its category is Format, so
    /// IsControl would refuse it without this exception.
    /// </summary>
    const int EmojiJoiner = 0x200D;

    public static readonly string[] Avatars = [.. Enumerable.Range(1, 12).Select(number => $"avatar{number}")];

    public static object Update(Request request, Player player)
    {
        var (nickname, avatar) = (request.Body["nickName"].Text.Trim(), request.Body["avatarUrl"].Text);
        // Asks for something visible, since a name made only of joiners is not empty after
        // trimming and passes the next check.
        Refusal.Unless(nickname.EnumerateRunes().Any(IsVisible), "名字不能为空");
        Refusal.Unless(!nickname.EnumerateRunes().Any(IsControl), "名字含有不能使用的字符");
        Refusal.Unless(
            nickname.Length <= MaxNicknameUnits && new StringInfo(nickname).LengthInTextElements <= MaxNicknameCharacters,
            $"名字不能超过{MaxNicknameCharacters}个字");
        // An empty avatar is accepted and stored as such.
        Refusal.Unless(avatar == "" || Avatars.Contains(avatar), "没有这个头像");

        (player.Nickname, player.Avatar) = (nickname, avatar);
        return Answers.UserInfo(player);
    }

    /// <summary>Checks the form only, and keeps neither the name nor the number.</summary>
    public static object CheckRealName(Request request, Player player)
    {
        var (name, card) = (request.Body["name"].Text.Trim(), request.Body["idCard"].Text.Trim());
        Refusal.Unless(name.Length is > 0 and <= MaxLegalNameLength && !name.Any(char.IsControl), "请输入有效的名字");
        // Seventeen digits, then a digit or X. The check digit is not computed.
        Refusal.Unless(
            card.Length == 18 && card[..^1].All(char.IsAsciiDigit) && card[^1] is (>= '0' and <= '9') or 'X' or 'x',
            "请输入有效的身份证证件号");

        player.RealNameChecked = true;
        return "认证成功";
    }

    static bool IsVisible(Rune rune) =>
        Rune.IsLetter(rune) || Rune.IsNumber(rune) || Rune.IsPunctuation(rune) || Rune.IsSymbol(rune);

    static bool IsControl(Rune rune) => rune.Value != EmojiJoiner && Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
