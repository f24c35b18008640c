using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>A caption that the cell writes itself, and how far it moves to make way for the points.</summary>
internal sealed record CellCaption(TextStyle Style, float Up, float Right);

/// <summary>What the cells of one grid look like.</summary>
internal sealed record CellStyle(Func<BetCellId, Sprite> Face, StakeLook Stake)
{
    /// <summary>A caption only moves sideways if it also moves up.</summary>
    private const float Barely = 0.1f;

    public CellCaption? Caption { get; init; }

    /// <summary>Takes the face's place while the cell holds points.</summary>
    public Func<BetCellId, Sprite>? StakedFace { get; init; }

    public int PopupMultiply { get; init; }

    public bool SingleItem { get; init; }

    /// <summary>The focus ring lies outside the cell, which has no room to spare inside.</summary>
    public bool RingOutside { get; init; }

    /// <summary>Cells with a picture each. <paramref name="paint"/> gets the item, the cell's box and the place of its points.</summary>
    public static CellStyle Painted(StakeLook stake, Action<SKCanvas, string, SKRect, SKRect> paint) =>
        new(id => new Sprite((canvas, box) => paint(canvas, id.Item, box, stake.PlaceIn(box))) { Name = id.Item }, stake);

    /// <summary>
    /// Small number cells, which all share one tile. Points dye it, and show in a window under the number, the number moving
    /// <paramref name="up"/> to make room. The window lies <paramref name="above"/> the cell's bottom edge, so that the two stand
    /// apart. The cell has no room inside for the focus ring, which lies around it.
    /// </summary>
    public static CellStyle Stacked(Func<BetCellId, Sprite> tile, float fontSize, float up, float window, float above, float points = StakeLook.SmallestFigure) =>
        new(tile, StakeLook.Dye(Anchor.Bottom, null, window, points, above))
        {
            Caption = new(Typo.Button with { Size = fontSize }, Up: up, Right: 0),
            RingOutside = true,
        };

    /// <summary>Like <see cref="Stacked"/>, for cells that are wide enough to show the points beside the number.</summary>
    public static CellStyle Abreast(Func<BetCellId, Sprite> tile, float fontSize, float window) =>
        new(tile, StakeLook.Dye(Anchor.Right, window, null, 15))
        { Caption = new(Typo.Button with { Size = fontSize }, Up: Barely, Right: -window / 2 - 1) };
}
