/*
 * Fills a scrolling list from the player's notices: a title and a body for each, and a closing
 * line where there is one. The main screen calls OnInit each time it is shown, so the list is
 * rebuilt rather than extended.
 */
namespace Tovel.UI.MainScene;

/// <summary>The notices that come with each sign-in.</summary>
public sealed class AnnouncementPanel : BasePanel
{
    [Saved] Blueprint titleTemplate = null!, bodyTemplate = null!, endTemplate = null!;

    Node content = null!, empty = null!;
    Picture img_title = null!;
    Label txt_Title = null!;
    Button okBtn = null!;

    public void OnInit(List<Notice>? descriptions)
    {
        // A missing list counts as an empty one, and OfType drops null entries, so either can lead
        // to the note for an empty list.
        var notices = descriptions?.OfType<Notice>().ToList() ?? [];
        empty.Active = notices.Count == 0;
        content.DestroyChildren();
        foreach (var notice in notices)
        {
            Append(titleTemplate, notice.title);
            Append(bodyTemplate, notice.des);
            if (!string.IsNullOrEmpty(notice.end))
                Append(endTemplate, notice.end);
        }
    }

    protected override void InitComponent()
    {
        base.InitComponent();
        content = Node.Find("Bg/Scroll View/Viewport/Content");
        empty = Node.Find("Bg/Empty");
        img_title = Node.Find<Picture>("Bg/Date");
        txt_Title = Node.Find<Label>("Bg/Date/value");
        okBtn = Wire("Bg/Button", Close);
    }

    void Append(Blueprint template, string? text) => template.Create(content).Get<Announcement_Description>().Init(text);
}
