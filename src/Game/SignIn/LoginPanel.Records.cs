/*
 * Defines what the sign-in requests send and what they get back. The password sign-in reads
 * LoginData directly, the phone sign-in finds it nested in loginInfo, and both turn it into the
 * game's Player with ToPlayer.
 */
namespace Tovel.UI.LodingSpeace;

public sealed partial class LoginPanel
{
    public sealed class LoginBody
    {
        public string? phone, password;
    }

    public sealed class AuthCustomIdBody
    {
        public string? authCustomId;
    }

    /// <summary>The answer of every kind of sign-in.</summary>
    public sealed class LoginData
    {
        public string? userId, userCustomId;
        public UserResource? userResource;
        public UserInfo? userInfo;
        public List<Equip>? equipments;
        public PlayerInfo? playerInfo;
        public ClientConfig? clientConfig;
        public int auth;

        /// <summary>The credential of the next automatic sign-in.</summary>
        public string? authCustomId;
        public int latestCvc;
        public string? apkUrl, upgradeContent;
        public List<Notice>? noticeList;

        /// <summary>
        /// Leaves out authCustomId, which the callers take from the data themselves: one stores it
        /// as a secret, the other authenticates with it.
        /// </summary>
        public Player ToPlayer() => new(
            userId, userCustomId, userResource, equipments, playerInfo, clientConfig, userInfo,
            auth, latestCvc, apkUrl, upgradeContent, noticeList);
    }
}
