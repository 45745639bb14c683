using System.Diagnostics.CodeAnalysis;

namespace Tovel.UI.MainScene;

// From the smelt button to the panel that shows what came out.
public sealed partial class MainPanel
{
    const float SmeltTimeout = 60;

    [Saved] Picture equipSlotIcon = null!, equipIcon = null!;
    [Saved] Sprite transparent = null!;

    /// <summary>Rises in the beam when no piece does. Which fragment it is stays a secret until the pop-up.</summary>
    [Saved] Node risingFragment = null!;

    Button _lianqiBtn = null!;
    QingJunLu qingJunLu = null!;
    bool equipMoveFinish = true;
    float equip_time;

    /// <summary>False while a smelt is under way, from the tap to the end of whatever it leads to.</summary>
    public bool EquipMoveFinish
    {
        get => equipMoveFinish;
        set => _lianqiBtn.Interactable = equipMoveFinish = value;
    }

    public bool CheckEnough() => Player.CanPay(ItemEnum.xuanTie, Player.clientConfig.forgeCost);

    /// <summary>Prepares the pictures of what will rise from the furnace, and tells whether that is a piece.</summary>
    public bool GetEquip([NotNullWhen(true)] Equip? equip)
    {
        risingFragment.Active = equip is null;
        if (equip is null)
        {
            equipSlotIcon.Sprite = equipIcon.Sprite = transparent;
            return false;
        }
        moveEquip.Children[0].Get<Picture>().Sprite = equipSlotIcon.Sprite = Tables.Frames[equip.level].sprite;
        moveEquip.Children[1].Get<Picture>().Sprite = equipIcon.Sprite = Tables.Equipment[equip.id].sprite;
        return true;
    }

    public void OnLianQiBtn()
    {
        Sfx.Open();
        if (!EquipMoveFinish)
            return;
        EquipMoveFinish = false;
        if (CheckEnough())
            Request.Send(NetCode.QingJunLuRongLian, "青君炉熔炼接口", null, Smelted, SmeltRefused);
        else
            OfferIron();
    }

    void BindFurnace()
    {
        _lianqiBtn = Wire(Furnace + "btn_qingjunlu_txt", OnLianQiBtn);
        qingJunLu = _lianqiBtn.Node.Parent!.Search<QingJunLu>();
    }

    void EndSmelt() => EquipMoveFinish = true;

    void OfferIron()
    {
        var exchange = XuanTieExchangePanel.Exchange;
        if (exchange.IsUsedUp(Player))
        {
            EndSmelt();
            MessageBox.Show(exchange.LimitMessage);
        }
        else
        {
            UIManager.Fetch<ActivityDialog>(exchange.DialogFor(Player)).action = EndSmelt;
        }
    }

    void SmeltRefused(string reason)
    {
        EndSmelt();
        DebugDovek.L("青君炉熔炼失败：", reason);
    }

    void Smelted(string answer)
    {
        DebugDovek.L("青君炉熔炼成功：", answer);

        // The smelt goes on only once the answer has proved to hold something.
        EndSmelt();
        var data = Json.Read<QingJunLuRongLianData>(answer);
        if (TakeOver(data) is not { } reveal)
        {
            DebugDovek.W("青君炉熔炼没有产出：", answer);
            return;
        }
        EquipMoveFinish = false;
        qingJunLu.PlayAnim(reveal);
    }

    /// <summary>Writes the answer's totals, and returns what shows its outcome when the furnace has opened; null if it has none.</summary>
    Action? TakeOver(QingJunLuRongLianData data)
    {
        if (data.resources is not { } totals)
            return null;
        Player.UserResource.qingJunLuLevel = totals.qingJunLuLevel;
        Player.SetItems(totals, ItemEnum.qingJunShi, ItemEnum.xuanTie);
        RefreshUI();
        if (GetEquip(data.equipment))
            return SlotOf(data.equipment) is { } slot ? () => Compare(slot.Equip, data.equipment) : null;

        var level = Enumerable.Range(1, Items.SwordLevels).FirstOrDefault(level => data.rewards?.CountOf(Items.Fragment(level)) > 0);
        if (level == 0)
            return null;

        // Written after the animation, this total would undo a trade made meanwhile.
        Player.SetItems(totals, Items.Fragment(level));
        return () => AnnounceFragment(level);
    }

    void AnnounceFragment(int level)
    {
        Sfx.Play(AudioClipResType.GetShenJianFragment);
        UIManager.Fetch<GetShenjianPanel>(PanelType.GetShenjian).OnInit(level, EndSmelt);
    }

    void WatchSmeltTime()
    {
        equip_time = equipMoveFinish ? 0 : equip_time + Clock.Delta;
        if (equip_time < SmeltTimeout)
            return;
        UIManager.Instance.GetPanel(PanelType.NewEquipment, false).Hide();
        MessageBox.Show("获取装备超时，道友请重新尝试");
        equip_time = 0;
        EndSmelt();
    }
}
