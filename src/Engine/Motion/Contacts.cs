/*
 * Compares each pair of the listed areas once per Detect, by overlap and by the path that one
 * centre took relative to the other since the last call. Meetings are collected first and reported
 * to both nodes only after every Before has moved up to the present bounds, so handlers run once
 * the comparing is over.
 */
namespace Tovel.Engine;

/// <summary>Finds the areas that met during a frame. Their paths are swept, so no frame is long enough to miss one.</summary>
sealed class Contacts
{
    readonly List<ContactArea> areas = [];
    readonly List<(ContactArea, ContactArea)> entered = [];
    /// <summary>
    /// A pair is keyed in list order, which removals leave intact, so (a, b) is not looked up as
    /// (b, a).
    /// </summary>
    readonly HashSet<(ContactArea, ContactArea)> touching = [];

    public void Add(ContactArea area) => areas.Add(area);

    public void Remove(ContactArea area)
    {
        areas.Remove(area);
        touching.RemoveWhere(pair => pair.Item1 == area || pair.Item2 == area);
    }

    public void Detect()
    {
        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
                Compare(areas[i], areas[j]);
        }
        foreach (var area in areas)
            area.Before = area.Node.Bounds;
        foreach (var (a, b) in entered)
        {
            Report(a, b);
            Report(b, a);
        }
        entered.Clear();
    }

    void Compare(ContactArea a, ContactArea b)
    {
        Rect nowA = a.Node.Bounds, nowB = b.Node.Bounds;
        Vector2 from = a.Before.Center - b.Before.Center, to = nowA.Center - nowB.Center;
        var overlaps = nowA.Overlaps(nowB);
        // A touching pair is not reported again until a Detect finds it apart. Boxes 10 and 6 wide
        // overlap while their centres are less than 8 apart, hence half the summed sizes.
        if (!touching.Contains((a, b)) && (overlaps || Crosses(from, to, (nowA.Size + nowB.Size) / 2)))
            entered.Add((a, b));
        if (overlaps)
            touching.Add((a, b));
        else
            touching.Remove((a, b));
    }

    /// <summary>Whether a segment passes through the box that reaches <paramref name="reach"/> each way from the origin.</summary>
    static bool Crosses(Vector2 from, Vector2 to, Vector2 reach)
    {
        float enters = 0, leaves = 1;
        for (var axis = 0; axis < 2; axis++)
        {
            var step = to[axis] - from[axis];
            if (step == 0 && MathF.Abs(from[axis]) >= reach[axis])
                return false;
            if (step == 0)
                continue;
            // From -20 to 20 with a reach of 10, these are 0.25 and 0.75 of the step; a negative
            // step swaps them.
            float near = (-reach[axis] - from[axis]) / step, far = (reach[axis] - from[axis]) / step;
            enters = MathF.Max(enters, MathF.Min(near, far));
            leaves = MathF.Min(leaves, MathF.Max(near, far));
        }
        return enters < leaves;
    }

    static void Report(ContactArea to, ContactArea other)
    {
        // The copy lets a handler add or remove components during the loop.
        foreach (var component in to.Node.Components.ToArray())
            component.NotifyTouched(other);
    }
}
