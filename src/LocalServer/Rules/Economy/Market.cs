/*
 * Trades resources for jade at prices fixed per lot. Buy and Sell both pass through ReadOrder,
 * which checks the order against the same Stock that Show lists. Stock is rebuilt from the
 * player's level on each call, so raising the furnace can change what may be traded.
 */
namespace Tovel.LocalServer.Rules;

/// <summary>Buying and selling for jade. Prices are per lot; a request counts units.</summary>
static class Market
{
    public static object Show(Request _, Player player) => new
    {
        buyList = Stock(player).Select(goods => new { goods.Key, count = goods.Lot, price = goods.BuyPrice }),
        sellList = Stock(player).Select(goods => new { goods.Key, count = goods.Lot, price = goods.SellPrice }),
    };

    public static object Buy(Request request, Player player)
    {
        var (item, goods, lots) = ReadOrder(request, player);
        player.Pay(new Amount(Resource.XianYu, lots * goods.BuyPrice));
        // Swords need Swords.Add because it also works out their shared expiry.
        if (item.Key.SwordLevel is { } level)
            Swords.Add(player, level, item.Count, request.Now);
        else
            player.Receive(item);
        return Answers.Resources(player);
    }

    public static object Sell(Request request, Player player)
    {
        var (item, goods, lots) = ReadOrder(request, player);
        player.Pay(item);
        // If the jade would pass the limit, the refusal undoes the sale.
        player.Receive(new Amount(Resource.XianYu, lots * goods.SellPrice));
        return Answers.Resources(player);
    }

    /// <summary>The staples, then the fragments and swords of the levels around the player's furnace.</summary>
    static Goods[] Stock(Player player)
    {
        // The clamp keeps the window full at both ends: with 3 levels of 9, level 1 gives 1 to 3,
        // level 5 gives 4 to 6, and level 9 gives 7 to 9.
        var lowest = Math.Clamp(player.Level - Balance.MarketLevels / 2, 1, Balance.MaxLevel - Balance.MarketLevels + 1);
        var levels = Enumerable.Range(lowest, Balance.MarketLevels).ToArray();
        return [.. Balance.Staples, .. levels.Select(Balance.FragmentGoods), .. levels.Select(Balance.SwordGoods)];
    }

    static (Amount Item, Goods Goods, long Lots) ReadOrder(Request request, Player player)
    {
        var item = Amount.Asked(request.Body["item"]);
        var goods = Array.Find(Stock(player), goods => goods.Key == item.Key) ?? throw new Refusal("藏宝阁不交易这种物品");
        Refusal.Unless(item.Count % goods.Lot == 0, $"{item.Key.Title}须按每份{goods.Lot}个交易");
        return (item, goods, item.Count / goods.Lot);
    }
}
