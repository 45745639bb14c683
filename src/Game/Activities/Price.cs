namespace Tovel.UI.MainScene;

/// <summary>A price that the configuration lacks counts as 0, which leaves the decision to the server.</summary>
public static class Price
{
    public static string Text(Cost? price) => $"X{price?.count ?? 0}";

    public static bool CanPay(this Player player, ItemEnum currency, Cost? price) => player.GetItem(currency) >= (price?.count ?? 0);
}
