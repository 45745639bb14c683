/*
 * Tries out the TCP client by hand: the button sends the field's text, the space key a fixed one,
 * and what arrives is shown in the same field. Started hooks the socket's callbacks, which then
 * switch the controls.
 */
using System.Text;

namespace NET.SocketSpace;

/// <summary>The TCP client's test screen. It must stand before <see cref="SocketTCP"/> in its scene, to hear it connect.</summary>
public sealed class ClinetMSG : Component
{
    public Button button = null!;
    public TextField inputField = null!;

    protected override void Started()
    {
        button.Clicked += () => Send(inputField.Text);
        inputField.Node.Hide();
        // These assignments replace whatever was hooked before. SocketTCP connects in its own
        // Started, so a later hook would miss the success.
        SocketTCP.Instance.OnConnectSuccess = () => ShowConnected(true);
        SocketTCP.Instance.OnDisConnect = () => ShowConnected(false);
        SocketTCP.Instance.onReceive = OnReceive;
    }

    protected override void Update()
    {
        if (Stage.Current.Input.WentDown(Key.Space))
            Send("WHAT ARE YOU DOING");
    }

    static void Send(string text) => SocketTCP.Instance.Send(0, Encoding.UTF8.GetBytes(text));

    void ShowConnected(bool connected)
    {
        inputField.Node.Active = connected;
        button.Node.Find<Label>("Text").Text = connected ? "发送" : "连接";
    }

    /// <summary>
    /// Called from the socket's Update, so it may touch the field. Code 7 with the body ok shows as
    /// 7,ok.
    /// </summary>
    void OnReceive(ushort code, byte[] body)
    {
        inputField.Text = $"{code},{Encoding.UTF8.GetString(body)}";
        GameManager.Instance.PrintMsg(Node.Name, inputField.Text, isError: false);
    }
}
