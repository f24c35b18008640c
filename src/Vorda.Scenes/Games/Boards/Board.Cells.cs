/*
 * Builds a bet cell from an id and a style, and wraps it in the place that the keyboard moves
 * through. Cell adds it to the board's list and hooks its animator, whose handlers later show
 * points, result marks and the popup. Place does the same wrapping for headers. A change of points
 * also raises PointsChanged, which the tabs of a three-digit board listen to.
 */
using System.Numerics;

namespace Vorda.Scenes;

public sealed partial class Board
{
    /// <summary>
    /// Stays null until the first cell with a PopupMultiply above 0 is made.
    /// </summary>
    private HoverPopup? hoverPopup;

    /// <summary>Raised whenever a cell's points change, by whatever means.</summary>
    private event Action<PlayCards>? PointsChanged;

    /// <summary>A bet cell inside its keyboard place.</summary>
    internal CardsKeyboardHandler Cell(BetCellId id, CellStyle style, int row = 0, int column = 0, int page = 0)
    {
        var (stake, plate, count) = style.Stake.Build();
        var caption = style.Caption is { } look ? new Label(look.Style) { Color = Rgba.Black } : null;
        // Both faces are made once here, so a change of points only swaps ready sprites.
        var (face, stakedFace) = (style.Face(id), style.StakedFace?.Invoke(id));
        var cell = new PlayCards
        {
            Name = id.ToString(),
            Item = id.Item,
            ChanceType = id.ChanceType,
            RowPosition = row,
            ColPosition = column,
            TabLocation = page,
            customTag = ColourTag(id.Item),
            Sprite = face,
            txtCount = count,
            txtItem = caption,
            ChangeItemTextColor = caption is not null,
            ItemPaddingLeft = style.Caption?.Right ?? 0,
            ItemPaddingUpward = style.Caption?.Up ?? 0,
            ChipListLargeToSmall7 = style.Stake.Pictures,
            clipClick = Sounds.ChipPlace,
            clipRightClick = Sounds.ChipRemove,
            RestrictToSingleItem = style.SingleItem,
            PopupMultiply = style.PopupMultiply,
            PopupMultiplyObject = style.PopupMultiply > 0 ? SharedPopup().View : null,
            HoverAnmTrigger = style.PopupMultiply > 0 ? "Hover" : "",
            Children = { stake, caption },
        };
        cell.m_Animator
            .OnInteger("PlayCount", ShowPoints)
            .OnTrigger("Winner", () => CellMark.Play(cell, overlay, isWinner: true))
            .OnTrigger("Result", () => CellMark.Play(cell, overlay, isWinner: false))
            .OnTrigger("Hover", () => hoverPopup?.MoveTo(cell));
        // The list keeps the order of these calls unless OrderCells sorts it, and the selectors
        // read it in that order.
        cells.Add(cell);
        ChipSpot.Remember(cell, style.Stake);
        return Place(cell, isHeader: false, style.RingOutside);

        Routine? ShowPoints(int points)
        {
            stake.Active = points > 0;
            plate?.Active = points >= style.Stake.PlateFrom;
            cell.Sprite = points > 0 ? stakedFace ?? face : face;
            PointsChanged?.Invoke(cell);
            // The stake falls into place: at landed 0 it stands 7 units high, at 1 it is down.
            // Clearing the points gives no routine.
            return style.Stake.Drops && points > 0 ? stake.Tween(0.14, landed => stake.Position = new Vector2(0, -7 * (1 - landed))) : null;
        }
    }

    private CardsKeyboardHandler Place(SceneObject content, bool isHeader, bool ringOutside = false)
    {
        // An inside marker becomes the last child, in front of the content; an outside one is
        // handed to the rings, which move it with the place.
        var marker = new Image(ringOutside ? BoardArt.OuterFocusMarker : BoardArt.FocusMarker).Hidden();
        var place = new CardsKeyboardHandler { Name = isHeader ? content.Name : "", IsRowOrCol = isHeader, imageHover = marker, Children = { content } };
        if (ringOutside)
            rings.Follow(place, marker);
        else
            place.Children.Add(marker);
        return place;
    }

    private HoverPopup SharedPopup() => hoverPopup ??= new HoverPopup(overlay);

    /// <summary>Taken from the colour that the item is painted in, so that Red and Black pick what the retailer sees.</summary>
    private string ColourTag(string item)
    {
        // A suit needs a character before it: "10H" gives H, while "7" and "17" go on to the
        // number's colour.
        var colour = item is [_, .., var suit] && "HSDC".Contains(suit) ? SuitArt.Colour(suit) : ResultArt.NumberColour(Game.Type, item);
        return colour == Palette.Red ? "r" : colour == Palette.Black ? "b" : "";
    }
}
