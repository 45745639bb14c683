/*
 * Forwards each reading to the current GameManager instance and stores nothing, so a table
 * replaced there is seen at the next reading. The manager must have its tables set before they are
 * used.
 */
namespace Krast;

/// <summary>The game manager's tables, for short: <c>Tables.Frames[level].sprite</c>.</summary>
public static class Tables
{
    public static EquipmentConfigSO Equipment => GameManager.Instance.EquipmentConfig;
    public static EquipSlotConfigSO Frames => GameManager.Instance.EquipSlotConfig;
    public static ShenJianConfigSO Swords => GameManager.Instance.ShenJianConfig;
    public static ItemConfigSO Items => GameManager.Instance.ItemConfig;
    public static AvatarConfigSO Avatars => GameManager.Instance.AvatarConfig;
}
