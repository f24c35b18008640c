using SkiaSharp;

namespace Vorda.Stage;

/// <summary>The parts of the window to paint again, kept to a few rectangles.</summary>
internal sealed class Damage
{
    // Each rectangle costs a pass over the whole scene.
    private const int MostAreas = 16;

    public List<SKRectI> Areas { get; } = [];

    public void Add(SKRectI area)
    {
        if (Size(area) <= 0)
            return;
        while (Areas.Count > 0)
        {
            int nearest = 0;
            for (int i = 1; i < Areas.Count; i++)
                nearest = Waste(Areas[i], area) < Waste(Areas[nearest], area) ? i : nearest;
            if (Waste(Areas[nearest], area) > 0 && Areas.Count < MostAreas)
                break;
            area = SKRectI.Union(area, Areas[nearest]);
            Areas.RemoveAt(nearest);
        }

        Areas.Add(area);
    }

    private static long Size(SKRectI area) => (long)area.Width * area.Height;

    /// <summary>How many more pixels painting the two as one would take.</summary>
    private static long Waste(SKRectI a, SKRectI b) => Size(SKRectI.Union(a, b)) - Size(a) - Size(b);
}
