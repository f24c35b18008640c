/*
 * Builds three card boards, which differ in how a cell is painted and how its stake is shown. Each
 * method makes a style, has the board lay out its grid with it, and passes the result to
 * WithSelectors, which puts random picks and the colour buttons below. The painters get the
 * rectangle of the points and arrange the card around it, so a change to a stake's size also moves
 * the artwork.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The boards of playing cards.</summary>
internal static class CardBoards
{
    /// <summary>Up to 24 wide cards: rank and suit on the left, and on the right a picture that gives way to the chip.</summary>
    public static SceneObject Faces(Board board)
    {
        int count = Static_ResultList.AllResults(board.Game.Type).Length;
        // Fewer cards leave room for larger chips: 12 cards give size 72 and margin 14, 16 give 62
        // and 14, 24 give 56 and 7.
        var chip = StakeLook.Chip(count switch { 12 => 72, 24 => 56, _ => 62 }, Anchor.Right, count > 16 ? 7 : 14);
        CellStyle Cards(bool pictured) =>
            CellStyle.Painted(chip, (canvas, card, box, spot) => DrawWideCard(canvas, card, box, spot, board.Game.Felt, pictured));

        // Only the face of the second style is used. Both are painted for the same chip, so the
        // mark stays put when the picture goes.
        var style = Cards(pictured: true) with { StakedFace = Cards(pictured: false).Face };
        // A quarter and a half of the cards: 6 and 12 out of 24.
        return WithSelectors(board, board.Grid(style, new Spacing(52, 40, 8)), count / 4, count / 2);
    }

    public static SceneObject FullDeck(Board board)
    {
        var style = CellStyle.Painted(StakeLook.Chip(46, Anchor.Bottom, 3), (canvas, card, box, spot) =>
        {
            CardArt.DrawBlank(canvas, box);
            // The mark keeps to the part above the chip, reaching 2 units into its place before
            // the inset.
            CardArt.DrawMark(canvas, card, (box with { Bottom = spot.Top + 2 }).Inset(0.14f));
            SuitArt.Draw(canvas, card[^1], spot.Inset(0.16f), SuitArt.Colour(card[^1]).Faded(0.16f));
        });
        return WithSelectors(board, board.Grid(style, new Spacing(40, 36, 3)), 5, 10, 20);
    }

    /// <summary>Twelve cards in each of ten groups.</summary>
    public static SceneObject Groups(Board board)
    {
        var style = CellStyle.Painted(StakeLook.Strip(15), (canvas, item, box, strip) =>
        {
            var side = ResultArt.SideColour(item[0]);
            BoardArt.Tile(side, 0.06f).Paint(canvas, box);
            // The first two characters name the group and are printed in the strip; the rest is
            // the card, kept above it.
            CardArt.DrawMark(canvas, item[2..], box with { Top = box.Top + 2, Bottom = strip.Top });
            canvas.DrawCentred(item[..2], new(strip.MidX, strip.MidY - 0.5f), StakeLook.SmallestFigure, side.Darker(0.25f), Fonts.Medium);
        });
        return WithSelectors(board, board.Grid(style, new Spacing(38, 26, 2)), 10, 20, 50);
    }

    private static Column WithSelectors(Board board, SceneObject grid, params int[] picks) =>
        Board.Over(grid, [.. board.RandomPicks(1, picks), .. board.RedAndBlack()]);

    private static void DrawWideCard(SKCanvas canvas, string card, SKRect box, SKRect spot, Rgba line, bool pictured)
    {
        BoardArt.DrawStock(canvas, box, line);
        var inner = SKRect.Inflate(box, -5.5f, -5.5f);
        // At most 0.66 of the inner height wide, and never past the left edge of the points: a
        // height of 60 allows 39.6.
        var mark = inner with { Right = Math.Min(spot.Left, inner.Left + 0.66f * inner.Height) };
        CardArt.DrawMark(canvas, card, SKRect.Inflate(mark, -4, -0.1f * mark.Height));
        if (!pictured)
            return;

        float side = Math.Min(inner.Height - 3, inner.Right - mark.Right);
        // Centred on the points unless that would cross the right edge: with the edge at 200, a
        // side of 60 and points centred at 180, the middle moves to 170.
        float middle = Math.Min(spot.MidX, inner.Right - side / 2);
        if (card[0] is 'K' or 'Q' or 'J')
            CourtArt.Draw(canvas, card[0], card[^1], SKRect.Create(middle - side / 2, inner.Bottom - side, side, side));
        else
            SuitArt.Draw(canvas, card[^1], spot.Inset(0.05f), SuitArt.Colour(card[^1]).Faded(0.18f));
    }
}
