/*
 * Shows what the furnace makes at its present level and at the next, and asks the server to raise
 * it. The button's handler turns away a player at the top level or short of stones, and otherwise
 * sends a request whose answer goes to OnLevelledUp. That method writes the server's totals, level
 * and configuration into the player, from which this screen and the main one are then redrawn.
 */
namespace Tovel.UI.MainScene;

/// <summary>Raises the furnace's level for stones.</summary>
public sealed class QingJunLuLevelUpPanel : BasePanel
{
    const int MaxLevel = 9;

    static readonly Call LevelUp = new(NetCode.QingJunLuLevelUp, null, "青君炉升级接口", "青君炉升级成功：", "青君炉升级失败：");

    Label currentLevelDes = null!, nextLevelDes = null!, countTxt = null!;
    Picture itemImg = null!;
    Button backBtn = null!, levelUpBtn = null!;

    static int Level => Player.UserResource.qingJunLuLevel;

    public void RefreshUI()
    {
        countTxt.Text = Price.Text(Player.clientConfig.qingJunLuLevelUpCost);
        currentLevelDes.Text = Describe(Level);
        // At level 0 this describes level 1, at 8 level 9, and from 9 on it gives only the notice
        // of the limit. The lower bound of 1 covers a negative level too.
        nextLevelDes.Text = Level < MaxLevel ? Describe(Math.Max(Level + 1, 1)) + "\n3.可提升碎片几率" : "青君炉最高可以升至9级";
    }

    public void OnLevelBtn()
    {
        if (Level >= MaxLevel)
        {
            MessageBox.Show("升级失败，青君炉最高可以升至9级");
        }
        else if (!Player.CanPay(ItemEnum.qingJunShi, Player.clientConfig.qingJunLuLevelUpCost))
        {
            Sfx.Play(AudioClipResType.QingJunLuLevelUpFail);
            MessageBox.Show("青君石不足，升级失败");
        }
        else
        {
            LevelUp.Send(OnLevelledUp);
        }
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        currentLevelDes = Node.Find<Label>("Image_bg/Current/tmp_cur_desc");
        nextLevelDes = Node.Find<Label>("Image_bg/Next/tmp_next_desc");
        itemImg = Node.Find<Picture>("Image_bg/Price/qinhjunshi");
        countTxt = Node.Find<Label>("Image_bg/tmp_count");
        backBtn = Wire("btn_close", Close);
        levelUpBtn = Wire("Image_bg/btn_levelup", OnLevelBtn);
    }

    protected override void Shown() => RefreshUI();

    static string Describe(int level) => $"1.可炼制{level}级装备\n2.可获得{level}级神剑碎片";

    void OnLevelledUp(string answer)
    {
        var data = Json.Read<ClientData>(answer);
        var (totals, config) = (Json.Required(data.userResource), Json.Required(data.clientConfig));
        Sfx.Play(AudioClipResType.QingJunLuLevelUp);
        MessageBox.Good("青君炉升级成功");
        Player.SetItems(totals, ItemEnum.qingJunShi, ItemEnum.xuanTie);
        Player.UserResource.qingJunLuLevel = totals.qingJunLuLevel;
        // Replaced before the redraw, because RefreshUI reads the next price from here.
        Player.clientConfig = config;
        MainPanel.Fetch().RefreshUI();
        RefreshUI();
    }
}
