/*
 * Tests how a sign-in answer becomes a Player, and how item counts and the resource record stay in
 * step. Most cases read a small JSON text into LoginData and call ToPlayer, without starting a
 * game. The last test looks at the record's lookup of fields by name, on which rewards depend.
 */
namespace Tovel.Game.Tests.Framework;

public class PlayerTests
{
    /// <summary>
    /// The extra text is pasted in before the closing brace, so it must be empty or begin with a
    /// comma. The unknown field has to be ignored.
    /// </summary>
    static Player SignIn(string more) => Json.Read<LoginPanel.LoginData>(
        $$"""{"userInfo":{},"clientConfig":{},"userResource":{"xianYu":5,"qingJunLuLevel":2},"unknown":1{{more}}}""").ToPlayer();

    /// <summary>
    /// A piece of type n goes to place n, counted from 1: type 10 is last. Of two pieces of type 5
    /// the first, id 8, keeps the slot. An empty list gives ten pieces with id 0, while a filled
    /// one leaves nulls in the free slots.
    /// </summary>
    [Theory]
    [InlineData("[]", "0 0 0 0 0 0 0 0 0 0")]
    [InlineData("""[{"id":7,"type":10},{"id":8,"type":5},{"id":9,"type":5}]""", "- - - - 8 - - - - 7")]
    public void Worn_pieces_go_to_the_slots_of_their_types(string equipments, string ids) =>
        Assert.Equal(ids, string.Join(' ', SignIn($""","equipments":{equipments}""").equips.Select(piece => piece?.id.ToString() ?? "-")));

    [Fact]
    public void Item_counts_mirror_the_resource_record_and_keep_their_order()
    {
        var player = SignIn("");
        player.SetItem(ItemEnum.xianYu, 50);
        // Unlike xianYu, this level is kept among the items alone: the record stays at 2, and the
        // new record below does not reset the 4.
        player.SetItem(ItemEnum.QingJunLuLevel, 4);
        Assert.Equal((50, 2), (player.UserResource.xianYu, player.UserResource.qingJunLuLevel));

        player.UserResource = new() { shenJianExpireLv9 = 3 };

        Assert.Equal("qingJunShi baHuangShi xuanTie xianYu xuanTieLing xianTao shenJianLv1", string.Join(' ', player.items.Keys.Take(7)));
        Assert.Equal([0, 3, 4], new[] { ItemEnum.xianYu, ItemEnum.shenJianExpireLv9, ItemEnum.QingJunLuLevel }.Select(player.GetItem));
    }

    [Fact]
    public void Fields_are_found_by_exact_name_and_listed_in_their_order()
    {
        var rewards = Json.Read<UserResource>("""{"xianYu":5,"wuZunBangRefreshTime":5000000000,"shenJianFragmentLv2":1}""");

        // The order is the record's own, not that of the JSON, and fields that are zero are left
        // out.
        Assert.Equal(["shenJianFragmentLv2", "xianYu", "wuZunBangRefreshTime"], rewards.GetNoneEmptyFields());
        // Five billion does not fit an int, so the value has to come back as a long.
        Assert.Equal(5_000_000_000L, rewards.GetValueByKey("wuZunBangRefreshTime"));
        Assert.Contains("'XianYu' not found", Assert.Throws<ArgumentException>(() => rewards.GetValueByKey("XianYu")).Message);
        // Case matters, and a number must not pass for a name, although enum parsing would accept
        // one.
        Assert.Equal([ItemEnum.None, ItemEnum.None], new[] { "XianYu", "701" }.Select(Items.Named));
        Assert.Throws<ArgumentNullException>(new LoginPanel.LoginData { userResource = rewards }.ToPlayer);
    }
}
