namespace Tovel.UI.MainScene;

/// <summary>Sets a new piece beside the worn one, to be melted or worn, and asks again when the choice looks wrong.</summary>
public sealed class NewEquipmentPanel : SmeltResultPanel
{
    const string MeltQuestion = "新获得装备比当前装备品质高，还要继续融毁吗？", WearQuestion = "新获得装备没有当前装备品质高，还要继续装备吗？";

    [Saved] Sprite addSprite = null!, removeSprite = null!;

    Node _selfEquipParent = null!, _newEquipParent = null!, vacancy = null!;
    Picture _new_equipAttackIcon = null!, _new_equipHpIcon = null!, _new_equipDefenseIcon = null!, _new_equipSpeedIcon = null!;
    Picture _new_equipSpecialIcon = null!;
    Button _sellBtn = null!, _equipBtn = null!;

    /// <summary>How the new piece does in a row: where its arrow points (rates of two kinds: neither way), and if it shows.</summary>
    readonly record struct Verdict(bool? Up, bool Visible)
    {
        public static readonly Verdict Better = new(true, true), Incomparable = new(null, false);
    }

    Picture[] Arrows => [_new_equipAttackIcon, _new_equipHpIcon, _new_equipDefenseIcon, _new_equipSpeedIcon, _new_equipSpecialIcon];

    /// <param name="currentEquip">Null when the slot is empty.</param>
    public void OnInit(Action? sellAction, Action? equipAction, Equip? currentEquip, Equip newEquip)
    {
        Present();
        vacancy.Active = currentEquip is null;
        _selfEquipParent.Active = currentEquip is not null;
        if (currentEquip is not null)
            _selfEquipParent.Get<EquipColumn>().Show(currentEquip);
        _newEquipParent.Get<EquipColumn>().Show(newEquip);

        // Anything is better than an empty slot, and neither choice is then questioned.
        var verdicts = currentEquip is null ? Arrows.Select(_ => Verdict.Better) : Judge(currentEquip, newEquip);
        List<Verdict> shown = [];
        foreach (var (arrow, verdict) in Arrows.Zip(verdicts))
        {
            arrow.Sprite = verdict.Up == true ? addSprite : removeSprite;
            arrow.Enabled = verdict.Visible;
            if (currentEquip is not null && arrow.Node.IsShown)
                shown.Add(verdict);
        }

        // The questions go by where the arrows of the shown rows point, hidden arrows included.
        Arm(_sellBtn, sellAction, "融毁", shown.Exists(verdict => verdict.Up == true) ? MeltQuestion : null);
        Arm(_equipBtn, equipAction, "装备", shown.Exists(verdict => verdict.Up == false) ? WearQuestion : null);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        vacancy = Node.Find("View/Vacancy");
        _selfEquipParent = Node.Find("View/go_self_equip_parent");
        _newEquipParent = Node.Find("View/go_new_equip_parent");
        _new_equipAttackIcon = _newEquipParent.Find<Picture>("Ver1/attack/Hor/icon");
        _new_equipHpIcon = _newEquipParent.Find<Picture>("Ver1/hp/Hor/icon");
        _new_equipDefenseIcon = _newEquipParent.Find<Picture>("Ver1/defense/Hor/icon");
        _new_equipSpeedIcon = _newEquipParent.Find<Picture>("Ver1/speed/Hor/icon");
        _new_equipSpecialIcon = _newEquipParent.Find<Picture>("Ver2/special/Hor/icon");
        _sellBtn = _newEquipParent.Find<Button>("btn_sell");
        _equipBtn = _newEquipParent.Find<Button>("btn_equip");
    }

    /// <summary>How the new piece does in each row, in the order of <see cref="Arrows"/>.</summary>
    static Verdict[] Judge(Equip worn, Equip fresh) =>
    [
        Judge(worn.attack, fresh.attack), Judge(worn.health, fresh.health), Judge(worn.defense, fresh.defense),
        Judge(worn.speed, fresh.speed), JudgeSpecial(worn, fresh),
    ];

    /// <summary>An equal stat hides its arrow, which still points down.</summary>
    static Verdict Judge(int worn, int fresh) => new(fresh > worn, fresh != worn);

    static Verdict JudgeSpecial(Equip worn, Equip fresh)
    {
        if ((worn.critRate != 0 && fresh.dodgeRate != 0) || (worn.dodgeRate != 0 && fresh.critRate != 0))
            return Verdict.Incomparable;
        var (before, after) = fresh.critRate != 0 ? (worn.critRate, fresh.critRate) : (worn.dodgeRate, fresh.dodgeRate);
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(before), MathF.Abs(after)), 8 * float.Epsilon);

        // Rates too close to tell apart hide the arrow, which still points up for the higher one.
        return new(after > before, MathF.Abs(after - before) >= tolerance);
    }

    static void Arm(Button button, Action? action, string okTitle, string? question)
    {
        button.ClearListeners();
        if (action is not null)
            button.Clicked += question is null ? action : () => Ask(question, okTitle, action);
    }

    static void Ask(string question, string okTitle, Action action)
    {
        Sfx.Open();
        MessageBox.Ask(question, okTitle, action);
    }
}
