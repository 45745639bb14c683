using Caption = System.ComponentModel.DescriptionAttribute;

namespace Krast;

/// <summary>Lives for the whole run: holds the player and the tables, ticks the server clock and answers every tap with a ripple.</summary>
public sealed class GameManager : BaseMonoSingletonManager<GameManager>, IFunctionWebConfig
{
    const float TapEffectSeconds = 3;

    public int gameVersion;
    public Node? FrontCanvas;
    public DebugDovekSO? debugDovekSO;
    [Caption("信息提示脚本")] public string tips = "";
    [Caption("是否开启调试模式：调试模式开始时，开启打印信息显示，开启帧率显示")] public bool isTest;
    [Caption("屏幕分辨率")] public Vector2 screen;

    [Saved] EquipmentConfigSO equipmentConfig = null!;
    [Saved] EquipSlotConfigSO equipSlotConfig = null!;
    [Saved] ShenJianConfigSO shenJianConfig = null!;
    [Saved] ItemConfigSO itemConfig = null!;
    [Saved] AvatarConfigSO avatarConfig = null!;

    float time;
    bool isGetFocus;

    /// <summary>Null until the first sign-in; a sign-out leaves it in place.</summary>
    public Player? Player { get; set; }

    public EquipmentConfigSO EquipmentConfig => equipmentConfig;
    public EquipSlotConfigSO EquipSlotConfig => equipSlotConfig;
    public ShenJianConfigSO ShenJianConfig => shenJianConfig;
    public ItemConfigSO ItemConfig => itemConfig;
    public AvatarConfigSO AvatarConfig => avatarConfig;
    public bool IsGetFocus => isGetFocus;

    public WebMessageHandle.FunctionMessageType type => WebMessageHandle.FunctionMessageType.OtherSetting;

    /// <summary>Markup that shows a number in the art-number digits.</summary>
    public static string ToArtNumber(string number) => string.Concat(number.Select(c => $"<sprite=\"artNumber\" name=\"{c}\">"));

    public static IEnumerable<Wait> WaitTime(float time, Action? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }

    public void Init() { }

    public void PrintMsg(string locate, object msg, bool isError)
    {
        if (!isTest)
            return;
        Action<string> write = isError ? Log.Error : Log.Info;
        write($"{msg}: {locate}");
    }

    public void UpdateMsg(string json)
    {
        DebugDovek.L(Color.Cyan, json);
        var message = Json.Read<OtherSettingMessage>(json);
        debugDovekSO?.DovekLogLevel = (DebugDovekSO.LogDovekLogLevel)message.DebugLevel;
    }

    protected override void Created()
    {
        isDestory = true;
        base.Created();
    }

    protected override void Started() => screen = Screen.Area.Size;

    protected override void Update()
    {
        if (Stage.Current.Input.PressedThisFrame is { } point && FrontCanvas is not null)
            ShowTapEffect(FrontCanvas, point);
        if (Player is not null)
            TickServerClock(Player.clientConfig);
    }

    protected override void FocusChanged(bool focused) => isGetFocus = focused;

    void ShowTapEffect(Node canvas, Vector2 point)
    {
        var effect = PoolManager.Instance.Get(PoolObjectType.clickEffect);
        effect.MoveUnder(canvas);
        effect.Position = point;
        Run(WaitTime(TapEffectSeconds, effect.Hide));
    }

    /// <summary>The excess over a second is dropped, so the copy may lag behind the server's clock but never runs ahead of it.</summary>
    void TickServerClock(ClientConfig config)
    {
        time += Clock.Delta;
        if (time < 1)
            return;
        config.currentTime++;
        time = 0;
    }

    public sealed class OtherSettingMessage
    {
        public int Kind, DebugLevel;
    }
}
