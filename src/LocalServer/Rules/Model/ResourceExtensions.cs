/*
 * Translates between levels, wire names, titles and members of Resource. The level helpers add an
 * offset to the first member of a run, and SwordLevel reverses that for swords. Named looks up
 * what a client sent in a table built once from the enum.
 */
using System.Text.Json;

namespace Tovel.LocalServer.Rules;

/// <summary>Finding resources by level and by wire name, and naming them to the player.</summary>
static class ResourceExtensions
{
    static readonly Dictionary<string, Resource> ByWireName =
        Enum.GetValues<Resource>().ToDictionary(resource => JsonNamingPolicy.CamelCase.ConvertName(resource.ToString()));

    extension(Resource resource)
    {
        // The level is not checked, so callers keep it within 1 to 9; 10 would land on
        // ShenJianFragmentLv1.
        public static Resource Sword(int level) => Resource.ShenJianLv1 + (level - 1);

        public static Resource Fragment(int level) => Resource.ShenJianFragmentLv1 + (level - 1);

        public static Resource SwordExpiry(int level) => Resource.ShenJianExpireLv1 + (level - 1);

        // Accepts counters and times as well as goods, so callers must narrow the result, as
        // Market does through its stock.
        public static Resource Named(string wireName) =>
            ByWireName.TryGetValue(wireName, out var found) ? found : throw new Refusal("没有这种物品");

        /// <summary>The level of a sword; null for anything else.</summary>
        public int? SwordLevel =>
            resource is >= Resource.ShenJianLv1 and <= Resource.ShenJianLv9 ? resource - Resource.ShenJianLv1 + 1 : null;

        public string Title => resource switch
        {
            Resource.QingJunShi => "青君石",
            Resource.XuanTie => "玄铁",
            Resource.BaHuangShi => "八荒石",
            Resource.XuanTieLing => "玄铁令",
            Resource.XianYu => "仙玉",
            Resource.XianTao => "仙桃",
            >= Resource.ShenJianLv1 and <= Resource.ShenJianLv9 => "神剑",
            >= Resource.ShenJianFragmentLv1 and <= Resource.ShenJianFragmentLv9 => "神剑碎片",
            _ => "物品",
        };
    }
}
