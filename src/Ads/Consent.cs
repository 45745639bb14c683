namespace Tovel.Ads;

/// <summary>What the player has allowed a provider to do with personal data.</summary>
public enum Consent { NotAsked, Withheld, Given }
