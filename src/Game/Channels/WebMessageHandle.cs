/// <summary>
/// Numbers the message kinds from None at 0 to OtherSetting at 4.
/// </summary>
public sealed class WebMessageHandle : BaseMonoSingletonManager<WebMessageHandle>
{
    public enum FunctionMessageType : short { None, WebConfig, DefcultConfig, WebMsg, OtherSetting }
}
