/// <summary>Subscribes to one device's topic, and logs what it publishes.</summary>
public sealed class MQTTTask : Component, IChannel
{
    static ChannelSettings Settings => ChannelSettings.Current;
    /// <summary>
    /// A device named d1 gives the topic d1/up.
    /// </summary>
    static string Topic => $"{Settings.mqttDevice}/up";

    string IChannel.Peer => $"{Settings.mqttHost}:{Settings.mqttPort}  {Topic}";

    /// <summary>
    /// Null until the first connect call, which counts as not connected.
    /// </summary>
    bool IChannel.IsConnected => MQTTManager.Instance.client is { IsConnected: true };

    /// <summary>
    /// Holds up its thread until subscribed, and a failure is thrown from here.
    /// </summary>
    protected override void Started() => MQTTManager.Instance.ConnectMqttByDNS(Settings.mqttHost, Settings.mqttPort, Receive).AddMsg(Topic);

    /// <summary>
    /// Runs on the client's thread, so it only logs.
    /// </summary>
    static void Receive(string topic, string msg) => Log.Info($"topic：{topic}   MSG{msg}");
}
