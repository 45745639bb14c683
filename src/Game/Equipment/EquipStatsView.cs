namespace Tovel.UI.MainScene;

/// <summary>The rows of a piece's stats, wherever they are shown. Each row holds a label "value"; the special one also a "name".</summary>
public sealed class EquipStatsView : Component
{
    /// <summary>The parent of the rows "attack", "hp", "defense" and "speed".</summary>
    [Saved] Node rows = null!;
    [Saved] Node special = null!;
    [Saved] Label des = null!;

    /// <summary>Shows a row even when the piece has nothing of that stat.</summary>
    [Saved] bool keepsZeros = false;

    Node go_current_attack = null!, go_current_hp = null!, go_current_defense = null!, go_current_speed = null!, go_current_special = null!;
    Label _current_equipAttack = null!, _current_equipHp = null!, _current_equipDefense = null!, _current_equipSpeed = null!;
    Label _current_equipSpecialName = null!, _current_equipSpecialValue = null!, _current_equipSpecialDes = null!;

    /// <summary>A fraction as a whole percentage: 0.05 is "5%".</summary>
    public static string Percent(float rate) => $"{rate * 100:0}%";

    public void Show(Equip equip)
    {
        Fill(go_current_attack, _current_equipAttack, equip.attack);
        Fill(go_current_hp, _current_equipHp, equip.health);
        Fill(go_current_defense, _current_equipDefense, equip.defense);
        Fill(go_current_speed, _current_equipSpeed, equip.speed);

        var isCritical = equip.critRate != 0;
        var rate = isCritical ? equip.critRate : equip.dodgeRate;
        _current_equipSpecialName.Text = isCritical ? "暴击" : "闪避";
        _current_equipSpecialDes.Text = isCritical ? "攻击有概率造成2倍伤害" : "受击时有概率闪避伤害";
        _current_equipSpecialValue.Text = Percent(rate);
        go_current_special.Active = keepsZeros || rate != 0;
    }

    /// <summary>Hides all five rows, for a board that also describes things without stats.</summary>
    public void HideRows()
    {
        foreach (var row in (Node[])[go_current_attack, go_current_hp, go_current_defense, go_current_speed, go_current_special])
            row.Hide();
    }

    protected override void Created()
    {
        (go_current_attack, _current_equipAttack) = Bind(rows.Find("attack"));
        (go_current_hp, _current_equipHp) = Bind(rows.Find("hp"));
        (go_current_defense, _current_equipDefense) = Bind(rows.Find("defense"));
        (go_current_speed, _current_equipSpeed) = Bind(rows.Find("speed"));
        (go_current_special, _current_equipSpecialValue) = Bind(special);
        _current_equipSpecialName = LabelIn(special, "name");
        _current_equipSpecialDes = des;
    }

    static (Node, Label) Bind(Node row) => (row, LabelIn(row, "value"));

    static Label LabelIn(Node row, string name) => row.SearchAll<Label>().First(label => label.Node.Name == name);

    void Fill(Node row, Label label, int value)
    {
        row.Active = keepsZeros || value != 0;
        label.Text = value.ToString();
    }
}
