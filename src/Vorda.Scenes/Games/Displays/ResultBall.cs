using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The result ball's looks: the emblem beats in it during a spin, and the result comes out of a flash.</summary>
internal static class ResultBall
{
    /// <summary>A round boss that shows the result as a picture, from pictures in catalogue order.</summary>
    /// <param name="share">How much of the boss's width the picture takes.</param>
    public static BallSphere Pictured(float radius, IEnumerable<Sprite> pictures, float share) =>
        Build(WheelArt.Hub, 2 * radius, 2 * radius, new Label(Typo.Caption), DrawMachine.Disc(new Image(), radius * share), [.. pictures]);

    /// <summary>A round boss that shows the result in a label.</summary>
    public static BallSphere Written(float radius, Label text, float share) =>
        Build(WheelArt.Hub, 2 * radius, 2 * radius, DrawMachine.Disc(text, radius * share));

    /// <summary>An oblong plate, for results too long for a boss.</summary>
    public static BallSphere Plaque(float width, float height) => Build(
        Surfaces.Plate(Rgba.White, Palette.Ivory.Darker(0.12f), Palette.DeepGold, height / 2), width, height,
        new Label(Typo.Figure) { Color = Palette.Black, Margin = (14, 0) });

    private static BallSphere Build(Sprite ground, float width, float height, Label text, Image? picture = null, Sprite[]? pictures = null)
    {
        var result = Ui.Stack(text, picture);
        var emblem = new Image(BrandArt.Emblem).Sized(0.6f * height, 0.6f * height).Hidden();
        var flash = new Image(WheelArt.Glow).Sized(2 * height, 2 * height).Hidden();
        var badge = new Image().Sized(54, 26).Aligned(Anchor.Bottom, new(0, 0, 0, width > height ? -20 : -8));
        var ball = new BallSphere
        {
            ResultText = text,
            CenterImage = picture,
            ResultImages = pictures,
            JackpotImage = badge,
            JackpotImageSprite = TokenArt.Badges,
            ClipWinSfx = Sounds.WheelStop,
            ClipWinSfxMultiply = Sounds.Success,
            Children = { new Image(ground), emblem, flash, result, badge },
        };

        ball.m_Animator
            .OnBool("PrepareResult", preparing =>
            {
                emblem.Active = preparing;
                return emblem.Tween(5, beat => emblem.Scale = new Vector2(1 - 0.14f * beat), Ease.Pulse(7));
            })
            .OnTrigger("ResultFlash", () => ball.Tween(0.6, time =>
            {
                flash.Active = time < 1;
                flash.Alpha = 1 - time;
                result.Scale = new Vector2(Ease.Overshoot(time / 0.7f));
            }, Ease.Linear));
        return ball.Sized(width, height);
    }
}
