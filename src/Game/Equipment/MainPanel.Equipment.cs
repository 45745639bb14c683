/*
 * Settles a new piece and keeps the slots in step with the player's equipment. Compare opens the
 * panel with the two choices, and each sends its request to the server. Once wearing is confirmed,
 * Worn starts OnEquipMove, which flies the icon to the slot; only its landing updates the player
 * and the slot. BindSlots has to run before the slots are used.
 */
namespace Tovel.UI.MainScene;

// The ten slots, and what becomes of a new piece: it is melted, or worn and flown to its slot.
public sealed partial class MainPanel
{
    const float FlightDelay = 0.1f, FlightSeconds = 1;

    static readonly Vector2 FlyingIconRest = new(0, 42);

    readonly List<EquipSlot> equipSlots = [];

    [Saved] Node moveEquip = null!;

    Tween? flight;

    public void RefreshEquip()
    {
        // Cleared first, so slots whose piece is gone end up empty; without a player, all of them
        // do.
        equipSlots.ForEach(slot => slot.ClearEquip());
        foreach (var equip in GameManager.Instance.Player?.equips ?? [])
        {
            // A null entry or an id of 0 means that nothing is worn there.
            if (equip is { id: not 0 })
                ShowInSlot(equip);
        }
    }

    public IEnumerable<Wait> OnEquipMove(Equip getEquip, PlayerInfo? playerInfo)
    {
        // The piece's type must have a slot, as the flight needs its position.
        var target = SlotOf(getEquip)!;
        yield return Wait.Seconds(FlightDelay);
        moveEquip.Show();
        // The routine ends once the flight has begun; the rest happens in Landed, when the tween
        // arrives.
        flight = Tween.Move(moveEquip, target.Node.Position, FlightSeconds, Landed, Ease.InOutQuad);

        void Landed()
        {
            EndSmelt();
            if (playerInfo is not null)
                Player.SetPlayerInfo(playerInfo);
            // The list starts at 0 and the types at 1, so type 3 goes to index 2. Written after
            // SetPlayerInfo, so the new piece has the last word, and before the attributes are
            // refreshed.
            Player.equips[(int)getEquip.type - 1] = getEquip;
            RefreshPlayerAttribute();
            ShowInSlot(getEquip);
            target.Shine();
            RestFlyingIcon();
        }
    }

    void BindSlots()
    {
        // Adds to the list without clearing it, so a second call would enter each slot twice.
        foreach (var group in (string[])["Left", "Top", "Right"])
            equipSlots.AddRange(Node.Find(Center + "go_EquipSlots/" + group).SearchAll<EquipSlot>());
    }

    EquipSlot? SlotOf(Equip equip) => equipSlots.Find(slot => slot.EquipType == equip.type);

    void ShowInSlot(Equip equip) => SlotOf(equip)?.SetEquip(equip, Tables.Equipment[equip.id].sprite, Tables.Frames[equip.level]);

    void RestFlyingIcon()
    {
        // Stopped before the icon is put back, so that a running flight cannot move it away again.
        flight?.Stop();
        moveEquip.Hide();
        moveEquip.LocalPosition = FlyingIconRest;
    }

    void Compare(Equip? current, Equip equipment)
    {
        var panel = NextPanel(PanelType.NewEquipment, true).Get<NewEquipmentPanel>();
        panel.OnInit(Melt, Wear, current, equipment);

        void Melt()
        {
            Decide(EquipBody.Melt, AudioClipResType.RongHui, Request.Logs("融毁成功："), Request.Logs("融毁失败："));
            // Melting ends the smelt without waiting for the answer; wearing leaves that to Worn.
            EndSmelt();
        }

        void Wear() => Decide(EquipBody.Wear, AudioClipResType.Equip, answer => Worn(equipment, answer), Request.Logs("穿戴失败："));

        void Decide(int actionType, AudioClipResType sound, Action<string> succeed, Action<string> faild)
        {
            Sfx.Play(sound);
            var body = new EquipBody { actionType = actionType, equipmentUUid = equipment.uuid };
            Request.Send(NetCode.Equip, "穿戴装备接口", body, succeed, faild);
            Sfx.Open();
            // The panel is hidden as soon as the request is sent, so the answer finds it already
            // closed.
            panel.Node.Hide();
        }
    }

    void Worn(Equip equipment, string answer)
    {
        DebugDovek.L("穿戴成功：", answer);

        // An unreadable answer must not leave the smelt button disabled.
        EndSmelt();
        var data = Json.Read<EquipData>(answer);
        EquipMoveFinish = false;
        Run(OnEquipMove(equipment, data.playerInfo));
    }
}
