/*
 * Tests registration, the ways to sign in, codes, passwords, profiles and invitations against a
 * running server whose clock the tests move by hand. A test usually gets a device or a registered
 * player from World and makes calls through it: Ask where the call must succeed, Refused where it
 * must be turned down, and Send where the answer's code is itself the result. Some tests also sign
 * in through the Nakama client, to check which user an identifier leads to.
 */
using System.Text;

namespace Tovel.LocalServer.Tests;

/// <summary>
/// xUnit makes a new instance for each test and each theory case, so what one does to its World
/// instance is not seen by the next.
/// </summary>
public sealed class AccountTests : World
{
    [Fact]
    public async Task Every_way_in_reaches_the_one_registered_account()
    {
        var (device, phone) = (await Device(), NewPhone());
        var player = await Register(phone);
        var authCustomId = player.SignIn.Text("authCustomId");
        // Signing out first shows that the custom identifier outlives the session.
        await player.Ask("sign_out");

        // The answers are compared as whole JSON texts with that of the registration, so a field
        // that differed between ways of signing in would fail the test. phone_login wraps the same
        // data in loginInfo.
        JsonNode?[] answers =
        [
            await player.Ask("login", new { phone, password = Password }),
            await device.Ask("auto_login", new { authCustomId }),
            (await device.Ask("phone_login", new { phone, code = await device.CodeFor(phone) }))["loginInfo"],
        ];
        // Signs in past the game's own calls. With create: false this throws unless registration
        // has linked the address made from the phone number.
        var byEmail = await Client.AuthenticateEmailAsync($"{phone}@tovel.invalid", Password, "", create: false);

        Assert.All(answers, answer => Assert.Equal(player.SignIn.ToJsonString(), answer!.ToJsonString()));
        Assert.Equal(player.SignIn.Text("userId"), byEmail.UserId);
        Assert.Equal(byEmail.UserId, player.Session.UserId);
    }

    [Fact]
    public async Task The_sign_in_answer_holds_all_that_the_screens_read()
    {
        var player = await NewPlayer();

        Assert.Matches(@"^\d{8}$", player.Id);
        // The counts are exact, so adding a field to the resource record or the configuration
        // means changing them here.
        Assert.Equal(44, player.SignIn["userResource"]!.AsObject().Count);
        Assert.Equal(21, player.Config.AsObject().Count);
        Assert.Equal(Now, player.Config.Number("currentTime"));
        Assert.Equal(9, player.Config.List("shenJianXianYuDailyRwd").Length);
        Assert.Equal("xuanTie", player.Config["forgeCost"].Text("key"));
        Assert.Empty(player.SignIn.List("equipments"));
        // Holds although the player has no equipment yet, as the line above shows.
        Assert.True(player.SignIn["playerInfo"].Number("attack") > 0);
        Assert.Equal(player.Id, player.SignIn["userInfo"].Text("userCustomId"));
        Assert.Contains(player.SignIn.List("noticeList"), notice => notice.Text("des").Contains(RivalId));
    }

    [Fact]
    public async Task A_refused_registration_keeps_the_code_for_another_try()
    {
        var (device, taken, phone) = (await Device(), NewPhone(), NewPhone());
        await Register(taken);
        // Fetched before the refusals and used again in the last call, which succeeds only if none
        // of them has spent it.
        var code = await device.CodeFor(phone);

        await device.Refused("send_code", new { phone = "1380013800x" });
        // The code is valid for this number, so the refusal comes from the number being taken. The
        // calls after it fail on a password of seven characters, an unknown invite code and an
        // empty code.
        await device.Refused("register", new { phone = taken, code = await device.CodeFor(taken), password = "another12" });
        await device.Refused("register", new { phone, code, password = "1234567" });
        await device.Refused("register", new { phone, code, password = Password, inviteCode = "19999999" });
        await device.Refused("register", new { phone, code = "", password = Password });
        // Neither login works, so the refusals left no account for the new number and did not
        // change the password of the taken one.
        await device.Refused("login", new { phone, password = Password });
        await device.Refused("login", new { phone = taken, password = "another12" });

        await device.Ask("register", new { phone, code, password = Password });
    }

    /// <summary>
    /// The cases sit on both limits: four wrong tries and 299 s still work, while the fifth wrong
    /// try, or exactly 300 s, kills the code.
    /// </summary>
    [Theory]
    [InlineData(4, 299, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 300, false)]
    public async Task A_code_dies_after_five_minutes_or_five_wrong_tries(int wrongTries, int seconds, bool works)
    {
        var (device, phone) = (await Device(), NewPhone());
        var code = await device.CodeFor(phone);
        for (var i = 0; i < wrongTries; i++)
            await device.Refused("phone_login", new { phone, code = "wrong" });
        Clock.Advance(TimeSpan.FromSeconds(seconds));

        // Uses Send because the outcome depends on the case; code 0 means that the call was
        // accepted.
        Assert.Equal(works, (await device.Send("phone_login", new { phone, code })).Number("code") == 0);
    }

    [Fact]
    public async Task A_code_serves_one_number_once_and_makes_an_account_without_a_password()
    {
        var (device, phone) = (await Device(), NewPhone());
        var code = await device.CodeFor(phone);

        // The refusal for another number must not spend the code, since the next call uses it with
        // success. The same call then fails, as the code has been used.
        await device.Refused("phone_login", new { phone = NewPhone(), code });
        await device.Ask("phone_login", new { phone, code });
        await device.Refused("phone_login", new { phone, code });
        // The account made by phone_login has no password, and an empty one must not open it.
        await device.Refused("login", new { phone, password = "" });
    }

