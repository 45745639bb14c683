/// <summary>Who the game is to the ad provider, and the placement of each format.</summary>
public sealed class QelvoADSO : ConfigAssetBase
{
    public enum AdType { RewardADS, InterstitialADS, BannerADS, SplashADS }

    [Saved] string appID = "", appKEY = "";

    public string channel = "", subChannel = "";

    /// <summary>The keys of the test data given for all placements, and for <see cref="testPlacement"/>.</summary>
    public string testKey = "", testPlacementKey = "";

    public string testPlacement = "";
    public ADConfig[] adCongi = [];

    public string APPID => appID;

    /// <summary>A secret: never show or log it.</summary>
    public string APPKEY => appKEY;

    public static QelvoADSO GetQelvoADSO() => Stage.Current.Content.Asset<QelvoADSO>("settings/DovekSO/QelvoADSO");

    public ADConfig? GetAdItemByType(AdType adType)
    {
        var row = Array.Find(adCongi, row => row.adType == adType);
        if (row is null)
            Log.Info("未知广告类型");
        return row;
    }

    public sealed class ADConfig
    {
        public string name = "";
        public AdType adType;
        public string adKeyHeight = "", adKeylow = "", adScenario = "";
        public bool isHeight;

        public AdType AdType => adType;
        public string AdScenario => adScenario;
        public bool IsHeight => isHeight;

        /// <summary>The placement id.</summary>
        public string ADKey() => isHeight ? adKeyHeight : adKeylow;
    }
}
