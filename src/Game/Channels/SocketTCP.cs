using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace NET.SocketSpace;

/// <summary>A length-prefixed TCP client that connects once. This file holds its life and what it does on the main thread.</summary>
public sealed partial class SocketTCP : Component, IChannel
{
    const int ReadBufferSize = 512 * 1024, ChecksAFrame = 6;

    // Each queue is its own lock. The send queue's may be taken inside the receive queue's, never the other way round.
    readonly Queue<byte[]> m_SendQueue = new(), m_ReceiveQueue = new();
    readonly Queue<Action?> m_OnEventCallQueue = new();

    public Action<ushort, byte[]>? onReceive;
    public Action? OnConnectSuccess, OnConnectFail, OnDisConnect;

    MemoryStream? m_ReceiveStream;
    byte[] m_ReceiveBuffer = [];
    volatile bool m_IsConnected;
    string m_IP = "";
    int m_Port = int.MaxValue, m_CheckCount;
    Socket? m_Socket;

    /// <summary>Found on the main thread, since the other threads print too.</summary>
    GameManager printer = null!;

    /// <summary>The component created last.</summary>
    public static SocketTCP Instance { get; private set; } = null!;

    public static string IP => ChannelSettings.Current.tcpAddress;
    public static int Port => ChannelSettings.Current.tcpPort;

    public bool IsConnected => m_IsConnected;

    string IChannel.Peer => $"{IP}:{Port}";

    /// <summary>Blocks until it is connected or refused. An earlier connection is dropped.</summary>
    public void Connect(string ip, int port)
    {
        Drop(m_Socket);
        (m_IP, m_Port, printer) = (ip, port, GameManager.Instance);
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Connect(IPAddress.Parse(ip), port);
        }
        catch (Exception error) when (error is SocketException or FormatException or ArgumentException or NotSupportedException)
        {
            socket.Dispose();
            OnConnectFail?.Invoke();
            Print(error.Message);
            return;
        }
        (m_Socket, m_ReceiveStream, m_IsConnected) = (socket, new(), true);
        Task.Run(() => Read(socket));
        OnConnectSuccess?.Invoke();
        Print($"连接服务器:{m_IP}:{m_Port}成功！");
    }

    /// <summary>Queues the bytes behind their length, or drops them while not connected. The code is not sent.</summary>
    public void Send(ushort msgCode, byte[] buffer)
    {
        var frame = new byte[sizeof(int) + buffer.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, buffer.Length);
        buffer.CopyTo(frame, sizeof(int));
        lock (m_SendQueue)
        {
            if (m_Socket is not { } socket)
                return;
            m_SendQueue.Enqueue(frame);
            if (m_SendQueue.Count == 1)
                Task.Run(() => Write(socket, frame));
        }
    }

    public void Close() => Close(m_Socket);

    protected override void Created() => (Instance, m_ReceiveBuffer) = (this, new byte[ReadBufferSize]);

    protected override void Started() => Connect(IP, Port);

    protected override void Update()
    {
        if (m_IsConnected)
            Drain();
        Action? next;
        lock (m_OnEventCallQueue)
            m_OnEventCallQueue.TryDequeue(out next);
        next?.Invoke();
    }

    protected override void Destroyed()
    {
        Close();
        lock (m_OnEventCallQueue)
            m_OnEventCallQueue.Clear();
        m_ReceiveBuffer = [];
    }

    /// <summary>The count of checks carries over from frame to frame, so a flood can never hold one up.</summary>
    void Drain()
    {
        while (m_CheckCount < ChecksAFrame)
        {
            m_CheckCount++;
            lock (m_ReceiveQueue)
            {
                if (!m_ReceiveQueue.TryDequeue(out var entry))
                    return;
                onReceive?.Invoke(BinaryPrimitives.ReadUInt16LittleEndian(entry), entry[sizeof(ushort)..]);
            }
        }
        m_CheckCount = 0;
    }

    void Print(string text) => printer.PrintMsg(Node.Name, text, isError: false);
}
