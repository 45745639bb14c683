namespace Tovel.Enum;

/// <summary>Items by the names that the server uses for them.</summary>
public static class Items
{
    public const int SwordLevels = 9;

    static readonly Dictionary<string, ItemEnum> byName = System.Enum.GetValues<ItemEnum>().ToDictionary(item => item.ToString());

    /// <summary>The item of exactly this name, or <see cref="ItemEnum.None"/>.</summary>
    public static ItemEnum Named(string? name) => byName.GetValueOrDefault(name ?? "");

    public static ItemEnum Sword(int level) => Named($"shenJianLv{level}");

    public static ItemEnum Fragment(int level) => Named($"shenJianFragmentLv{level}");

    public static ItemEnum SwordExpiry(int level) => Named($"shenJianExpireLv{level}");
}
