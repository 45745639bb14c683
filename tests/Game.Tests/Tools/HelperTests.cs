/*
 * Pins down the exact results of the Util helpers, the string and vector extensions and the node
 * helpers. Pure functions are checked from a table of expected and actual pairs. Tests that need a
 * clock, nodes or drawing create a TestGame first and dispose of it at the end.
 */
namespace Tovel.Game.Tests.Tools;

public class HelperTests
{
    /// <summary>
    /// Ties go to the even digit: 2.5 gives 2, 3.5 gives 4, and 0.125 gives 0.12. One degree along
    /// the equator is 111,319 metres, and opposite points of the globe are half its circumference
    /// apart. Angles wrap into -180 up to but not including 180, so 540 becomes -180. Another
    /// user's id of eight characters loses its last two to asterisks, while one of nine stays
    /// whole.
    /// </summary>
    [Fact]
    public void Values_and_texts()
    {
        (object Expected, object Actual)[] cases =
        [
            (2, Util.Int(2.5)), (4L, Util.Long(3.5)), (0.12f, Util.Float(0.125)), (0.38f, Util.Float("0.375")),
            ("abc", Util.Uid("room_2_abc")), ("abc", Util.Uid("abc")),
            ("123456**", Util.ReBuildUserId("me", "12345678")), ("12345678", Util.ReBuildUserId("12345678", "12345678")),
            ("123456789", Util.ReBuildUserId("me", "123456789")),
            (0, Util.GetDistance(31, 121, 31, 121)), (111_319, Util.GetDistance(0, 0, 0, 1)), (20_037_508, Util.GetDistance(8, 0, -8, 180)),
            ("", Util.Radomstrs(-1)), (62, Util.Radomstrs(5000).Distinct().Count()),
            ("6Z2S", Util.Encode("青")), ("青", Util.Decode("6Z2S")),
            ("900150983CD24FB0D6963F7D28E17F72", MD5Tool.MD532_Upper("abc")), ("0aff", MD5Tool.FormatMD5([0x0A, 0xFF])),
            ("Sword+(3)", "Sword(2)+(3)".RemoveParentheses()), ("(a)b", "(a)b".RemoveParentheses()), ("a(b", "a(b".RemoveParentheses()),
            (new Vector3(1.5f, 2, 3), "(1.5,2,3)".Vector3Convert()), (Vector3.Zero, "1,2".Vector3Convert()),
            (new Vector3(-170, 170, -180), new Vector3(190, -190, 540).NormailizeEuler()),
            ((true, ItemEnum.xianYu), (Util.ConvertIntToEnum(701, out ItemEnum item), item)),
            (false, Util.ConvertIntToEnum(65537, out WebMessageHandle.WebActionType _)),
        ];
        Assert.All(cases, pair => Assert.Equal(pair.Expected, pair.Actual));
        // The closing bracket comes first here. Throws wants exactly ArgumentException, so a
        // subclass would fail the test.
        Assert.Throws<ArgumentException>(() => "a)(b".RemoveParentheses());
        // Three parts with a bad number raise, whereas the two parts in the table give zero.
        Assert.Throws<FormatException>(() => "1,2,x".Vector3Convert());
    }

    /// <summary>
    /// Both lists are matched by position, so a new case needs an entry at the same place in each.
    /// </summary>
    [Fact]
    public void Chinese_numerals() => Assert.Equal(
        "零 十 十一 二十 二十一 九十九 零五 -三 一十 一十三 二十五 十五".Split(' '),
        "0 10 11 20 21 99 05 -3 100 123 +25 015".Split(' ').Select(Util.NumberToChinese));

