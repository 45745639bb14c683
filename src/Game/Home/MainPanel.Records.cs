namespace Tovel.UI.MainScene;

public sealed partial class MainPanel
{
    /// <summary>A smelt's outcome: a piece, or else a sword fragment in <c>rewards</c>. <c>resources</c> holds the new totals.</summary>
    public sealed class QingJunLuRongLianData
    {
        public Equip? equipment;
        public UserResource? resources, rewards;
    }

    public sealed class EquipBody
    {
        public const int Melt = 0, Wear = 1;

        public int actionType;
        public string? equipmentUUid;
    }

    public sealed class EquipData
    {
        public List<Equip>? equipments;
        public PlayerInfo? playerInfo;
    }

    /// <summary>The body of the developer's request that sets the counts.</summary>
    public sealed class GetRes
    {
        public UserResource? userResource;
    }
}
