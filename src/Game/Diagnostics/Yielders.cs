/*
 * Supplies the waits that routines yield. WaitSeconds keeps one Wait for each length asked for and
 * hands it out again; WaitFixedSeconds is itself a routine, to be walked by its caller.
 */
namespace HotFix.Utils;

/// <summary>Shared waits, so that a routine that waits in a loop allocates none.</summary>
public static class Yielders
{
    static readonly Dictionary<float, Wait> m_TimeInterval = new(128);

    public static Wait EndOfFrame => Wait.EndOfFrame;
    public static Wait FixedStep => Wait.FixedStep;

    public static Wait WaitSeconds(float seconds) =>
        m_TimeInterval.TryGetValue(seconds, out var wait) ? wait : m_TimeInterval[seconds] = Wait.Seconds(seconds);

    public static Wait WaitSecondsUnscaled(float seconds) => Wait.RealSeconds(seconds);

    /// <summary>
    /// The end is set when the walk begins, not at the call. Zero or negative seconds yield
    /// nothing.
    /// </summary>
    public static IEnumerable<Wait> WaitFixedSeconds(float seconds)
    {
        var end = (float)Clock.FixedElapsed + seconds;
        while ((float)Clock.FixedElapsed < end)
            yield return FixedStep;
    }
}
