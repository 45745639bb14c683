namespace Tovel.Engine;

/// <summary>A component that sizes or places nodes at the end of each frame, after those below it have.</summary>
interface ILayout
{
    void Arrange();
}
