/*
 * Checks how server answers are sorted into success, refusal and failure, and what the player and
 * the log get to see of each. The first test feeds envelopes straight to NetManager.NetRespons,
 * while the others send requests through a signed-in or starting game whose proxy can alter the
 * answer. A refusal goes to a callback with its text, whereas a failed call raises the maintenance
 * box and keeps its details for the log. The last test covers storage and scores kept under the
 * player's id.
 */
using static Tovel.Game.Tests.Net.Steps;

namespace Tovel.Game.Tests.Net;

public class RequestTests
{
    /// <summary>
    /// A missing code counts as 0, success. Success passes on the data and calls nothing when there
    /// is none. Another code is a refusal, which prefers data to msg and stays silent if both are
    /// missing or null. Values that are not strings arrive as text, so false becomes "False".
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":{"userResource":{"xianYu":5}}}""", """ok {"userResource":{"xianYu":5}}""")]
    [InlineData("""{"code":0,"data":"abc"}""", "ok abc")]
    [InlineData("""{"code":0,"data":""}""", "ok ")]
    [InlineData("""{"data":12}""", "ok 12")]
    [InlineData("""{"code":0,"msg":"m","data":null}""", "")]
    [InlineData("""{"code":0,"msg":"m"}""", "")]
    [InlineData("""{"code":3,"msg":"m"}""", "refused m")]
    [InlineData("""{"code":3,"msg":"m","data":"d"}""", "refused d")]
    [InlineData("""{"code":-3,"msg":"m","data":null}""", "refused m")]
    [InlineData("""{"code":3}""", "")]
    [InlineData("""{"code":3,"msg":5}""", "refused 5")]
    [InlineData("""{"code":3,"msg":{"a":[1]}}""", """refused {"a":[1]}""")]
    [InlineData("""{"code":3,"msg":["m"]}""", """refused ["m"]""")]
    [InlineData("""{"code":3,"msg":false}""", "refused False")]
    [InlineData("""{"code":3,"msg":null}""", "")]
    public void An_envelope_reaches_the_callback_that_it_is_meant_for(string envelope, string expected)
    {
        // Both callbacks append to the same text, so a wrong, missing or second call changes it.
        var heard = "";
        NetManager.NetRespons(envelope, text => heard += "ok " + text, text => heard += "refused " + text);
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void An_answer_that_is_no_envelope_is_logged_and_calls_nothing()
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors("JsonException");

        foreach (var answer in (string[])["", "null", "[1]", "<html>"])
        {
            game.Proxy.On("buy_xiantao", call => call.Payload = answer);
            Assert.Empty(game.BuyPeach());
        }
        Assert.Equal(4, game.TimesLogged("JsonException"));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(503)]
    [InlineData(0)]
    public void A_purchase_whose_answer_is_lost_is_sent_once(int status)
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors("Failed to fetch : ");
        var peaches = game.Account.Resources.xianTao;
        // The server has already carried out the purchase when the answer is turned into a
        // failure, as the extra peach below shows. Sending it again would buy a second one. The
        // status is set after Fail so that the tested one applies.
        game.Proxy.On("buy_xiantao", call =>
        {
            call.Fail();
            call.Status = status;
        });

        Assert.Equal(["failed"], game.BuyPeach());

        Assert.Equal(Maintenance, game.Message);
        Assert.Single(game.Proxy.Sent("buy_xiantao"));
        Assert.Equal(peaches + 1, game.Account.Resources.xianTao);
    }

    [Fact]
    public void An_unreachable_server_raises_the_maintenance_box_before_the_failure_callback()
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors(Outage);
        game.World.StopServer();
        (string? Box, bool OnMainThread) seen = default;

        // Records the message at the moment of the callback, which proves that the box came first.
        // Had the callback not run, the tuple would keep its default and the comparison would
        // fail.
        Request.Send(NetCode.QianKunBao, "乾坤包接口", null, null, _ => seen = (game.Message, game.Stage.MainThread.IsCurrent));
        game.Frame();

        Assert.Equal((Maintenance, true), seen);
        Assert.Equal(["null"], game.Proxy.Sent("bag"));
    }

    [Fact]
    public void The_error_of_a_failed_call_is_logged_but_never_shown()
    {
        using var game = TestGame.AtSignIn();
        game.ExpectErrors("Failed to fetch : ");

        Fails("login", "登录失败：", () => game.SignInByTaps(game.World.NewPlayer()));
        game.RegisterByTaps("13900003333");
        Fails("real_name", "实名认证失败：", game.PassRealNameCheck);

        // For contrast, a refusal by the same call is shown to the player word for word.
        game.Proxy.On("real_name", call => call.Refuse("E1024"));
        game.PassRealNameCheck();
        Assert.Equal("E1024", game.Message);

        Fails("auto_login", "登录失败：", () => game.Restart().FinishLoading());

        void Fails(string rpc, string label, Action attempt)
        {
            game.Proxy.On(rpc, call => call.Fail());
            attempt();
            Assert.Equal(Maintenance, game.Message);
            Assert.Contains("internal error", game.Logged.Last(line => line.StartsWith(label, StringComparison.Ordinal)));
            game.Confirm();
            // Removes the failing handler so that the next step gets ordinary answers again.
            game.Proxy.Meddle = null;
        }
    }

    [Fact]
    public void Every_code_has_its_own_id_and_one_without_is_refused_by_the_server()
    {
        using var game = TestGame.SignedIn();
        game.ExpectErrors("Failed to fetch : RPC function not found");
        var ids = System.Enum.GetValues<NetCode>().Select(NetManager.Instance.NetSO.GetWebAPIUrl).ToList();
        // The fallback id joins the list, so a code without an id of its own would turn up as a
        // duplicate.
        Assert.Distinct([.. ids, "Unknow CODE"]);

        // Fresh settings hold no ids, so the purchase goes out under the fallback name, which the
        // server does not know.
        NetManager.Instance.NetSO = new();

        Assert.Equal(["failed"], game.BuyPeach());
        Assert.Single(game.Proxy.Sent("Unknow CODE"));
    }

    [Fact]
    public void Storage_and_scores_belong_to_the_signed_in_player()
    {
        using var game = TestGame.SignedIn();
        var record = "";
        game.Proxy.On("weekly", call => record = call.Answer);

        Assert.Null(Finish(Server.GetStorageAsync<Cost>("wish")));
        Assert.True(Finish(Server.SetStorageAsync("wish", """{"key":"仙桃","count":3}""")));
        var wish = Finish(Server.GetStorageAsync<Cost>("wish"));
        Server.SetRankScore("weekly", 42, new() { ["sword"] = "青霜" });
        // SetRankScore gives nothing to wait for here, so a frame is run for the call to reach the
        // server.
        game.Frame();

        Assert.Equal(("仙桃", 3), (wish?.key, wish?.count));
        // The score of 42 is recorded as a string, under the signed-in player's id and along with
        // the extra data.
        Assert.Matches($"\"owner_id\":\"{game.Player.userId}\".*\"score\":\"42\".*青霜", record);

        // Runs the game until the call has completed and then takes its result, so the blocking
        // read has nothing left to wait for.
        T Finish<T>(Task<T> call)
        {
            game.Await(() => call.IsCompleted);
            return Blocking.Run(() => call);
        }
    }
}
