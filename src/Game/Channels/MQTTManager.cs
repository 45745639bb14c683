/*
 * Wraps an MQTT client in blocking calls that return the manager, so that they can be chained. A
 * connect call comes first, then AddMsg for each topic; before that, Client throws. Messages
 * arrive on another thread through OnPublished, which hands them to ReceiveCallBack. Both the
 * client and the callback are replaced by each connect call.
 */
using System.Net;
using System.Text;
using MQTTnet;
using MQTTnet.Exceptions;
using MQTTnet.Formatter;
using MQTTnet.Protocol;

/// <summary>Passes what a broker publishes to one callback, on the client's own thread. Its calls block, and chain.</summary>
public sealed class MQTTManager : BaseSigletManager<MQTTManager>
{
    const string Loopback = "127.0.0.1";
    const int DefaultPort = 1883;

    static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(60), Patience = TimeSpan.FromSeconds(10);

    /// <summary>The client of the last connect call. An earlier one stays connected.</summary>
    public IMqttClient? client;

    /// <summary>Takes the topic and the message.</summary>
    public Action<string, string>? ReceiveCallBack;

    MQTTManager() { }

    IMqttClient Client => client ?? throw new InvalidOperationException("No broker has been connected.");

    /// <summary>
    /// Uses the first address the lookup gives. The lookup blocks too, outside the time limit of
    /// Block.
    /// </summary>
    public MQTTManager ConnectMqttByDNS(string dns = Loopback, int port = DefaultPort, Action<string, string>? callback = null) =>
        Connect(Dns.GetHostAddresses(dns).First(), port, callback);

    /// <summary>
    /// Takes a numeric address only; a host name makes Parse throw.
    /// </summary>
    public MQTTManager ConnectMqttByIP(string ip = Loopback, int port = DefaultPort, Action<string, string>? callback = null) =>
        Connect(IPAddress.Parse(ip), port, callback);

    /// <summary>Subscribes at QoS 0, whatever level is asked for.</summary>
    public MQTTManager AddMsg(string topic = "position", byte qosLevel = 0)
    {
        Block(timeout => Client.SubscribeAsync(topic, MqttQualityOfServiceLevel.AtMostOnce, timeout));
        return this;
    }

    public MQTTManager Close()
    {
        Block(timeout => Client.DisconnectAsync(cancellationToken: timeout));
        Log.Info("Dis Connet");
        return this;
    }

    /// <summary>
    /// Only logs the loss: it neither reconnects nor subscribes again.
    /// </summary>
    public MQTTManager ConnectError(object? sender, EventArgs? e)
    {
        Log.Info($"Connet error{sender}   {e}");
        return this;
    }

    /// <summary>Waits away from the caller's context, which cannot move on while its thread is blocked.</summary>
    static void Block(Func<CancellationToken, Task> call)
    {
        // Each call has its own ten seconds, so connecting and then subscribing may take up to
        // about twenty. Running out cancels the call, which reaches the caller as an exception.
        using var timeout = new CancellationTokenSource(Patience);
        // GetResult rethrows the call's own exception instead of wrapping it in an
        // AggregateException.
        Task.Run(() => call(timeout.Token)).GetAwaiter().GetResult();
    }

    MQTTManager Connect(IPAddress address, int port, Action<string, string>? callback)
    {
        // The fresh id matters because a broker drops an older connection with the same one. A
        // clean session keeps no subscriptions, so topics must be added again after each connect.
        var options = new MqttClientOptionsBuilder()
            .WithEndPoint(new IPEndPoint(address, port))
            .WithProtocolVersion(MqttProtocolVersion.V311)
            .WithClientId(Guid.NewGuid().ToString())
            .WithCleanSession()
            .WithKeepAlivePeriod(KeepAlive)
            .Build();
        // The local keeps the handlers below tied to this client even after the field is replaced.
        var opened = new MqttClientFactory().CreateMqttClient();
        (client, ReceiveCallBack) = (opened, callback);
        // Hooked before connecting, so no early message is missed.
        opened.ApplicationMessageReceivedAsync += OnPublished;
        Block(async timeout =>
        {
            // A broker may answer and still refuse, so the code is checked and turned into an
            // exception.
            var code = (await opened.ConnectAsync(options, timeout)).ResultCode;
            if (code != MqttClientConnectResultCode.Success)
                throw new MqttCommunicationException($"The broker refused the connection: {code}.");
        });
        // Hooked only after success: a failed attempt is reported by its exception and not logged
        // here as a lost connection.
        opened.DisconnectedAsync += e => Task.FromResult(ConnectError(opened, e));
        return this;
    }

    /// <summary>
    /// Reads the callback at each message, so an earlier client that is still connected feeds the
    /// newest callback.
    /// </summary>
    Task OnPublished(MqttApplicationMessageReceivedEventArgs e)
    {
        ReceiveCallBack?.Invoke(e.ApplicationMessage.Topic, Encoding.UTF8.GetString(e.ApplicationMessage.Payload));
        return Task.CompletedTask;
    }
}