    [Fact]
    public async Task A_new_password_retires_the_old_one_and_the_custom_id()
    {
        var (device, phone) = (await Device(), NewPhone());
        var player = await Register(phone);
        var authCustomId = player.SignIn.Text("authCustomId");

        // A wrong code must change nothing, so this comes before the real change.
        await device.Refused("change_password", new { phone, password = "changed99", code = "000000" });
        await device.Ask("change_password", new { phone, password = "changed99", code = await device.CodeFor(phone) });

        await device.Refused("login", new { phone, password = Password });
        // Nakama creates an account for an unknown custom identifier by default. The retired one
        // therefore does not throw here but gives a different user, and auto_login must still
        // refuse it afterwards.
        Assert.NotEqual(player.Session.UserId, (await Client.AuthenticateCustomAsync(authCustomId)).UserId);
        await device.Refused("auto_login", new { authCustomId });
        var again = await device.Ask("login", new { phone, password = "changed99" });
        // The account is the same; only its custom identifier is new.
        Assert.Equal(player.Session.UserId, (await Client.AuthenticateCustomAsync(again.Text("authCustomId"))).UserId);
    }

    [Fact]
    public async Task The_real_name_check_is_remembered_but_no_secret_is_stored()
    {
        const string name = "韩清和", idCard = "11010119900307123X";
        var phone = NewPhone();
        var player = await Register(phone);

        await player.Refused("real_name", new { name = " ", idCard });
        // Has the right length of 18, so it is refused for its content.
        await player.Refused("real_name", new { name, idCard = "not18digitsnot18di" });
        await player.Ask("real_name", new { phone = "", name, idCard });

        var again = await player.Ask("login", new { phone, password = Password });
        Assert.Equal((0, 1), (player.SignIn.Number("auth"), again.Number("auth")));
        // The server is stopped first, so that the file is complete and free to read. No call to
        // it can follow.
        await Server.DisposeAsync();
        var stored = Encoding.UTF8.GetString(File.ReadAllBytes(DatabasePath));
        // Shows that stored text can be found in the file this way; without it, the missing
        // secrets below would prove nothing.
        Assert.Contains(player.Id, stored);
        string[] secrets = [name, idCard, Password, "a-test-device", again.Text("authCustomId"), player.Session.AuthToken];
        Assert.All(secrets, secret => Assert.False(stored.Contains(secret), $"{secret} is stored"));
        // Only the owner may read and write the database. .NET does not support Unix file modes on
        // Windows, hence the condition.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabasePath));
    }

    [Fact]
    public async Task A_profile_takes_twelve_visible_characters_and_a_known_avatar()
    {
        var player = await NewPlayer();

        // Each name is sent with spaces around it and must come back without them, otherwise
        // unchanged. The second has eleven characters and an emoji joined from several code
        // points, which counts as one, so both it and the first reach exactly twelve. The rest
        // hold quotes, backslashes and the word null, which must survive JSON and storage.
        foreach (var nickName in new[] { "一二三四五六七八九十甲乙", "一二三四五六七八九十甲👩‍🚀", """a"b\n'); --""", "null", @"剑 仙\" })
        {
            var answer = await player.Ask("update_profile", new { nickName = $" {nickName} ", avatarUrl = "avatar12" });
            Assert.Equal((nickName, "avatar12"), (answer.Text("nickname"), answer.Text("avatar")));
        }

        // Covers nothing visible, thirteen characters, a line break, a character that reverses
        // text direction, and one visible character built from 1000 code units.
        string[] bad = ["", " \u3000", "\u200d", "一二三四五六七八九十甲乙丙", "上\n下", "a\u202eb", "a" + new string('\u0301', 999)];
        foreach (var nickName in bad)
            await player.Refused("update_profile", new { nickName, avatarUrl = "" });
        await player.Refused("update_profile", new { nickName = "改名", avatarUrl = "avatar13" });
        // The last accepted name still stands after all the refusals.
        Assert.Equal(@"剑 仙\", (await player.Ask("ranking"))["userScore"].Text("userName"));
    }

    [Fact]
    public async Task Invitations_grow_the_sect()
    {
        var mentor = await NewPlayer();
        var disciple = await Register(NewPhone(), inviteCode: mentor.Id);
        // Two players join under the disciple, so the mentor has one disciple and two
        // grand-disciples, while the disciple has two of their own.
        await Register(NewPhone(), inviteCode: disciple.Id);
        await Register(NewPhone(), inviteCode: disciple.Id);
        await disciple.Ask("smelt");
        // Moves past the turn of the day, so the one smelting leaves today's contribution at 0 and
        // the total at 1.
        Clock.Advance(TimeSpan.FromDays(1));

        var (top, middle) = (await mentor.Ask("sect"), await disciple.Ask("sect"));

        Assert.Equal((1, 2, ""), (top.Number("discipleCount"), top.Number("grandDiscipleCount"), top.Text("mentorId")));
        Assert.Equal((2, mentor.Id), (middle.Number("discipleCount"), middle.Text("mentorId")));
        Assert.Equal((0, 1), (middle.Number("todayContribution"), middle.Number("totalContribution")));
    }
}
