using Tovel.LocalServer.Storage;

namespace Tovel.LocalServer.Rules;

/// <summary>One RPC under way. <paramref name="Now"/> is in Unix seconds, as is every time in the rules.</summary>
sealed record Request(string AccountId, Body Body, Store Store, long Now, Random Dice);
