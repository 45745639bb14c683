/// <summary>Takes one kind of message from a web page that hosts the game.</summary>
public interface IFunctionWebConfig
{
    WebMessageHandle.FunctionMessageType type { get; }

    void UpdateMsg(string json);
}
