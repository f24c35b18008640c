namespace Vorda.Scenes;

/// <summary>A multiplier's label, which for a draw without one shows that picture in place of the letter of the data.</summary>
internal sealed class MultiplierLabel(TextStyle style) : Label(style)
{
    protected override void Draw(Painter painter)
    {
        if (Text != Static_ResultList.NoMultiplier)
        {
            base.Draw(painter);
            return;
        }

        // As tall as a capital of the style, but never beyond the box.
        var box = painter.Box;
        float side = Math.Min(Math.Min(box.Width, box.Height), 1.15f * Style.Size);
        var square = new Rect(box.X + (box.Width - side) * TextAlign.X, box.Y + (box.Height - side) / 2, side, side);
        painter.DrawSprite(NoMultiplierArt.Of(Color), square);
    }
}
