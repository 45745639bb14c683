using System.Buffers.Binary;
using System.Net.Sockets;

namespace NET.SocketSpace;

// What runs on other threads. Each step names its socket, so that a late one cannot touch a newer connection.
public sealed partial class SocketTCP
{
    /// <summary>An inbound frame begins with the length of its body and its code, 16 bits each.</summary>
    const int LengthSize = 2, HeaderSize = 4;

    /// <summary>The frames that have arrived whole and wait for the main thread.</summary>
    public int Waiting
    {
        get
        {
            lock (m_ReceiveQueue)
                return m_ReceiveQueue.Count;
        }
    }

    async Task Read(Socket socket)
    {
        try
        {
            while (await socket.ReceiveAsync(m_ReceiveBuffer) is var count and > 0)
            {
                lock (m_ReceiveQueue)
                {
                    if (socket != m_Socket)
                        return;
                    m_ReceiveStream!.Write(m_ReceiveBuffer, 0, count);
                    CutFrames(m_ReceiveStream);
                }
            }
            Close(socket, "服务器断开连接");
        }
        catch (Exception error)
        {
            Close(socket, error);
        }
    }

    void CutFrames(MemoryStream stream)
    {
        var rest = stream.GetBuffer().AsSpan(0, (int)stream.Length);
        while (rest.Length >= HeaderSize)
        {
            var size = HeaderSize + BinaryPrimitives.ReadUInt16LittleEndian(rest);
            if (size > rest.Length)
                break;
            m_ReceiveQueue.Enqueue(rest[LengthSize..size].ToArray());
            rest = rest[size..];
        }
        rest.CopyTo(stream.GetBuffer());
        stream.SetLength(rest.Length);
    }

    /// <summary>A frame stays at the head of the queue until it is written, which tells <see cref="Send"/> that a writer runs.</summary>
    async Task Write(Socket socket, byte[]? frame)
    {
        try
        {
            while (frame is not null)
            {
                await socket.SendAsync(frame);
                lock (m_SendQueue)
                {
                    if (socket != m_Socket)
                        return;
                    m_SendQueue.Dequeue();
                    m_SendQueue.TryPeek(out frame);
                }
            }
        }
        catch (Exception error)
        {
            Close(socket, error);
        }
    }

    void Close(Socket socket, Exception error) => Close(socket, $"++服务器断开连接,{error.Message}");

    void Close(Socket? socket, string? why = null)
    {
        if (!Drop(socket))
            return;
        if (why is not null)
            Print(why);
        lock (m_OnEventCallQueue)
            m_OnEventCallQueue.Enqueue(OnDisConnect);
    }

    /// <summary>Ends the connection if it still is this socket's, and tells whether it was.</summary>
    bool Drop(Socket? socket)
    {
        lock (m_ReceiveQueue)
        {
            if (socket is null || socket != m_Socket)
                return false;
            lock (m_SendQueue)
            {
                (m_IsConnected, m_Socket, m_ReceiveStream) = (false, null, null);
                m_SendQueue.Clear();
            }
            m_ReceiveQueue.Clear();
        }
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer has gone already.
        }
        socket.Close();
        return true;
    }
}
