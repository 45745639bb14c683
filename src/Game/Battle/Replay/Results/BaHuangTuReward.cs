/// <summary>One cell of a win screen's list.</summary>
public sealed class BaHuangTuReward : Component
{
    /// <summary>
    /// Both sprites may be null and are passed on unchanged.
    /// </summary>
    [Saved] Picture slotImg = null!, iconImg = null!;
    [Saved] Node go_fragment = null!;
    [Saved] Label txt_count = null!;

    public void Init(Sprite? slotSprite, Sprite? iconSprite, int count, bool isFragment)
    {
        (slotImg.Sprite, iconImg.Sprite) = (slotSprite, iconSprite);
        txt_count.Text = $"x{count}";
        // Set either way, so the marker does not depend on its saved state.
        go_fragment.Active = isFragment;
    }
}
