/// <summary>A function that acts on objects of the scene.</summary>
public interface IConstructionFunction : IFunction
{
    void RefreshConstructionState(Node construction);
}
