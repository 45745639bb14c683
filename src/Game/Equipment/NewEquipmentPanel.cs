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

    enum Verdict { Better, Same, Worse, Incomparable }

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
            arrow.Sprite = verdict == Verdict.Better ? addSprite : removeSprite;
            arrow.Enabled = verdict is Verdict.Better or Verdict.Worse;
            if (currentEquip is not null && arrow.Node.IsShown)
                shown.Add(verdict);
        }
        Arm(_sellBtn, sellAction, "融毁", shown.Contains(Verdict.Better) ? MeltQuestion : null);
        Arm(_equipBtn, equipAction, "装备", shown.Contains(Verdict.Worse) || shown.Contains(Verdict.Same) ? WearQuestion : null);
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

    static Verdict Judge(int worn, int fresh) => fresh == worn ? Verdict.Same : fresh > worn ? Verdict.Better : Verdict.Worse;

    static Verdict JudgeSpecial(Equip worn, Equip fresh)
    {
        if ((worn.critRate != 0 && fresh.dodgeRate != 0) || (worn.dodgeRate != 0 && fresh.critRate != 0))
            return Verdict.Incomparable;
        var (before, after) = fresh.critRate != 0 ? (worn.critRate, fresh.critRate) : (worn.dodgeRate, fresh.dodgeRate);
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(before), MathF.Abs(after)), 8 * float.Epsilon);
        return MathF.Abs(after - before) < tolerance ? Verdict.Same : after > before ? Verdict.Better : Verdict.Worse;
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
