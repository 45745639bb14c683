using static Tovel.Enum.ItemEnum;

namespace Tovel.Model.Player;

/// <summary>The client's copy of the player's record. Apart from its clock, it changes only by what the server says.</summary>
public sealed class Player
{
    /// <summary>The items that mirror a <see cref="UserResource"/> field, in the order in which the bag shows them.</summary>
    static readonly ItemEnum[] ResourceItems =
    [
        qingJunShi, baHuangShi, xuanTie, xianYu, xuanTieLing, xianTao,
        .. EveryLevel(Items.Sword), .. EveryLevel(Items.Fragment), .. EveryLevel(Items.SwordExpiry),
    ];

    public readonly Equip?[] equips;
    public readonly OrderedDictionary<ItemEnum, int> items = [];

    public string? userId, userCustomId, nickname, avatar;

    /// <summary>0 until the real-name check has been passed.</summary>
    public int auth;
    public int latestCvc;

    /// <summary>A link and its notes, when the server offers an update.</summary>
    public string? apkUrl, upgradeContent;
    public List<Notice>? noticeList;
    public ClientConfig clientConfig;
    public int speed, health, attack, defense;
    public float critRate, dodgeRate;
    public int level;

    UserResource userResource;

    public Player(
        string? userId, string? userCustomId, UserResource? userResource, List<Equip>? equips, PlayerInfo? playerInfo,
        ClientConfig? clientConfig, UserInfo? userInfo, int auth, int latestCvc, string? apkUrl, string? upgradeContent,
        List<Notice>? noticeList)
    {
        ArgumentNullException.ThrowIfNull(userInfo);
        ArgumentNullException.ThrowIfNull(userResource);
        ArgumentNullException.ThrowIfNull(clientConfig);

        (this.userId, this.userCustomId, nickname, avatar, this.auth) = (userId, userCustomId, userInfo.nickname, userInfo.avatar, auth);
        (this.latestCvc, this.apkUrl, this.upgradeContent, this.noticeList) = (latestCvc, apkUrl, upgradeContent, noticeList);
        (this.userResource, this.clientConfig) = (userResource, clientConfig);
        if (playerInfo is not null)
            SetPlayerInfo(playerInfo);
        UpdateUserResource();

        var slots = System.Enum.GetValues<EquipType>()[1..];
        this.equips = [.. slots.Select(type => equips is { Count: > 0 } ? equips.Find(worn => worn?.type == type) : new Equip(type))];
        Log.Info(clientConfig.currentTime.ToString());
    }

    /// <summary>Setting it refills the item counts.</summary>
    public UserResource UserResource
    {
        get => userResource;
        set
        {
            userResource = value ?? throw new ArgumentNullException(nameof(value));
            UpdateUserResource();
        }
    }

    public int GetItem(ItemEnum itemDefine) => items.GetValueOrDefault(itemDefine);

    /// <summary>Sets a count; it does not add to it.</summary>
    public void SetItem(ItemEnum itemDefine, int count)
    {
        items[itemDefine] = count;
        if (ResourceItems.Contains(itemDefine))
            userResource.SetValueByKey(itemDefine.ToString(), count);
    }

    /// <summary>Takes over the counts of some items from an answer's totals.</summary>
    public void SetItems(UserResource totals, params ReadOnlySpan<ItemEnum> which)
    {
        foreach (var item in which)
            SetItem(item, totals.CountOf(item));
    }

    public void UpdateUserResource() => SetItems(userResource, ResourceItems);

    public void SetPlayerInfo(PlayerInfo playerInfo)
    {
        (attack, defense, health, speed) = (playerInfo.attack, playerInfo.defense, playerInfo.health, playerInfo.speed);
        (critRate, dodgeRate, level) = (playerInfo.critRate, playerInfo.dodgeRate, playerInfo.level);
    }

    static IEnumerable<ItemEnum> EveryLevel(Func<int, ItemEnum> item) => Enumerable.Range(1, Items.SwordLevels).Select(item);
}
