/*
 * Checks that secrets are masked in log text and that a played session leaves none behind. The
 * first test feeds single texts to the masking. The second collects secrets as they pass the
 * proxy, copies the data files before each sign-out, and finally searches those copies and the log
 * for each value.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tovel.Game.Tests.Net;

public class SecretTests
{
    /// <summary>
    /// Cut-off and escaped JSON must be masked too, so some expected texts are not valid JSON
    /// themselves. The request decides what counts as secret: a name is masked for RealName but
    /// kept for Equip.
    /// </summary>
    [Theory]
    [InlineData(NetCode.Login, """{"phone":"139","password":"a\"SECRET"}""", """{"phone":"139","password":"******"}""")]
    [InlineData(NetCode.Login, """{"code":0,"data":{"authCustomId" : "SECR""", """{"code":0,"data":{"authCustomId" : "******""")]
    [InlineData(NetCode.Login, """{"data":"{\"authCustomId\":\"SECRET\"}"}""", """{"data":"{\"authCustomId\":\"******"}""")]
    [InlineData(NetCode.SendCode, """{"code":0,"data":"a1B2"}""", """{"code":0,"data":******""")]
    [InlineData(NetCode.SendCode, """{"phone":"13900001111"}""", """{"phone":"13900001111"}""")]
    [InlineData(NetCode.RealName, """{"name":"赵","idCard":"1X"}""", """{"name":"******","idCard":"******"}""")]
    [InlineData(NetCode.Equip, """{"name":"青锋剑"}""", """{"name":"青锋剑"}""")]
    public void Secrets_are_masked_in_any_shape_and_the_rest_stays_readable(NetCode request, string text, string logged) =>
        Assert.Equal(logged, Redaction.Mask(text, request));

    [Fact]
    public void No_secret_of_any_way_in_stands_in_a_log_or_a_file()
    {
        const string Phone = "13900005555", NewPassword = "another135";
        using var game = new TestGame();
        game.ExpectErrors(Steps.Outage);
        var issued = new System.Collections.Concurrent.ConcurrentBag<string>();
        game.Proxy.Meddle = call => Collect(call).ForEach(issued.Add);
        var files = "";

        game.Start().FinishLoading().RegisterByTaps(Phone);
        game.PassRealNameCheck();
        SignOut();
        game.ResetPasswordByTaps(Phone, NewPassword);
        game.Confirm();
        game.SignInByTaps(Phone, NewPassword);
        SignOut();
        game.SignInWithCodeByTaps(Phone);
        game.Restart().FinishLoading();

        // The socket's address holds the token, so its errors must be heard too.
        game.World.StopServer();
        game.Await(() => game.TimesLogged("Reconnect attempt ") > 0);
        SignOut();

        var everything = files + string.Join('\n', game.Logged);
        // Without this line and the count below, the search could pass simply because nothing had
        // been read or collected.
        Assert.Contains("实名认证接口", files);
        Assert.True(issued.Count >= 10, "four tokens, three codes and the identifiers were seen");
        string[] secrets = [TestPlayer.Password, NewPassword, TestGame.LegalName, TestGame.IdCard, .. issued];

        // Six digits may turn up by chance inside a longer number.
        Assert.All(secrets, secret => Assert.DoesNotMatch($"(?<![0-9a-f]){Regex.Escape(secret)}(?![0-9a-f])", everything));

        // Reads the files before signing out can change them, and appends, so that each stage of
        // the session is searched.
        void SignOut()
        {
            files += string.Concat(Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
            game.SignOutAbruptly();
        }
    }

    /// <summary>
    /// Tokens are read from the raw answer, codes and identifiers from the payload. A call not
    /// listed here adds nothing to the search.
    /// </summary>
    static List<string> Collect(Exchange call) => call.Name switch
    {
        "device" or "email" or "custom" => [(string)JsonNode.Parse(call.Answer)!["token"]!],
        "send_code" => [Regex.Match(call.Payload, @"\d{6}").Value],
        "login" or "phone_login" or "auto_login" => [(string)JsonNode.Parse(call.Payload)!["data"]!["authCustomId"]!],
        _ => [],
    };
}
