using SkiaSharp;

namespace Tovel.Engine;

/// <summary>The parts of the window that must be drawn again, as a few rectangles that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 24;

    public List<SKRectI> Areas { get; } = new(MostAreas + 1);

    /// <summary>Stamps that are equal and in the same order in both frames need nothing; all others are damage.</summary>
    public void Compare(List<Stamp> before, List<Stamp> now)
    {
        Areas.Clear();
        var passed = 0;
        for (var i = 0; i < now.Count; i++)
        {
            var stamp = now[i];
            var was = stamp.Owner.StampIndex;
            stamp.Owner.StampIndex = i;
            if (was < passed || was >= before.Count || before[was] != stamp)
            {
                Add(stamp.Bounds);
                continue;
            }
            while (passed < was)
                Add(before[passed++].Bounds);
            passed++;
        }
        while (passed < before.Count)
            Add(before[passed++].Bounds);
    }

    public void Add(SKRectI area)
    {
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (!Areas[i].IntersectsWith(area) && Areas.Count < MostAreas)
                continue;
            area = SKRectI.Union(area, Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }
        Areas.Add(area);
    }
}
