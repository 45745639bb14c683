/*
 * Fills two tabs with the gifts sent and received, asked for anew at each showing. OnInit empties
 * both lists and sends one request per role; each answer arrives later in Fill, which adds its
 * rows to the tab of that role. The counter ties an answer to the showing that asked for it.
 */
using System.Text.Json;
using Tovel.UI.Tab;

namespace Tovel.UI.MainScene;

/// <summary>The newest gifts that the player has made and received, on a tab each.</summary>
public sealed class RecordXianTaoPanel : BasePanel
{
    const string Rows = "Viewport/Content", EmptyHint = "Empty";
    const int MostRecords = 50;

    [Saved] Blueprint recordTemplate = null!;

    TabController tabController = null!;
    int showing;

    public void OnInit()
    {
        ClearPage();
        // Raised before the two requests, so that both carry the new number and answers still on
        // their way from before no longer match.
        showing++;
        Ask(RecordItem.Sender, tabController.tabs[0].page);
        Ask(RecordItem.Receiver, tabController.tabs[1].page);
    }

    public void ClearPage()
    {
        foreach (var tab in tabController.tabs)
        {
            tab.page.Find(Rows).DestroyChildren();
            tab.page.Find(EmptyHint).Hide();
        }
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        tabController = Node.Find<TabController>("Bg/Bg2/Buttons");
        Wire("SafeArea/backBtn", OnBackBtn);
    }

    protected override void Shown() => OnInit();

    void OnBackBtn()
    {
        Close();
        tabController.Selected(tabController.tabs[0]);
    }

    void Ask(string role, Node page)
    {
        // A copy, as the field may have moved on when Fill runs: after a second opening, the first
        // one's answers hold 1 against 2.
        var askedIn = showing;
        // The offset stays 0, so a request covers the first 50 records and there is no paging.
        var body = new RecordXianTaoBody { role = role, limit = MostRecords };
        Request.Send(NetCode.RecordXianTao, "仙桃记录接口", body, Fill, Request.Shows);

        void Fill(string answer)
        {
            // An earlier showing's answer would list each gift a second time.
            if (askedIn != showing)
                return;
            var rows = page.Find(Rows);
            // A missing list counts as empty, and OfType drops null entries.
            foreach (var record in Json.Read<RecordXianTaoData>(answer).recordList?.OfType<Record>() ?? [])
                AddRow(rows, role, record);
            // Goes by the rows made, not the records received: if all were skipped as unreadable,
            // the hint shows too.
            page.Find(EmptyHint).Active = rows.Children.Count == 0;
        }
    }

    void AddRow(Node rows, string role, Record record)
    {
        // Caught for each record, so that a bad one costs only its own row. The parsing comes
        // before Create, which keeps a failure there from leaving a blank row behind.
        try
        {
            var count = Json.Read<Cost>(record.content ?? "").count;
            var date = TimeUtils.FormatDateTime(TimeUtils.ConvertTimestampToDateTime(record.createTime), "yyyy-MM-dd HH:mm:ss");
            var name = role == RecordItem.Sender ? record.receiverName : record.senderName;
            recordTemplate.Create(rows).Get<RecordItem>().Init(role, name, count, date);
        }
        catch (Exception error) when (error is JsonException or ArgumentOutOfRangeException)
        {
            DebugDovek.W("Skipped an unreadable gift record: ", Json.Write(record));
        }
    }

    public sealed class RecordXianTaoBody
    {
        public string? role;
        public int offset, limit;
    }

    public sealed class RecordXianTaoData
    {
        public List<Record?>? recordList;
    }

    /// <summary>One gift; its <c>content</c> is a <see cref="Cost"/> as JSON text.</summary>
    public sealed class Record
    {
        public string? senderId, receiverId, content;
        public int contentType;
        public long createTime;
        public string? senderName, receiverName;
    }
}
