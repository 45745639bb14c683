namespace Tovel.Model.Player;

/// <summary>An amount of the resource whose <see cref="UserResource"/> field is named <c>key</c>.</summary>
public sealed class Cost
{
    public string? key;
    public int count;
}
