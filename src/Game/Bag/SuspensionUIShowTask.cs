using static EquipSlotConfigSO;
using static ItemConfigSO;
using static ShenJianConfigSO;

/// <summary>Opens the bag's detail board at its cell, on the side that has room for it.</summary>
public sealed class SuspensionUIShowTask : Component, ISuspensionUIShow
{
    /// <summary>Cells this far down their page, or further, get the board above them.</summary>
    const float LowRows = -500;

    /// <summary>Cells this much further right than the board has room for get it on their left.</summary>
    const float RightSlack = 118;

    /// <summary>From the cell to the board's nearest corner, and on to the arrow, for a board that extends right and up.</summary>
    static readonly Vector2 ToCorner = new(-55, 120), ToArrow = new(55, -45);

    Node arrow = null!, _scrollRectTrans = null!;
    QianKunBaoBoard qianKunBaoBoard = null!;
    Kind index;
    Equip? equip;
    Sprite? equipSprite;
    EquipSlotDefine equipSlotDefine = null!;
    ShenJianDefine? shenJianDefine;
    ItemDefine? itemDefine;

    public enum Kind { Item = 1, Equipment, Fragment }

    public Node Target { get; set; } = null!;

    public void Init(
        Node target, Node scrollRectTrans, Kind index, Equip? equip, Sprite? equipSprite, EquipSlotDefine equipSlotDefine,
        ShenJianDefine? shenJianDefine, ItemDefine? itemDefine)
    {
        (Target, _scrollRectTrans, this.index, this.equip, this.equipSprite) = (target, scrollRectTrans, index, equip, equipSprite);
        (this.equipSlotDefine, this.shenJianDefine, this.itemDefine) = (equipSlotDefine, shenJianDefine, itemDefine);
        qianKunBaoBoard = target.Parent!.Get<QianKunBaoBoard>();
        arrow = target.Find("arrow");
    }

    public void OnPointerDown(Vector2 point)
    {
        Sfx.Open();
        Show(point);
        switch (index)
        {
            case Kind.Item: qianKunBaoBoard.Init(itemDefine!, equipSlotDefine); break;
            case Kind.Equipment: qianKunBaoBoard.Init(equip!, equipSlotDefine, equipSprite); break;
            case Kind.Fragment: qianKunBaoBoard.Init(shenJianDefine!, equipSlotDefine); break;
        }
    }

    public void Show(Vector2 point)
    {
        qianKunBaoBoard.Node.Show();
        var below = Node.LocalPosition.Y > LowRows;
        var right = Node.LocalPosition.X - RightSlack > _scrollRectTrans.Extent.X - Target.Extent.X;
        var corner = new Vector2(right ? 1 : 0, below ? 1 : 0);
        var mirror = Vector2.One - 2 * corner;

        Target.Pivot = corner;
        Target.Position = Node.Position + ToCorner * mirror;

        // Held at that corner, the arrow stays put when the board takes the height of what it is filled with.
        arrow.AnchorMin = arrow.AnchorMax = corner;
        (arrow.Offset, arrow.Rotation) = (ToArrow * mirror, below ? 0 : -180);
    }

    public void Hide(Vector2 point)
    {
        Log.Info("Hide");
        Target.Hide();
    }
}
