namespace Tovel.Engine;

/// <summary>Work that is spread over frames: a routine, a tween, a scene load.</summary>
interface IFrameTask
{
    bool IsDone { get; }

    void Advance();

    /// <summary>Runs once every component and every task has had its turn.</summary>
    void EndFrame() { }
}
