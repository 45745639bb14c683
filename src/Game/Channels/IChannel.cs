/// <summary>What a <see cref="ChannelScreen"/> shows of the channel in its scene.</summary>
public interface IChannel
{
    string Peer { get; }
    bool IsConnected { get; }
}
