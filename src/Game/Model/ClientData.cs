namespace Tovel.Model.Player;

/// <summary>The answer of a furnace level-up.</summary>
public sealed class ClientData
{
    public UserResource? userResource;
    public ClientConfig? clientConfig;
}
