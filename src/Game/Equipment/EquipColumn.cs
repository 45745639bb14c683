/*
 * Fills one column from a piece of equipment. Show sets the picture, name and level itself, then
 * hands the piece to the EquipStatsView on the same node for the stats.
 */
namespace Tovel.UI.MainScene;

/// <summary>One side of the comparison: a piece's picture, name, level and stats.</summary>
public sealed class EquipColumn : Component
{
    [Saved] Picture _currentSlot = null!, _currentEquip = null!;
    [Saved] Label _current_equipName = null!, _current_equipLevel = null!;

    public void Show(Equip equip)
    {
        // The level picks the frame, which gives both the slot's background and the colour of the
        // two labels.
        var frame = Tables.Frames[equip.level];
        _currentSlot.Sprite = frame.sprite;
        _currentEquip.Sprite = Tables.Equipment[equip.type].sprite;
        _current_equipName.Text = equip.name;
        _current_equipLevel.Text = $"Lv.{equip.level}";
        _current_equipName.Color = _current_equipLevel.Color = frame.color;
        Node.Get<EquipStatsView>().Show(equip);
    }
}
