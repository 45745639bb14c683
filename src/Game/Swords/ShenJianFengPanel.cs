/*
 * Shows one sword level at a time and exchanges ten of its fragments for a sword through a server
 * request. ShowSword sets currentIndex, activates the matching node and calls RefreshUI, which
 * redraws from the tables, the player's items and the client configuration. OnChongZuBtn clears
 * canClick, which Browse obeys, until an answer, a refusal or a timer sets it again. OnRecombined
 * stores the new totals before it redraws.
 */
namespace Tovel.UI.MainScene;

/// <summary>The peak of the nine divine swords, where the player looks at one level at a time and recombines its fragments.</summary>
public sealed class ShenJianFengPanel : BasePanel
{
    const string Area = "CanvasGroup/SafeArea/", Owned = Area + "Image_shenjiancnt_bg/", Recipe = Area + "img_shenjianbg/img_shenjianbg_1/";
    const int FragmentsPerSword = 10;
    /// <summary>
    /// In seconds. After this time the player can browse again even if no answer has come.
    /// </summary>
    const float LongestLock = 2;

    Button _backBtn = null!, _leftBtn = null!, _rightBtn = null!, _chongZuBtn = null!;
    Node[] go_shenJian = [];
    Label _shenJianName = null!, _haveCount = null!, _haveTime = null!, _shenJianFragmentDes = null!, _shenJianFragmentCount = null!;
    Picture _shenJianFragmentImage_BigSlot = null!, _shenJianFragmentImage_Big = null!;
    Picture _shenJianFragmentImage_SmallSlot = null!, _shenJianFragmentImage_Small = null!, fragmentBar = null!;
    int currentIndex;

    /// <summary>False while a recombination keeps the player from browsing.</summary>
    bool canClick = true;

    /// <summary>
    /// Levels count from 1, while currentIndex and the nodes count from 0: index 4 is level 5.
    /// </summary>
    int Level => currentIndex + 1;
    /// <summary>
    /// Counts the fragments of the level on display, so its value changes as the player browses.
    /// </summary>
    int Fragments => Player.UserResource.CountOf(Items.Fragment(Level));

    public void RefreshUI()
    {
        var (sword, config) = (Tables.Swords[Level], Player.clientConfig);
        var expiry = TimeUtils.ConvertTimestampToDateTime(Player.UserResource.CountOf(Items.SwordExpiry(Level)));
        // Measured from the configuration's currentTime, not from the device's clock.
        var left = expiry - TimeUtils.ConvertTimestampToDateTime(config.currentTime);
        // A missing or too short list of rewards gives 0 for the description.
        var dailyJade = config.shenJianXianYuDailyRwd?.ElementAtOrDefault(currentIndex) ?? 0;

        _shenJianName.Text = sword.name;
        _haveCount.Text = Player.UserResource.CountOf(Items.Sword(Level)).ToString();
        // Days holds whole days only, so 36 hours left show as 1. An expiry in the past gives 0
        // instead of a negative number.
        _haveTime.Text = Math.Max(left.Days, 0).ToString();
        _shenJianFragmentImage_Big.Sprite = _shenJianFragmentImage_Small.Sprite = sword.sprite;
        _shenJianFragmentImage_BigSlot.Sprite = _shenJianFragmentImage_SmallSlot.Sprite = Tables.Frames[Level].sprite;
        _shenJianFragmentDes.Text = $"消耗10块{sword.name}碎片可重组神剑每天获得{dailyJade}仙玉有效期{config.shenJianDuration}天";
        _shenJianFragmentCount.Text = $"{Fragments}/10";
        // The cast must come before the division: 7 fragments fill 0.7 of the bar, where whole
        // numbers would give 0.
        fragmentBar.Fill = (float)Fragments / FragmentsPerSword;
    }

    public void OnLeftBtn() => Browse(-1);

    public void OnRightBtn() => Browse(1);

