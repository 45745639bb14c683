/// <summary>Where the auxiliary channels find their peers.</summary>
public sealed class ChannelSettings : ConfigAssetBase
{
    /// <summary>A numeric IPv4 address: the TCP client looks no names up.</summary>
    public string tcpAddress = "";
    public string webSocketHost = "", mqttHost = "", pingHost = "";
    public int tcpPort, mqttPort;

    /// <summary>The device whose topic is subscribed.</summary>
    public string mqttDevice = "";

    public static ChannelSettings Current => Stage.Current.Content.Asset<ChannelSettings>("settings/ChannelSettings");
}
