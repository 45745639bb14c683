/*
 * Connects nine buttons of the main screen to the panels they open. InitComponent calls
 * WireNavigation, which finds each button by its path and gives it a handler, and each handler
 * passes its panel and sound to Open.
 */
namespace Tovel.UI.MainScene;

// The buttons that open the other screens.
public sealed partial class MainPanel
{
    Button zongMenBtn = null!, xianTaoBtn = null!, _avatarBtn = null!, _qingjunluLevelBtn = null!;
    Button _shenjianfengBtn = null!, _bahuangtuBtn = null!, _changbaogeBtn = null!, _wuzunbangBtn = null!, _qiankunbaoBtn = null!;

    /// <summary>
    /// Must run before InitComponent looks up the avatar picture and the furnace's level label,
    /// since both are found through buttons assigned here.
    /// </summary>
    void WireNavigation()
    {
        zongMenBtn = Wire(Center + "btn_ZhongMenBtn", OnZongMenBtn);
        xianTaoBtn = Wire(Center + "btn_XianTaoBtn", OnXianTaoBtn);
        _avatarBtn = Wire(Top + "Head/Kuang/bg/icon", OnAvatarBtn);
        _qingjunluLevelBtn = Wire(Furnace + "btn_qingjunlu_lv", OnQingJunLuLevelBtn);
        _shenjianfengBtn = Wire(Bottom + "btn_ShenJianFengBtn", OnShenJianFengBtn);
        _bahuangtuBtn = Wire(Bottom + "btn_BaHuangTuBtn", OnBaHuangTuBtn);
        // The paths follow the node names in the content, which do not always match the panel's
        // spelling: ChangBaoGe here for CangBaoGe, and QinKunBao below for QianKunBao.
        _changbaogeBtn = Wire(Bottom + "btn_ChangBaoGeBtn", OnCangBaoGeBtn);
        _wuzunbangBtn = Wire(Bottom + "btn_WuZunBangBtn", OnWuZunBangBtn);
        _qiankunbaoBtn = Wire(Bottom + "btn_QinKunBaoBtn", OnQianKunBaoBtn);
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
