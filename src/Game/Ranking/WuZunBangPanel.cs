/*
 * Fetches the ranking each time the panel is shown and builds one row per entry, next to the
 * player's own score and rank. Shown empties the list and sends the request; Answered hands the
 * parsed answer to Fill, which writes the player's figures and starts AddRows to create the rows
 * over several frames. The counter showings ties each callback to the showing that sent it, so
 * that a late one is dropped.
 */
namespace Tovel.UI.MainScene;

/// <summary>The ranking board, and the way into the challenge.</summary>
public sealed class WuZunBangPanel() : BattleEntryPanel(BattleModes.Challenge)
{
    const string Board = "CanvasGroup/Bg/";
    const int RowsPerFrame = 2;

    static readonly Call Ranking = new(NetCode.WuZunBang, null, "武尊榜接口", "武尊榜获取列表成功：", "武尊榜获取列表失败：");

    [Saved] Blueprint rowTemplate = null!;

    Node content = null!, emptyHint = null!;
    Label txt_mySocre = null!, txt_myRank = null!;
    Button btn_close = null!, btn_challenge = null!;
    int showings;

    public void OnChallengeBtn() => PassGate();

    public void RefreshScore() => txt_mySocre.Text = Player.UserResource.wuZunBangScore.ToString();

    protected override void InitComponent()
    {
        base.InitComponent();
        content = Node.Find(Board + "Scroll View/Viewport/Content");
        emptyHint = Node.Find(Board + "Empty");
        txt_mySocre = Node.Find<Label>(Board + "Score/MyScore");
        txt_myRank = Node.Find<Label>(Board + "Rank/MyRank");
        btn_close = Wire("CanvasGroup/SafeArea/closeBtn", Close);
        btn_challenge = Wire(Board + "challengeButton", OnChallengeBtn);
    }

    protected override void Shown()
    {
        // If this is false, the figures of the last showing stay until the answer replaces them.
        if (MeetsNewPlayer())
            txt_mySocre.Text = txt_myRank.Text = "—";
        content.DestroyChildren();
        emptyHint.Hide();

        // The answer to an earlier showing would list every row a second time.
        var showing = ++showings;
        Ranking.Send(Answered, Ended);

        void Answered(string answer)
        {
            if (showing == showings)
                Fill(Json.Read<WuZunBangData>(answer));
        }

        void Ended()
        {
            // Looks at the rows present rather than at the answer, so the hint appears whenever no
            // row has been added.
            if (showing == showings)
                emptyHint.Active = content.Children.Count == 0;
        }
    }

    void Fill(WuZunBangData data)
    {
        // Without an own entry both labels keep their text, and the rows are still added.
        if (data.userScore is { } mine)
            (txt_mySocre.Text, txt_myRank.Text) = (mine.totalScore.ToString(), mine.rank.ToString());
        else
            DebugDovek.W("The ranking lacks the player's own entry.");
        // OfType drops null entries and a missing list counts as empty, so AddRows meets neither.
        Run(AddRows(data.rankInfo?.OfType<UserScore>() ?? []));
    }

    // A few at a time: all fifty at once would make a long frame.
    IEnumerable<Wait> AddRows(IEnumerable<UserScore> entries)
    {
        foreach (var (index, entry) in entries.Index())
        {
            // The rank is the position in the answer, not entry.rank, so the entries must arrive
            // in ranking order.
            var rank = index + 1;
            var row = rowTemplate.Create(content).Get<WuZunBangItem>();
            row.Init(Tables.Avatars[entry.avatarUrl].sprite, rank, entry.userName, entry.totalScore, entry.attack);
            // Pauses after ranks 2, 4, 6 and so on: five rows take three frames.
            if (rank % RowsPerFrame == 0)
                yield return Wait.NextFrame;
        }
    }

    public sealed class WuZunBangData
    {
        public UserScore? userScore;
        public List<UserScore>? rankInfo;
    }

    public sealed class UserScore
    {
        public string? userId, userCustomId, userName, avatarUrl;
        public int powerScore, totalScore, attack, rank;
    }
}
