/// <summary>Takes a hosting page's messages for one function.</summary>
public interface IFunction
{
    FunctionKind type { get; }

    void SetFunctionMessage(FunctionMessageDataStructre functionMessage);
}