    public void OnChongZuBtn()
    {
        Sfx.Open();
        // Must precede the branches, because too few fragments call OnRefused at once and that
        // lifts the lock. Set afterwards, the lock would stay until the timer ends.
        canClick = false;
        var level = Level;
        if (Fragments >= FragmentsPerSword)
            Request.Insist(NetCode.ShenJianCongZu, "神剑重组接口", new ShenJianBody(level), answer => OnRecombined(level, answer), OnRefused);
        else
            OnRefused("重组失败，神剑碎片不足");
        Run(WaiteTime(LongestLock, () => canClick = true));
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        // Puts the node of level 1 at index 0, the order on which ShowSword relies.
        go_shenJian = [.. Enumerable.Range(1, Items.SwordLevels).Select(level => Node.Find($"{Area}神剑{level}"))];
        _shenJianName = Node.Find<Label>(Area + "tmp_shenjianname");
        _haveCount = Node.Find<Label>(Owned + "tmp_shenjiancount");
        _haveTime = Node.Find<Label>(Owned + "tmp_shengyutianshu");
        (_shenJianFragmentImage_BigSlot, _shenJianFragmentImage_Big) = FramedPicture(Recipe + "img_shenjiansuipian_big");
        (_shenJianFragmentImage_SmallSlot, _shenJianFragmentImage_Small) = FramedPicture(Recipe + "img_shenjiansuipian_small");
        _shenJianFragmentDes = Node.Find<Label>(Recipe + "tmp_desc");
        _shenJianFragmentCount = Node.Find<Label>(Recipe + "tmp_shenjiansuipiancount");
        fragmentBar = Node.Find<Picture>(Recipe + "Bar/Fill");

        _backBtn = Wire(Area + "btn_close", Close);
        _leftBtn = Wire(Area + "btn_left", OnLeftBtn);
        _rightBtn = Wire(Area + "btn_right", OnRightBtn);
        _chongZuBtn = Wire(Area + "btn_chongzu", OnChongZuBtn);
    }

    protected override void Shown()
    {
        // The answer that would have lifted an earlier player's lock never comes.
        canClick |= MeetsNewPlayer();
        // Every showing starts again at level 1, whichever sword was last on display.
        ShowSword(0);
    }

    static IEnumerable<Wait> WaiteTime(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    (Picture Frame, Picture Icon) FramedPicture(string path) => (Node.Find<Picture>(path), Node.Find(path).Children[0].Get<Picture>());

    void Browse(int step)
    {
        // Sounds even while browsing is locked; only the change of sword is held back.
        Sfx.Play(AudioClipResType.QieHuanShenJian);
        var swords = Tables.Swords.shenJianDefines.Count;
        // Adding the count keeps the remainder from going negative. With nine swords, a step left
        // from index 0 gives (0 - 1 + 9) % 9 = 8, and a step right from 8 gives 0.
        if (canClick)
            ShowSword((currentIndex + step + swords) % swords);
    }

    void ShowSword(int index)
    {
        currentIndex = index;
        for (var i = 0; i < go_shenJian.Length; i++)
            go_shenJian[i].Active = i == index;
        RefreshUI();
    }

    /// <param name="level">The level that was asked for; after a slow answer the player may be looking at another.</param>
    void OnRecombined(int level, string answer)
    {
        var totals = UserResourceData.TotalsOf(answer);
        // Takes over the three totals of this level that RefreshUI displays, so it has to run
        // before the redraw.
        Player.SetItems(totals, Items.Sword(level), Items.Fragment(level), Items.SwordExpiry(level));
        MessageBox.Good("神剑重组成功");
        RefreshUI();
        canClick = true;
    }

    /// <summary>
    /// Serves both the shortage found on the spot and a refusal by the server, and unlocks at once
    /// rather than leaving it to the timer.
    /// </summary>
    void OnRefused(string reason)
    {
        Request.Shows(reason);
        canClick = true;
    }

    public sealed record ShenJianBody(int shenJianLv);
}
