namespace Tovel.LocalServer.Rules;

/// <summary>So many of one resource: a price, a reward or a gift.</summary>
sealed record Amount(Resource Key, long Count)
{
    /// <summary>The most that the client can count.</summary>
    public const long Max = int.MaxValue;

    /// <summary>An amount that a player asked for. Its bounds keep every price computed from it inside 64 bits.</summary>
    public static Amount Asked(Resource key, Body count) =>
        count.Number is > 0 and <= Max ? new Amount(key, count.Number) : throw new Refusal("数量不正确");

    /// <summary>An amount that a player asked for as <c>{"key","count"}</c>.</summary>
    public static Amount Asked(Body item) => Asked(Resource.Named(item["key"].Text), item["count"]);
}
