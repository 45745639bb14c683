namespace Tovel.UI.MainScene;

/// <summary>
/// The screen that the game is played from. It stays shown beneath the others, which refresh it when they change the player.
/// Its smelting is in the Furnace folder, and its wearing and melting in Equipment.
/// </summary>
public sealed partial class MainPanel : BasePanel
{
    const string Top = "CanvasGroup/SafeArea/Top/", Center = "CanvasGroup/SafeArea/Center/", Bottom = "CanvasGroup/Bottom/";
    const string Furnace = "CanvasGroup/LuDi/qingjunlu/", Stats = Center + "img_player_stat/";

    public Button GetResBtn = null!;

    Picture img_avatar = null!;
    Label _userName = null!, _xianYu = null!, _xuantieStone = null!, _qingjunluLevelTxt = null!;
    Label _combatPower = null!, _speed = null!, _health = null!, _attack = null!, _defense = null!, _critRate = null!, _dodgeRate = null!;

    /// <summary>The main screen, shown if it was not.</summary>
    public static MainPanel Fetch() => UIManager.Fetch<MainPanel>(PanelType.MainPanel);

    public void RefreshUI()
    {
        _xianYu.Text = Player.GetItem(ItemEnum.xianYu).ToString();
        _xuantieStone.Text = Player.GetItem(ItemEnum.xuanTie).ToString();
        _qingjunluLevelTxt.Text = Player.UserResource.qingJunLuLevel.ToString();
    }

    public void UpdateAvatarName()
    {
        img_avatar.Sprite = Tables.Avatars[Player.avatar].sprite;
        _userName.Text = Player.nickname;
    }

    public void RefreshPlayerAttribute()
    {
        _combatPower.Text = GameManager.ToArtNumber(Player.attack.ToString());
        _speed.Text = Player.speed.ToString();
        _health.Text = Player.health.ToString();
        _attack.Text = Player.attack.ToString();
        _defense.Text = Player.defense.ToString();
        _critRate.Text = EquipStatsView.Percent(Player.critRate);
        _dodgeRate.Text = EquipStatsView.Percent(Player.dodgeRate);
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        WireNavigation();
        BindFurnace();
        BindSlots();
        img_avatar = _avatarBtn.Node.Get<Picture>();
        _userName = Node.Find(Top + "Head/img_NameBg").Search<Label>();
        _xianYu = Node.Find<Label>(Top + "img_XianYu/tmp_XianYu_CountTxt");
        _xuantieStone = Node.Find<Label>(Top + "img_XuanTie/tmp_XuanTie_CountTxt");
        _qingjunluLevelTxt = _qingjunluLevelBtn.Node.Search<Label>();
        _combatPower = Node.Find<Label>(Top + "img_ZhanLi/tmp_zhanli_tmp");
        _speed = Node.Find<Label>(Stats + "tmp_speed");
        _health = Node.Find<Label>(Stats + "tmp_health");
        _attack = Node.Find<Label>(Stats + "tmp_attack");
        _defense = Node.Find<Label>(Stats + "tmp_defense");
        _critRate = Node.Find<Label>(Stats + "tmp_critRate");
        _dodgeRate = Node.Find<Label>(Stats + "tmp_dodgeRate");
    }

    protected override void Shown()
    {
        EquipMoveFinish = true;
        RefreshUI();
        UpdateAvatarName();
        RefreshPlayerAttribute();
        RefreshEquip();
        Greet();
    }

    protected override void Update() => WatchSmeltTime();

    /// <summary>A sign-out stops the furnace and its routines, but a flight would go on and dress the next player.</summary>
    protected override void Hidden() => RestFlyingIcon();

    /// <summary>Each prompt lies above the one before, so the most pressing is met first.</summary>
    void Greet()
    {
        var notices = NextPanel(PanelType.Announcement, true);
        notices.Get<AnnouncementPanel>().OnInit(Player.noticeList);
        notices.MoveUnder(Node.Find("CanvasGroup"));
        if (Player.auth == 0)
            NextPanel(PanelType.RealName, true);
        if (Player.apkUrl is { Length: > 0 } link)
            MessageBox.Show(Player.upgradeContent ?? "", () => LeaveForUpdate(link), "更新");
    }

    static void LeaveForUpdate(string link)
    {
        // The system would open any other kind of link with whatever program claims it.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            DebugDovek.W("更新链接不是网页地址：", link);
            return;
        }
        Stage.Current.Host.OpenLink(page);
        Stage.Current.Quit();
    }
}
