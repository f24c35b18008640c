using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>How the points on a cell are shown: on a picture, chosen by their number, at a place of the cell.</summary>
internal sealed class StakeLook
{
    /// <summary>The least size of the figures on a board; on a 1024 by 768 window, where the canvas is drawn at 0.8, still ten pixels.</summary>
    public const float SmallestFigure = 13;

    /// <summary>The most points that a cell holds need this much at <see cref="SmallestFigure"/>.</summary>
    private const float WidestCount = 38;

    private const float DyeRim = 2;

    /// <summary>Keeps neighbours' windows far enough apart that their points never read as one run of digits.</summary>
    private const float WindowSide = 1.5f;

    /// <summary>On a chip smaller than this, four digits and more run over the ivory centre; on the others, five do.</summary>
    private const float RoomyChip = 60;

    private StakeLook(Func<int, Sprite> picture, Slot slot, Slot count, float fontSize) =>
        (Pictures, PictureSlot, CountSlot, FontSize) = ([.. ChipArt.Values.Reverse().Select(picture)], slot, count, fontSize);

    /// <summary>One for each chip, the largest first.</summary>
    public IReadOnlyList<Sprite> Pictures { get; }

    /// <summary>The picture drops into its place whenever the points change.</summary>
    public bool Drops { get; private init; }

    /// <summary>From this many points the figure lies on a plate of its own.</summary>
    public int PlateFrom { get; private init; } = int.MaxValue;

    private Slot PictureSlot { get; }
    private Slot CountSlot { get; }
    private float FontSize { get; }

    public static StakeLook Chip(float size, Anchor anchor, Insets margin)
    {
        var count = new Slot(Anchor.Centre, Math.Max(WidestCount, 0.86f * ChipArt.Centre * size), null, 0);
        return new(ChipArt.Of, new(anchor, size, size, margin), count, (size < 50 ? 0.28f : 0.31f) * size)
        {
            Drops = true,
            PlateFrom = size < RoomyChip ? 1000 : 10000,
        };
    }

    /// <summary>A strip in the chip's colour along the bottom of a cell that has no room for a chip.</summary>
    public static StakeLook Strip(float height) =>
        Dyed(new(Anchor.Bottom, null, height, 0), new(Anchor.Centre, WidestCount + 2, height - 2, 0), SmallestFigure);

    /// <summary>The whole cell takes the chip's colour, and the points stand in a window of it.</summary>
    /// <remarks>A window along the bottom reaches nearly to the sides, so that four digits fit on the narrowest cells.</remarks>
    public static StakeLook Dye(Anchor window, float? width, float? height, float fontSize, float above = DyeRim) => Dyed(
        new(Anchor.Centre, null, null, 0),
        new(window, width, height, window == Anchor.Bottom ? new Insets(WindowSide, DyeRim, WindowSide, above) : DyeRim),
        fontSize);

    public SKRect PlaceIn(SKRect cell) => PictureSlot.In(cell);

    /// <summary>The picture, hidden, and what lies on it. A game whose picture never changes keeps the one it is given here.</summary>
    public (Image Picture, Image? Plate, Label Count) Build()
    {
        var plate = PlateFrom == int.MaxValue ? null
            : new Image(Surfaces.Plate(Rgba.White, Palette.Ivory, Palette.Ink.Faded(0.6f), 6)).Sized(WidestCount + 7, 19).Hidden();
        var count = CountSlot.Hold(new Label(Typo.Button with { Size = FontSize }) { Color = Palette.Ink });
        return (PictureSlot.Hold(new Image(Pictures[Pictures.Count / 2])).With(plate, count).Hidden(), plate, count);
    }

    private static StakeLook Dyed(Slot slot, Slot count, float fontSize) => new(
        points => new Sprite((canvas, box) =>
        {
            var colour = ChipArt.Colour(points).Darker(0.16f);
            using var window = Paints.Fill(Palette.Gold.Lighter(0.62f));
            Surfaces.DrawPlate(canvas, box, colour, colour.Darker(0.15f), colour.Lighter(0.35f), BoardArt.TileRadius);
            canvas.DrawRoundRect(count.In(box), 3, 3, window);
        })
        { Name = $"chip {points}" },
        slot, count, fontSize);

    /// <summary>A place in a box, for an object to be laid out in and for a picture to be painted around.</summary>
    /// <remarks>Both ways take the margin off as the layout does, so that the picture cannot stray from the place painted for it.</remarks>
    private readonly record struct Slot(Anchor Anchor, float? Width, float? Height, Insets Margin)
    {
        public T Hold<T>(T item) where T : SceneObject => item.Sized(Width, Height).Aligned(Anchor, Margin);

        public SKRect In(SKRect box)
        {
            var room = new Rect(box.Left, box.Top, box.Width, box.Height).Inset(Margin);
            float width = Width ?? room.Width, height = Height ?? room.Height;
            return SKRect.Create(room.X + (room.Width - width) * Anchor.X, room.Y + (room.Height - height) * Anchor.Y, width, height);
        }
    }
}
