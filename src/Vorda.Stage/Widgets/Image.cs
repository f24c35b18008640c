namespace Vorda.Stage;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite over its whole box, or nothing without one.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Multiplies the sprite's colours; white leaves them as they are.</summary>
    public Rgba Color { get; set => Change(ref field, value); } = Rgba.White;

    /// <summary>The share of the sprite that is shown.</summary>
    public float FillAmount { get; set => Change(ref field, value); } = 1;

    public FillMethod FillMethod { get; init; }

    /// <summary>How many times finer than its size the sprite is painted, for a picture that will be enlarged.</summary>
    public float Detail { get; init; } = 1;

    protected internal override float Bleed => Sprite?.Bleed ?? 0;

    protected internal override bool IsBlank => Sprite is null || FillAmount <= 0;

    protected internal override bool IsOpaque => Sprite is { Opaque: true } && FillAmount >= 1 && Color.A >= 1;

    protected internal override bool IsRound => Sprite is { Round: true };

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount < 1 && FillMethod == FillMethod.Radial)
            painter.ClipToSector(FillAmount);
        else if (FillAmount < 1)
            painter.Clip(painter.Box with { Width = painter.Box.Width * FillAmount });
        painter.DrawSprite(Sprite, painter.Box, Color, Detail);
    }
}
