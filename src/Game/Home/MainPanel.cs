namespace Tovel.UI.MainScene;

/// <summary>The screen that the game is played from. It stays shown beneath the others, which refresh it when they change the player.</summary>
public sealed partial class MainPanel : BasePanel
{
    const string Top = "CanvasGroup/SafeArea/Top/", Center = "CanvasGroup/SafeArea/Center/", Bottom = "CanvasGroup/Bottom/";
    const string Furnace = "CanvasGroup/LuDi/qingjunlu/";

    Picture img_avatar = null!;
    Label _userName = null!, _xianYu = null!, _xuantieStone = null!, _qingjunluLevelTxt = null!;

    /// <summary>The main screen, shown if it was not.</summary>
    public static MainPanel Fetch() => UIManager.Fetch<MainPanel>(PanelType.MainPanel);

    public void RefreshUI()
    {
        _xianYu.Text = Player.GetItem(ItemEnum.xianYu).ToString();
        _xuantieStone.Text = Player.GetItem(ItemEnum.xuanTie).ToString();
        _qingjunluLevelTxt.Text = Player.UserResource.qingJunLuLevel.ToString();
    }

    public void UpdateAvatarName() => (img_avatar.Sprite, _userName.Text) = (Tables.Avatars[Player.avatar].sprite, Player.nickname);

    protected override void InitComponent()
    {
        base.InitComponent();
        img_avatar = Node.Find<Picture>(Top + "Head/Kuang/bg/icon");
        _userName = Node.Find(Top + "Head/img_NameBg").Search<Label>();
        _xianYu = Node.Find<Label>(Top + "img_XianYu/tmp_XianYu_CountTxt");
        _xuantieStone = Node.Find<Label>(Top + "img_XuanTie/tmp_XuanTie_CountTxt");
        _qingjunluLevelTxt = Node.Find(Furnace + "btn_qingjunlu_lv").Search<Label>();

        Wire(Furnace + "btn_qingjunlu_lv", OnQingJunLuLevelBtn);
        Wire(Top + "Head/Kuang/bg/icon", OnAvatarBtn);
        Wire(Bottom + "btn_ShenJianFengBtn", OnShenJianFengBtn);
        Wire(Bottom + "btn_BaHuangTuBtn", OnBaHuangTuBtn);
        Wire(Bottom + "btn_ChangBaoGeBtn", OnCangBaoGeBtn);
        Wire(Bottom + "btn_WuZunBangBtn", OnWuZunBangBtn);
        Wire(Bottom + "btn_QinKunBaoBtn", OnQianKunBaoBtn);
        Wire(Center + "btn_ZhongMenBtn", OnZongMenBtn);
        Wire(Center + "btn_XianTaoBtn", OnXianTaoBtn);
    }

    protected override void Shown()
    {
        RefreshUI();
        UpdateAvatarName();
    }

    void OnQingJunLuLevelBtn() => Open(PanelType.QingJunLuLevelUp, AudioClipResType.btnOpen);
    void OnAvatarBtn() => Open(PanelType.AvatarSetting, AudioClipResType.ClickAvatar);
    void OnShenJianFengBtn() => Open(PanelType.ShenJianFeng, AudioClipResType.ClickShenJianFeng);
    void OnBaHuangTuBtn() => Open(PanelType.BaHuangTu, AudioClipResType.ClickBaHuangTu);
    void OnCangBaoGeBtn() => Open(PanelType.CangBaoGe, AudioClipResType.ClickCangBaoGe);
    void OnWuZunBangBtn() => Open(PanelType.WuZunBang, AudioClipResType.ClickWuZunBang);
    void OnQianKunBaoBtn() => Open(PanelType.QianKunBao, AudioClipResType.ClickQianKunBao);
    void OnZongMenBtn() => Open(PanelType.ZongMen, AudioClipResType.ClickZongMen);
    void OnXianTaoBtn() => Open(PanelType.XianTao, AudioClipResType.ClickXianTao);

    void Open(PanelType panel, AudioClipResType sound)
    {
        Sfx.Play(sound);
        NextPanel(panel, true);
    }
}
