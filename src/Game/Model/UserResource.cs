using System.Reflection;

namespace Tovel.Model.Player;

/// <summary>Counts, daily counters and the Unix seconds at which things end. Rewards are shown in the order of these fields.</summary>
public sealed class UserResource
{
    static readonly OrderedDictionary<string, FieldInfo> Fields =
        new(typeof(UserResource).GetFields().OrderBy(field => field.MetadataToken).Select(field => KeyValuePair.Create(field.Name, field)));

    public int qingJunLuLevel, qingJunShi;
    public int shenJianLv1, shenJianLv2, shenJianLv3, shenJianLv4, shenJianLv5, shenJianLv6, shenJianLv7, shenJianLv8, shenJianLv9;
    public int shenJianFragmentLv1, shenJianFragmentLv2, shenJianFragmentLv3, shenJianFragmentLv4, shenJianFragmentLv5,
        shenJianFragmentLv6, shenJianFragmentLv7, shenJianFragmentLv8, shenJianFragmentLv9;
    public int shenJianExpireLv1, shenJianExpireLv2, shenJianExpireLv3, shenJianExpireLv4, shenJianExpireLv5,
        shenJianExpireLv6, shenJianExpireLv7, shenJianExpireLv8, shenJianExpireLv9;
    public int xuanTie, dailyGetXuanTieCount;
    public long xuanTieGetRefreshTime;
    public int dailyBaHuangTuSaoDangCount;
    public long baHuangTuSaoDangRefreshTime;
    public int baHuangShi, xuanTieLing, xianYu, xianTao, dailyWuZunBangSaoDangCount;
    public long wuZunBangRefreshTime;
    public int wuZunBangScore, dailyResetGetXuanTieCount, dailyResetBaHuangTuSaoDangCount, dailyResetWuZunBangSaoDangCount;

    /// <summary>The field of exactly this name, as its own type: <c>int</c> or <c>long</c>.</summary>
    public object GetValueByKey(string key) => Field(key).GetValue(this)!;

    /// <summary>The count of an item that has a field here.</summary>
    public int CountOf(ItemEnum item) => (int)GetValueByKey(item.ToString());

    /// <summary>The names of the fields that are not zero, in their order.</summary>
    public List<string> GetNoneEmptyFields() => [.. Fields.Keys.Where(key => GetValueByKey(key) is not (0 or 0L))];

    internal void SetValueByKey(string key, int value) => Field(key).SetValue(this, value);

    static FieldInfo Field(string key) =>
        Fields.GetValueOrDefault(key) ?? throw new ArgumentException($"Field with name '{key}' not found in UserResource class.");
}
