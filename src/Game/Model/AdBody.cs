namespace Tovel.Model.Player;

/// <summary>The body of a request that may be paid at its ad price (1) or its plain price (0).</summary>
public sealed class AdBody
{
    public int isAd;
}
