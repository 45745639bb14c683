/// <summary>One row of the ranking board.</summary>
public sealed class WuZunBangItem : Component
{
    /// <summary>
    /// The order of the list is the order of the ranks: index 0 holds the medal of rank 1.
    /// </summary>
    [Saved] List<Sprite> rankSprites = [];
    [Saved] Picture img_rank = null!, img_icon = null!;
    [Saved] Label txt_rank = null!, txt_name = null!, txt_Score = null!, txt_combatPower = null!;

    public void Init(Sprite? sprite, int rank, string? name, int score, int combatPower)
    {
        img_icon.Sprite = sprite;
        txt_name.Text = name;
        txt_Score.Text = score.ToString();
        txt_combatPower.Text = GameManager.ToArtNumber(combatPower.ToString());

        // A rank outside the list, 0 included, yields null, and the row then shows the number
        // instead. With three sprites, rank 3 gets the third medal and rank 4 the text "4".
        var medal = rankSprites.ElementAtOrDefault(rank - 1);
        img_rank.Sprite = medal;
        img_rank.Node.Active = medal is not null;
        txt_rank.Text = medal is null ? rank.ToString() : "";
    }
}
