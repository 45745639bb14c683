/*
 * Repeats a subclass's Adapt in each Update while CalculateEveryFrame is on; with it off, Adapt
 * runs only when called.
 */
using Caption = System.ComponentModel.DescriptionAttribute;

/// <summary>Arranges its node, or that node's children.</summary>
public abstract class AdapterBase : Component
{
    [Caption("是否每一帧都计算")] public bool CalculateEveryFrame = true;

    public Node SelfRect => Node;

    public abstract void Adapt();

    protected override void Update()
    {
        if (CalculateEveryFrame)
            Adapt();
    }
}
