namespace Krast.UISpeace;

public static class RewardBox
{
    /// <summary>Announces a plain item that the player has received.</summary>
    public static void Show(Sprite? icon, string name, int count) =>
        EventCenter.Broadcast(EventCenterType.All_Tip2, (Sprite?)null, icon, name, count, (Action?)null, "获得奖励");
}
