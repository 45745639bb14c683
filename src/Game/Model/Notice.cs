namespace Tovel.Model.Player;

/// <summary>An announcement: title, body and an optional closing line.</summary>
public sealed class Notice
{
    public string? title, des, end;
}
