/*
 * Fills a progress bar by elapsed time alone, whatever is really loaded. Each showing starts it
 * from zero; Update then advances it, and runs FinishAction in the first update that finds the bar
 * full.
 */
namespace Tovel.UI.MainScene;

/// <summary>The first screen: a bar that fills over a set time, after which the finish action runs once.</summary>
public sealed class LoadPanel : BasePanel
{
    [Saved] float duration = 1;

    ImageSlider imageSlider = null!;
    Label presentTxt = null!;
    float duration_Time;
    bool loadFinish;

    public Action? FinishAction { get; set; }

    protected override void InitComponent()
    {
        base.InitComponent();
        imageSlider = Node.Find<ImageSlider>("Bottom/ImageSlider");
        presentTxt = Node.Find<Label>("Bottom/present");
        // Only a default: an action set before this line runs is overwritten.
        FinishAction = () => NextPanel(PanelType.Login, false);
    }

    protected override void Shown()
    {
        (loadFinish, duration_Time) = (false, 0);
        ShowProgress(0);
    }

    protected override void Update()
    {
        if (loadFinish)
            return;
        if (imageSlider.Fill < 1)
        {
            duration_Time += Clock.Delta;
            // Ends at exactly 1, which the test above waits for; a duration of 0 comes here too,
            // without a division.
            ShowProgress(duration_Time < duration ? duration_Time / duration : 1);
            return;
        }
        // Set before the call, so that an action that throws is not run again in the next frame.
        loadFinish = true;
        FinishAction?.Invoke();
    }

    void ShowProgress(float share)
    {
        imageSlider.Fill = share;
        presentTxt.Text = $"资源加载..（{imageSlider.Fill * 100:0}%）";
    }
}
