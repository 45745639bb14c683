namespace Tovel.Ads;

/// <summary>A video that earns its reward by being watched to the end.</summary>
public sealed class RewardedAdView : TimedAdView
{
    [Saved] Picture progress = null!;
    [Saved] Node whilePlaying = null!, afterwards = null!;

    protected override void Started() => Signal(AdSignal.VideoStarted);

    protected override void Update()
    {
        base.Update();
        progress.Fill = Progress;
    }

    protected override void RanOut()
    {
        whilePlaying.Hide();
        afterwards.Show();
        Signal(AdSignal.VideoEnded);
    }

    /// <summary>The reward waits for the close, or the battle that it pays for would be fought unseen behind the ad.</summary>
    protected override void Close()
    {
        if (IsOver)
            Signal(AdSignal.Rewarded);
        base.Close();
    }
}
