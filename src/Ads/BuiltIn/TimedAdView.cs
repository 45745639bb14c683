namespace Tovel.Ads;

/// <summary>An ad that counts its seconds down, and then closes itself.</summary>
public class TimedAdView : AdView
{
    [Saved] float seconds = 1;
    [Saved] Label countdown = null!;

    /// <summary>The countdown's text, with <c>#</c> for the seconds left.</summary>
    [Saved] string wording = "#";

    float played;
    int shownLeft;

    public bool IsOver => played >= seconds;

    protected float Progress => played / seconds;

    protected override void Shown() => ShowCountdown();

    protected override void Update()
    {
        if (IsOver)
            return;
        played += Clock.Delta;
        if (IsOver)
            RanOut();
        else
            ShowCountdown();
    }

    protected virtual void RanOut() => Close();

    void ShowCountdown()
    {
        var left = (int)MathF.Ceiling(seconds - played);
        if (left != shownLeft)
            (shownLeft, countdown.Text) = (left, wording.Replace("#", $"{left}"));
    }
}
