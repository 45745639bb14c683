/// <summary>A page's message about a problem found on inspection.</summary>
public sealed class InspectionProblemMessageDataStructre
{
    public int Kind;
    public string? title, ID;
}
