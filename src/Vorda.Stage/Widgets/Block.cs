namespace Vorda.Stage;

/// <summary>A box of plain colour: a rule, a stripe, a veil. It keeps no pixels, so it may be large or change its size.</summary>
public class Block(Rgba color) : Graphic
{
    public Rgba Color { get; set => Change(ref field, value); } = color;

    public float Radius { get; init; }

    protected internal override bool IsBlank => Color.A <= 0;

    protected internal override bool IsOpaque => Color.A >= 1 && Radius == 0;

    protected internal override void Draw(Painter painter) => painter.Fill(painter.Box, Color, Radius);
}
