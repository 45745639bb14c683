/// <summary>A page's message that switches a function on or off.</summary>
public sealed class FunctionMessageDataStructre
{
    public int Kind;
    public bool State;
    public int subindex;
    public string? Id;
    public int plantIndex;
}
