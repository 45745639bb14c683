using System.Text.Json;

/// <summary>Where a web page that hosts the game hands in its messages.</summary>
public sealed class WebMessageHandle : BaseMonoSingletonManager<WebMessageHandle>
{
    public enum FunctionMessageType : short { None, WebConfig, DefcultConfig, WebMsg, OtherSetting }

    public enum WebActionType : short { NONE, JumpPositon }

    /// <summary>Refuses what is not an object with a whole number as its kind. No kind is acted on.</summary>
    public void ProcessReceiveMessage(string msg) => _ = JsonElement.Parse(msg).GetProperty("Kind").GetInt32();
}
