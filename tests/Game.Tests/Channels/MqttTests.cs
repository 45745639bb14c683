/*
 * Runs the game's MQTT client against a real broker inside the test process. The constructor
 * starts the broker on a free port, a test connects through the scene or through MQTTManager, and
 * Publish then injects messages on the broker's side. Network work goes on beside the test, so
 * results are awaited before they are compared.
 */
using System.Collections.Concurrent;
using System.Net;
using MQTTnet;
using MQTTnet.Exceptions;
using MQTTnet.Protocol;
using MQTTnet.Server;

namespace Tovel.Game.Tests.Channels;

public sealed class MqttTests : IDisposable
{
    readonly TestGame game = new();
    readonly int port = Peer.FreePort();
    readonly MqttServer broker;

    public MqttTests()
    {
        broker = new MqttServerFactory().CreateMqttServer(new MqttServerOptionsBuilder().WithDefaultEndpoint().WithDefaultEndpointPort(port)
            .WithDefaultEndpointBoundIPAddress(IPAddress.Loopback).WithDefaultEndpointBoundIPV6Address(IPAddress.None).Build());
        Blocking.Run(broker.StartAsync);
    }

    static MQTTManager Manager => MQTTManager.Instance;

    public void Dispose()
    {
        broker.Dispose();
        game.Dispose();
    }

    [Fact]
    public void The_scene_logs_what_its_device_publishes_and_the_loss_of_the_broker()
    {
        ChannelSettings.Current.mqttPort = port;
        game.Start("mqtt");
        // The foreign topic goes first, so once the device's own message is on screen the check
        // that the foreign one was not logged does not merely come too early.
        Publish("another/up", "别人的");
        Publish("100000000000001/up", "炉温 1200");
        game.Await(() => TestGame.Texts(game.Stage.Root).Any(text => text.Contains("topic：100000000000001/up   MSG炉温 1200")));
        game.Screenshot("Scene-mqtt");
        Assert.DoesNotContain(game.Logged, line => line.Contains("别人的"));

        Blocking.Run(() => broker.StopAsync());
        game.Await(() => game.Logged.Any(line => line.StartsWith("Connet error")) && TestGame.Texts(game.Stage.Root).Contains("未连接"));
    }

    [Fact]
    public void An_earlier_client_still_delivers_to_the_latest_callback_at_level_0()
    {
        // Callbacks and the broker's interceptor may run on other threads, hence the concurrent
        // bags.
        ConcurrentBag<string> received = [], levels = [];
        // Format D writes the level as a number. The first subscription passes 2, yet 0 is
        // expected for both.
        broker.InterceptingSubscriptionAsync += e => Task.Run(() => levels.Add($"{e.TopicFilter.QualityOfServiceLevel:D}"));
        Manager.ConnectMqttByIP(port: port, callback: (_, _) => received.Add("replaced")).AddMsg("first", 2);
        // This second connection leaves the first one open but takes over its callback, so "first"
        // must arrive here and "replaced" must not.
        Manager.ConnectMqttByIP(port: port, callback: (topic, text) => received.Add($"{topic}={text}")).AddMsg();

        Publish("first", "");
        Publish("position", "东");
        game.Await(() => received.Count == 2);
        Manager.Close();

        // Two clients deliver independently of each other, so the messages are sorted before the
        // comparison.
        Assert.Equal(["first=", "position=东"], received.Order());
        Assert.Equal(["0", "0"], levels);
        Assert.Contains("Dis Connet", game.Logged);
        // Two clients were connected, so a count of 1 shows that Close ended one of them.
        game.Await(() => Blocking.Run(broker.GetClientsAsync).Count == 1);
    }

    [Fact]
    public void A_refusal_is_raised_and_not_taken_for_a_connection()
    {
        // The assignment inside FromResult is what sets the refusal; the task merely carries its
        // value.
        broker.ValidatingConnectionAsync += e => Task.FromResult(e.ReasonCode = MqttConnectReasonCode.NotAuthorized);

        Assert.Contains("NotAuthorized", Assert.ThrowsAny<MqttCommunicationException>(() => Manager.ConnectMqttByIP(port: port)).Message);
        // Nobody listens on this port, so the connection itself fails, whereas above a broker
        // answers and refuses.
        Assert.ThrowsAny<MqttCommunicationException>(() => Manager.ConnectMqttByDNS(port: Peer.FreePort()));
        Assert.Throws<FormatException>(() => Manager.ConnectMqttByIP("localhost", port));
    }

    /// <summary>
    /// Injecting at the broker needs no publishing client, which would otherwise add to the client
    /// count checked above.
    /// </summary>
    void Publish(string topic, string text) => Blocking.Run(() =>
        broker.InjectApplicationMessage(new(new MqttApplicationMessageBuilder().WithTopic(topic).WithPayload(text).Build())));
}
