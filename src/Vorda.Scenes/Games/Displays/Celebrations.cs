using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>What the result ball's win triggers set off: a fountain of coins from the middle, and banners.</summary>
public sealed class Celebrations : SceneObject
{
    private const int Coins = 28;
    private const float CoinSize = 38;
    private const float CoinFlight = 1.2f;
    private const float Gravity = 1150;
    private const float BannerSeconds = 2.6f;

    public Celebrations(Animator ball)
    {
        var fountain = Ui.Stack(Enumerable.Range(0, Coins).Select(_ => new Image(BrandArt.Coin).Sized(CoinSize, CoinSize))).Hidden();

        // Both banners can be up at once, and both keep clear of the result ball and of the win box below it.
        var bigWin = Banner("BIG WIN", Palette.Red, rise: 112);
        var jackpot = Banner("JACKPOT", Rgba.Hex(0x6A2BC4), rise: 176);
        Children.Add([bigWin, jackpot, fountain]);

        ball.OnTrigger("Coin", () => Spout(fountain, seconds: 1.9f));
        ball.OnTrigger("BigWin", () =>
        {
            Unfurl(bigWin, Sounds.BigWin);
            return Spout(fountain, BannerSeconds);
        });
        ball.OnTrigger("JackpotWin", () => Unfurl(jackpot, Sounds.Jackpot));
    }

    /// <summary>Gives a display that shows its results without a ball the same celebrations, in front of all it shows.</summary>
    public static ResultDisplay AddedTo(ResultDisplay display)
    {
        var ball = new BallSphere { ResultText = new Label(Typo.Caption) };
        ball.With(new Celebrations(ball.m_Animator)).Sized(508, 504).Aligned(Anchor.TopLeft);
        return display with { Overlay = Ui.Stack(display.Overlay, ball), Wire = display.Wire + (screen => screen._BallSphere = ball) };
    }

    private static Image Banner(string text, Rgba silk, float rise)
    {
        var ribbon = new Sprite((canvas, box) => DrawRibbon(canvas, box, text, silk)) { Name = text, Bleed = 4 };
        return new Image(ribbon) { Position = new(0, -rise) }.Sized(336, 64).Named(text).Hidden();
    }

    public static void DrawRibbon(SKCanvas canvas, SKRect box, string text, Rgba silk)
    {
        const string Band = "M40 2H360V64H40z";
        using var sketch = new Sketch(canvas, box, 400, 76);
        sketch.Mirrored(half =>
        {
            half.Solid("M0 14H64V74H0L20 44z", silk.Darker(0.3f), 1);
            half.Fill("M40 64H64V74z", silk.Darker(0.7f));
        });
        sketch.Shade(Band, silk.Lighter(0.15f), silk, silk.Darker(0.3f));
        sketch.Line(Band, Palette.Gold, 3);
        canvas.DrawCentred(text, new(200, 36), 54, silk.Darker(0.65f));
        canvas.DrawCentred(text, new(200, 33), 54, Palette.Gold.Lighter(0.45f));
    }

    private Routine Unfurl(Image banner, AudioClip fanfare)
    {
        Audio.PlayOneShot(fanfare);
        return Tween(BannerSeconds, time =>
        {
            banner.Active = time < 1;
            banner.Scale = new Vector2(Ease.Overshoot(time / 0.16f));
            banner.Alpha = Ease.Linear((1 - time) / 0.12f);
        }, Ease.Linear);
    }

    private Routine Spout(SceneObject fountain, float seconds)
    {
        static float Between(float least, float most) => float.Lerp(least, most, Host.Random.NextSingle());

        Vector2[] throws = [.. fountain.Children.Select(_ => new Vector2(Between(-170, 170), -Between(420, 680)))];
        return Tween(seconds, time =>
        {
            fountain.Active = time < 1;
            foreach (var (i, coin) in fountain.Children.Index())
            {
                float age = time * seconds - i * (seconds - CoinFlight) / Coins;
                coin.Position = throws[i] * age + new Vector2(0, Gravity * age * age / 2);
                coin.Scale = new(0.25f + 0.75f * MathF.Abs(MathF.Cos(7 * age + i)), 1);
                coin.Alpha = Ease.Linear(Math.Min(age, CoinFlight - age) / 0.12f);
            }
        }, Ease.Linear);
    }
}
