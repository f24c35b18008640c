using System.Runtime.CompilerServices;

namespace Vorda.Scenes;

/// <summary>Where a cell's face paints the place of its points, so that what lies there can be checked against it.</summary>
public static class ChipSpot
{
    private static readonly ConditionalWeakTable<PlayCards, StakeLook> Looks = [];

    /// <summary>On the canvas, as the cell stands now; null for a cell that no board made.</summary>
    public static Rect? Of(PlayCards cell)
    {
        if (!Looks.TryGetValue(cell, out var look))
            return null;
        var spot = look.PlaceIn(cell.CanvasBox);
        return new Rect(spot.Left, spot.Top, spot.Width, spot.Height);
    }

    internal static void Remember(PlayCards cell, StakeLook look) => Looks.AddOrUpdate(cell, look);
}