    /// <summary>
    /// The start of 2100 is the even second 4102444800. Half a second later rounds down to it, and
    /// one and a half seconds later rounds up to 4102444802. Passing false gives milliseconds,
    /// which keep the half second.
    /// </summary>
    [Fact]
    public void Time_stamps_round_ties_to_even()
    {
        using var game = new TestGame();
        var even = new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero);
        game.World.Calendar.SetUtcNow(even.AddSeconds(0.5));
        Assert.Equal(("4102444800", 4102444800500), (Util.GetTimeStamp(), Util.GetNowDateTime(false)));
        game.World.Calendar.SetUtcNow(even.AddSeconds(1.5));
        Assert.Equal(4102444802, Util.GetNowDateTime());
    }

    [Fact]
    public void Lookups_give_nothing_instead_of_raising_and_adding_replaces()
    {
        using var game = new TestGame();
        var parent = new Node("parent");
        Node left = new("left", parent), right = new("right", parent);
        // This first Shade is there to be replaced by the one that Util.Add returns.
        right.Add<Shade>();
        var added = Util.Add<Shade>(right);
        game.Frame();

        Assert.Same(added, Util.Get<Shade>(parent, "right"));
        Assert.Same(right, Util.Peer(left, "right"));
        Assert.All(new object?[] { Util.Child(parent, "no/such"), Util.Get<Label>(parent, "right"), Util.Add<Shade>(null) }, Assert.Null);
        // No frame runs after this, so the children must be gone and destroyed at once.
        Util.ClearChild(parent);
        Assert.Equal((0, true), (parent.Children.Count, left.IsDestroyed));
    }

    [Fact]
    public void Nodes_move_and_turn_in_world_space()
    {
        using var game = new TestGame();
        // The second argument is the share of the way to go, capped at 1: half way from 540 to 140
        // is 340, and 7 counts as 1, so Z reaches 25. Depth is then 25 - 5 = 20, untouched by the
        // parent's scale.
        var node = new Node("child", new("parent") { Depth = 5, Scale = new(2) }).SetPosX(140, 0.5f).SetPosZ(25, 7);
        Assert.Equal((new Vector3(340, 960, 25), 20), (node.WorldPosition, node.Depth));

        // The target is 60 to the right at the same Z. The difference in Y does not count.
        Assert.Equal(270, node.LooKAtY(new(400, 0, 25)).Yaw, tolerance: 0.01f);
        node.Add<TASK>().Rotatexx();
        Assert.Equal(300, node.Yaw, tolerance: 0.01f);
        Assert.Equal(new(270, 960, 0), new Vector3(270, 960, 25).WorldRelaceUI());
    }

    /// <summary>
    /// Points on the edge are inside, as x 0 and y 1920 show.
    /// </summary>
    [Theory]
    [InlineData(0, 1920, 0, true)]
    [InlineData(1081, 960, 0, false)]
    [InlineData(540, 960, -10, false)]
    [InlineData(540, 960, -50, false)]
    public void A_point_is_in_view_before_the_camera_and_within_the_screen(float x, float y, float z, bool inView) =>
        Assert.Equal(inView, Util.IsInView(new(x, y, z)));

    [Fact]
    public void A_picture_file_becomes_a_sprite_that_is_drawn()
    {
        using var game = new TestGame();
        var file = Path.Combine(game.World.Folder, "peach.png");
        using var original = game.Stage.Content.Sprite("places/orchard").Rasterise(54, 96);
        original.SavePng(file);
        var bytes = File.ReadAllBytes(file);

        var sprite = Util.GetSpriteFromByte(Convert.ToBase64String(bytes));
        new Node("picture").Add(new Picture { Sprite = sprite });
        // Clearing must not take away a sprite that a node still shows, hence its place before the
        // drawing.
        Util.ClearMemory();
        using var drawn = new Bitmap(54, 96);
        game.Stage.Renderer.Draw(drawn.Pixels);

        Assert.Equal((new Vector2(54, 96), original[20, 70]), (sprite.Size, drawn[20, 70]));
        // A PNG cut short, bytes that are no picture and an empty array must all raise the same
        // exception.
        Assert.All([bytes[..200], [1, 2, 3], []], (byte[] bad) => Assert.Throws<InvalidDataException>(() => Util.GetSpriteFromByte(bad)));
    }
}
