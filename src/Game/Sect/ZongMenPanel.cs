/*
 * Shows how many disciples and how much contribution the player has, with the mentor's identifier
 * and the player's own. Each showing sends a request, and Show writes the parsed answer to the
 * labels. Show also accepts null, which blanks them while nothing is known.
 */
namespace Tovel.UI.MainScene;

/// <summary>The player's place in the tree of mentors and disciples.</summary>
public sealed class ZongMenPanel : BasePanel
{
    const string Center = "CanvasGroup/Center/", Ids = "CanvasGroup/Hor/";

    Label tuDi = null!, tuSun = null!, zongGongXian = null!, jinRiGongXian = null!, shiFuId = null!, woDeId = null!;
    Node noMentor = null!;

    protected override void InitComponent()
    {
        base.InitComponent();
        tuDi = Node.Find(Center + "TuDi").Search<Label>();
        tuSun = Node.Find(Center + "TuSun").Search<Label>();
        zongGongXian = Node.Find(Center + "ZongGongXian").Search<Label>();
        jinRiGongXian = Node.Find(Center + "JinRiGongXian").Search<Label>();
        shiFuId = Node.Find(Ids + "ShiFuId").Search<Label>();
        woDeId = Node.Find(Ids + "WoDeId").Search<Label>();
        noMentor = Node.Find(Ids + "ShiFuId/None");
        Wire("CanvasGroup/SafeArea/btn_ShouTu", OnShouTuBtn);
        Wire("CanvasGroup/SafeArea/btn_Close", Close);
    }

    protected override void Shown()
    {
        // Puts dashes for the four figures and clears both identifiers until the answer comes.
        // Otherwise the values of the last showing stay visible meanwhile.
        if (MeetsNewPlayer())
            Show(null);
        Request.Send(NetCode.ZongMen, "宗门信息获取接口", null, answer => Show(Json.Read<ZongMenData>(answer)), Request.Logs("宗门信息获取失败："));
    }

    void OnShouTuBtn() => OpenAbove(PanelType.ZongMenShouTu);

    /// <param name="sect">Null while nothing is known.</param>
    void Show(ZongMenData? sect)
    {
        (tuDi.Text, tuSun.Text) = (Figure(sect?.discipleCount), Figure(sect?.grandDiscipleCount));
        (jinRiGongXian.Text, zongGongXian.Text) = (Figure(sect?.todayContribution), Figure(sect?.totalContribution));
        (shiFuId.Text, woDeId.Text) = (sect?.mentorId, sect?.userCustomId);
        // The pattern needs a sect that is not null, so the marker stays hidden while nothing is
        // known and appears only for an answer with a null or empty mentorId.
        noMentor.Active = sect is { mentorId: null or "" };

        // A count of 0 prints as "0"; the dash comes only from a null sect.
        static string Figure(int? count) => count?.ToString() ?? "—";
    }

    public sealed class ZongMenData
    {
        public int discipleCount, grandDiscipleCount, todayContribution, totalContribution;
        public string? mentorId, userCustomId;
    }
}
