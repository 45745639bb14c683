using System.Text.Json.Serialization;

namespace Tovel.LocalServer.Rules;

/// <summary>All that is stored of a player or a rival. Renaming a property orphans what was saved under the old name.</summary>
sealed class Player
{
    public required string AccountId { get; init; }

    /// <summary>The eight digits that players tell each other; <c>userCustomId</c> on the wire.</summary>
    public required string PublicId { get; init; }

    public required string Nickname { get; set; }

    public string Avatar { get; set; } = "";

    /// <summary>The public id of the player whose invitation this one used.</summary>
    public string? MentorId { get; init; }

    /// <summary>What the credential for the automatic sign-in is derived from.</summary>
    public string CustomIdSeed { get; set; } = "";

    public bool RealNameChecked { get; set; }

    /// <summary>The last day whose allowance and sword pay the player has had.</summary>
    public long SettledDay { get; set; }

    public long Smelts { get; set; }

    public long TodayContribution { get; set; }

    public long TotalContribution { get; set; }

    public List<Equipment> Worn { get; init; } = [];

    /// <summary>The piece from the last smelt, until it is worn, melted, or lost to the next smelt.</summary>
    public Equipment? Undecided { get; set; }

    public Dictionary<Resource, long> Resources { get; init; } = Enum.GetValues<Resource>().ToDictionary(key => key, _ => 0L);

    [JsonIgnore]
    public int Level => (int)this[Resource.QingJunLuLevel];

    [JsonIgnore]
    public long Score => this[Resource.WuZunBangScore];

    [JsonIgnore]
    public Stats Stats => Worn.Aggregate(Balance.BareStats with { Level = Level }, (sum, piece) => sum + piece);

    public long this[Resource resource]
    {
        get => Resources.GetValueOrDefault(resource);
        set => Resources[resource] = value;
    }

    public void Pay(Amount price)
    {
        Refusal.Unless(this[price.Key] >= price.Count, $"{price.Key.Title}不足");
        this[price.Key] -= price.Count;
    }

    /// <summary>Takes what was paid for or given, all of it or none.</summary>
    public void Receive(Amount goods)
    {
        Refusal.Unless(this[goods.Key] + goods.Count <= Amount.Max, $"{goods.Key.Title}的数量已达上限");
        this[goods.Key] += goods.Count;
    }

    /// <summary>Takes as much as fits, so that a full purse never blocks a sign-in or a battle.</summary>
    public void Award(params IEnumerable<Amount> rewards)
    {
        foreach (var (key, count) in rewards)
            this[key] = Math.Clamp(this[key] + count, 0, Amount.Max);
    }

    public void Wear(Equipment piece)
    {
        Worn.RemoveAll(old => old.Type == piece.Type);
        Worn.Add(piece);
    }
}
