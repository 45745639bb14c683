/*
 * Registers players, changes passwords and signs players in by password, by code or by custom id.
 * Each way in finds or creates the player and ends in Enter, which catches up on days, saves and
 * answers. Registration and a password change both go through SetCredentials, the one place that
 * writes logins. The phone codes live in this object, so a code can be redeemed only through the
 * instance that issued it.
 */
using System.Security.Cryptography;
using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Rules;

/// <summary>The requests of the sign-in screens. They work over any session, and prove who is asking by their bodies.</summary>
sealed class SignIn(Secrets secrets)
{
    readonly VerificationCodes codes = new();

    /// <summary>There is no SMS here, so the caller is told the code.</summary>
    public object SendCode(Request request) =>
        $"{codes.Issue(Phone(request), request.Now)}（{VerificationCodes.LifetimeMinutes}分钟内有效）";

    /// <summary>
    /// Refuses a phone that already has a login. An empty invitation means no mentor, while an
    /// unknown one is refused.
    /// </summary>
    public object Register(Request request)
    {
        var (phone, password, invitation) = (Phone(request), NewPassword(request), request.Body["inviteCode"].Text.Trim());
        Refusal.Unless(Find(request, LoginKind.Phone, phone) is null, "该手机号已注册，请直接登录");
        var mentor = invitation == "" ? null : request.Store.Players.WithPublicId(invitation) ?? throw new Refusal("邀请码不存在");

        // Last, so that a slip elsewhere in the form does not use the code up.
        RedeemCode(request, phone);
        // Does not sign the player in; that takes a request of its own.
        CreatePlayer(request, phone, password, mentor);
        return "注册成功";
    }

    /// <summary>
    /// The code sent to the phone is the proof here; the old password is not asked for.
    /// </summary>
    public object ChangePassword(Request request)
    {
        var (phone, password) = (Phone(request), NewPassword(request));
        var player = Find(request, LoginKind.Phone, phone) ?? throw new Refusal("该手机号尚未注册");
        RedeemCode(request, phone);
        SetCredentials(request.Store, player, phone, password);
        return "修改成功";
    }

    public object WithPassword(Request request)
    {
        var phone = Phone(request);
        var login = request.Store.Logins.Find(LoginKind.Phone, phone);
        // An unknown phone and a wrong password get the same answer, so it does not tell which
        // phones are registered.
        Refusal.Unless(login is not null && login.Accepts(request.Body["password"].Text), "手机号或密码错误");
        return Enter(request, Find(request, LoginKind.Phone, phone)!);
    }

    public object WithCode(Request request)
    {
        var phone = Phone(request);
        RedeemCode(request, phone);
        // An unknown phone is registered on the spot, without password or mentor, so that one
        // request serves new and returning players.
        var player = Find(request, LoginKind.Phone, phone) ?? CreatePlayer(request, phone, password: null, mentor: null);
        return new { authCustomId = CustomId(player), loginInfo = Enter(request, player) };
    }

    /// <summary>
    /// Finds nothing once SetCredentials has replaced the id, and the player has to sign in by
    /// phone again.
    /// </summary>
    public object WithCustomId(Request request) => Enter(
        request, Find(request, LoginKind.Custom, request.Body["authCustomId"].Text) ?? throw new Refusal("登录已失效，请重新登录"));

    /// <summary>The token stays valid: the sign-in screens go on using it.</summary>
    public static object SignOut(Request _) => "已退出登录";

    /// <summary>
    /// The order matters: the catch-up changes the player, so it comes before both the save and the
    /// answer.
    /// </summary>
    object Enter(Request request, Player player)
    {
        Days.CatchUp(player, request.Now);
        request.Store.Players.Save(player);
        return Answers.SignedIn(player, CustomId(player), request.Now);
    }

    /// <summary>
    /// The nickname ends in the last four digits of the public id: 20345678 gives 道友5678.
    /// </summary>
    Player CreatePlayer(Request request, string phone, string? password, Player? mentor)
    {
        var publicId = NewPublicId(request.Store);
        var player = new Player
        {
            AccountId = Guid.NewGuid().ToString(),
            PublicId = publicId,
            Nickname = $"道友{publicId[^4..]}",
            MentorId = mentor?.PublicId,
            SettledDay = Days.Of(request.Now),
            [Resource.QingJunLuLevel] = 1,
        };
        // Comes before SetCredentials, which does the saving; a later award would not be stored.
        player.Award(Balance.StartingResources);
        SetCredentials(request.Store, player, phone, password);
        return player;
    }

    /// <summary>Replaces the custom id too, which ends the automatic sign-in of whoever held the old one.</summary>
    void SetCredentials(Store store, Player player, string phone, string? password)
    {
        // Has to come before the new seed is set, since the old id can be computed only from the
        // old seed.
        store.Logins.Remove(LoginKind.Custom, CustomId(player));
        player.CustomIdSeed = Secrets.NewSeed();
        store.Logins.Set(LoginKind.Custom, CustomId(player), player.AccountId);
        store.Logins.Set(LoginKind.Phone, phone, player.AccountId, password);
        store.Players.Save(player);
    }

    /// <summary>
    /// The player holds only the seed; the id is worked out from it and the server's secrets
    /// whenever it is needed.
    /// </summary>
    string CustomId(Player player) => secrets.CustomId(player.CustomIdSeed);

    void RedeemCode(Request request, string phone) => codes.Redeem(phone, request.Body["code"].Text.Trim(), request.Now);

    /// <summary>
    /// Goes from the login to its account id and from there to the player; null when there is no
    /// such login.
    /// </summary>
    static Player? Find(Request request, LoginKind kind, string key) =>
        request.Store.Logins.Find(kind, key) is { } login ? request.Store.Players.OfAccount(login.AccountId) : null;

    // Ids that begin with 1 are left to the rivals.
    static string NewPublicId(Store store)
    {
        while (true)
        {
            // The upper bound is exclusive, so the ids run from 20000000 to 99999999 and have
            // eight digits. A taken one is drawn again.
            var id = $"{RandomNumberGenerator.GetInt32(20_000_000, 100_000_000)}";
            if (store.Players.WithPublicId(id) is null)
                return id;
        }
    }

    /// <summary>
    /// Takes 11 to 15 ASCII digits as they are, without trimming: a leading plus sign or a space is
    /// refused.
    /// </summary>
    static string Phone(Request request) =>
        request.Body["phone"].Text is { Length: >= 11 and <= 15 } phone && phone.All(char.IsAsciiDigit)
            ? phone
            : throw new Refusal("请输入有效的手机号");

    /// <summary>
    /// Not trimmed either, so spaces count as part of the password.
    /// </summary>
    static string NewPassword(Request request) =>
        request.Body["password"].Text is { Length: >= Login.MinPasswordLength and <= Login.MaxPasswordLength } password
            ? password
            : throw new Refusal($"密码须为{Login.MinPasswordLength}至{Login.MaxPasswordLength}位");
}
