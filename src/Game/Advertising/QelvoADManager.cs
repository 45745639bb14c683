using Tovel.Ads;

/// <summary>What screens ask for an ad. This file holds their entry points.</summary>
public sealed partial class QelvoADManager : BaseMonoSingletonManager<QelvoADManager>
{
    bool isBannerAdShowing;

    /// <summary>Plays a video. With none ready, nothing happens and no action runs.</summary>
    /// <param name="succeedd">Runs when the reward is granted.</param>
    /// <param name="faild">Runs when the video closes without one.</param>
    /// <param name="clickAd">Runs at each tap on the video.</param>
    public void ShowRewardedAd(Action? succeedd, Action? faild, Action? clickAd) =>
        RewardVideoAdOperator.Instance.showAd(succeedd, faild, clickAd);

    public void ShowBannerAd(bool isShow, string showType)
    {
        if (isShow)
            BannerAdOperator.Instance.showAd(showType);
        else
            BannerAdOperator.Instance.hideBannerAd();
    }

    /// <summary>Shows and hides by turns, whether or not a banner appeared.</summary>
    public void ShowBannerAd()
    {
        ShowBannerAd(!isBannerAdShowing, AdRequest.Top);
        isBannerAdShowing = !isBannerAdShowing;
    }

    public void ShowInterstitialAd() => InterstitialAdOperator.Instance.showAd();

    public void ShowSplashAd() => SplashAdOperator.Instance.showAd();

    public void LoadInterstitialAd()
    {
        Log.Info("LoadInterstitialAd() >>> ");
        InterstitialAdOperator.Instance.loadAd();
    }

    public void LoadBannerAd() => BannerAdOperator.Instance.loadAd();

    public void LoadSplashAd() => SplashAdOperator.Instance.loadAd();
}
