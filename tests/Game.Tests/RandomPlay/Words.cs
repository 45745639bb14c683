/*
 * Supplies the text that the random player types. Any draws from a fixed list of awkward strings,
 * while For goes by the name of the field's node and gives what that field should accept. Read
 * feeds For: it keeps the latest code and phone number from the messages it is handed, so a
 * message must reach Read before the form that depends on it is filled.
 */
using System.Text.RegularExpressions;

namespace Tovel.Game.Tests.RandomPlay;

/// <summary>What the player types: nonsense, or what a field asks for.</summary>
sealed class Words(Random dice, TestPlayer account, TestPlayer friend)
{
    static readonly string[] Nonsense =
    [
        "", " ", "0", "-1", "007", "+5", "1e9", "3.5", "１２３", "٣", "99999999", "2147483647", "2147483648", new('9', 40),
        "青炉炼器", new('道', 500), new('W', 5000), "😀", "👨‍👩‍👧‍👦", "e\u0301\u0301\u0301", "\ud83d", "\ude00x", "\u202eabc",
        "\0\t\r\n", "\uffff", "<color=#ff0000>红</color>", "<sprite=3>", "<", "{0}", "%s", "\"\\",
        "'; DROP TABLE players; --", "../..", "null",
    ];

    string code = "000000";
    long newPhone = 139_0000_0000;

    public string Any() => dice.Pick(Nonsense);

    /// <summary>Keeps the verification code that a message tells, and moves on from a number that has been registered.</summary>
    public void Read(string message)
    {
        // Up to the first six digits, anything but a digit may stand between, such as a colon.
        if (Regex.Match(message, @"验证码\D*(\d{6})") is { Success: true } told)
            code = told.Groups[1].Value;
        else if (message == "注册成功")
            newPhone++;
    }

    /// <summary>
    /// The guarded arm must come first, because the registration screen needs an unused number in a
    /// field of the same name.
    /// </summary>
    public string For(Node field) => field.Name switch
    {
        "ZhangHaoInputField" when field.SearchUp<RegisterPanel>() is not null => newPhone.ToString(),
        "ZhangHaoInputField" or "PhoneNumberInputField" => account.Phone,
        "MiMaInputField" or "QueRenMiMaInputField" => TestPlayer.Password,
        "YZMInputField" => code,
        "YQMInputField" => dice.Pick("", friend.Id),
        "FriendIDInput" => dice.Pick(friend.Id, friend.Id, account.Id, "10000001"),
        "Name" => TestGame.LegalName,
        "Card" => TestGame.IdCard,
        "NameInput" => dice.Pick("云隐散人", "一二三四五六七八九十百千", "<b>😀</b>"),
        _ => dice.Pick("1", "2", "10", "500"),
    };
}
