using System.Security.Cryptography;

namespace Tovel.LocalServer.Rules;

/// <summary>
/// The live code of each phone number. Kept in memory, where a refusal's rollback cannot forget a wrong try.
/// Used only inside transactions, which run one at a time.
/// </summary>
sealed class VerificationCodes
{
    public const int LifetimeMinutes = 5;

    const int MaxWrongTries = 5;

    readonly Dictionary<string, (string Code, long Expiry, int WrongTries)> live = [];

    public string Issue(string phone, long now)
    {
        foreach (var stale in live.Where(entry => entry.Value.Expiry <= now).ToList())
            live.Remove(stale.Key);

        var code = RandomNumberGenerator.GetString("0123456789", 6);
        live[phone] = (code, now + LifetimeMinutes * 60, 0);
        return code;
    }

    public void Redeem(string phone, string code, long now)
    {
        var usable = live.TryGetValue(phone, out var issued) && now < issued.Expiry && issued.WrongTries < MaxWrongTries;
        Refusal.Unless(usable, "验证码已失效，请重新获取");
        if (code != issued.Code)
        {
            live[phone] = issued with { WrongTries = issued.WrongTries + 1 };
            throw new Refusal("验证码错误");
        }

        live.Remove(phone);
    }
}
