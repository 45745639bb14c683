namespace Tovel.LocalServer.Rules;

/// <summary>What the market trades, in lots, and the jade that a player pays or gets for one lot.</summary>
sealed record Goods(Resource Key, int Lot, int BuyPrice, int SellPrice);
