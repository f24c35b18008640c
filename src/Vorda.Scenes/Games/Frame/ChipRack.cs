/*
 * Builds the row of chips in rising order of value. Each CasinoChip gets its value, its label and
 * two animations, which the chip sets off through its animator by the names "Selected" and
 * "MouseHover". Selection moves and scales the chip's whole body, while hovering moves the face
 * within it.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The chips to bet with. The chosen one stands out of the row in a glow.</summary>
internal static class ChipRack
{
    private const float ChipSize = 54;
    private const float ChosenScale = 1.12f;

    /// <summary>
    /// Light and rim are drawn outside the chip's box, so the sprite needs the bleed to keep them
    /// from being cut off.
    /// </summary>
    private static readonly Sprite Glow = new((canvas, box) =>
    {
        using var glow = Paints.Soft(Palette.Gold, 4);
        using var rim = Paints.Stroke(Palette.Gold.Lighter(0.4f), 2);
        canvas.DrawOval(SKRect.Inflate(box, 4, 4), glow);
        canvas.DrawOval(SKRect.Inflate(box, 1, 1), rim);
    })
    { Bleed = 16 };

    public static Row Build() => Ui.Row(0, ChipArt.Values.Order().Select(value => Ui.Stack(Chip(value))));

    private static CasinoChip Chip(int value)
    {
        var text = Ui.Centred("", Typo.Button with { Size = value < 100 ? 19 : 15 }, Palette.Black);
        var glow = new Image(Glow) { Alpha = 0 };
        var face = new Image(ChipArt.Of(value)) { Detail = ChosenScale }.With(text);
        var body = Ui.Stack(glow, face).Sized(ChipSize, ChipSize);
        var chip = new CasinoChip { ChipValue = value, txtChipText = text, ClipClick = Sounds.ChipSelect };
        chip.Highlights = Surfaces.Highlights();
        // The glow's alpha drives the rest: at 0.5 the body is scaled to 1.06 and raised by 1.5.
        // Hovering lifts the face and not the body, so the two lifts add up instead of overwriting
        // each other. The names must match those the chip uses.
        chip.m_Animator
            .OnBool("Selected", chosen => chip.Tween(0.14, progress =>
            {
                glow.Alpha = chosen ? progress : 1 - progress;
                body.Scale = new Vector2(float.Lerp(1, ChosenScale, glow.Alpha));
                body.Position = new Vector2(0, -3 * glow.Alpha);
            }))
            .OnTrigger("MouseHover", () => chip.Tween(0.25, lift => face.Position = new Vector2(0, -3 * lift), Ease.Pulse(1)));
        return chip.Named($"Chip {value}").Tall(72).With(body);
    }
}
