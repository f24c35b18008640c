/*
 * Hides win banners and two coin fountains in the display and plays them when the result ball's
 * animator fires a trigger. The constructor builds the banners and coins once; a trigger then
 * replays them through Unfurl, Spout or both. Both methods run a linear tween whose time goes from
 * 0 to 1, show their object while time is below 1 and hide it at the end. DrawRibbon uses none of
 * this state and can paint a banner on any canvas.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>What the result ball's win triggers set off: banners, and a fountain of coins at either side.</summary>
public sealed class Celebrations : SceneObject
{
    public const float BannerHeight = 56;

    private const int Coins = 28;
    private const float CoinSize = 38;
    private const float CoinFlight = 1.2f;
    private const float Gravity = 1150;
    private const float BannerSeconds = 2.6f;

    /// <param name="stand">Holds the banners, one or both, in a place where they hide nothing of the result.</param>
    public Celebrations(Animator ball, Flow stand)
    {
        var fountain = Ui.Stack(Enumerable.Range(0, Coins).Select(Coin)).Hidden();
        var bigWin = Banner("BIG WIN", Palette.Red);
        var jackpot = Banner("JACKPOT", Rgba.Hex(0x6A2BC4));
        Children.Add([stand.With(jackpot, bigWin), fountain]);

        ball.OnTrigger("Coin", () => Spout(fountain, seconds: 1.9f));
        ball.OnTrigger("BigWin", () =>
        {
            // The banner's routine is dropped and the coins' returned, but both last
            // BannerSeconds, so they end together.
            Unfurl(bigWin, Sounds.BigWin);
            return Spout(fountain, BannerSeconds);
        });
        ball.OnTrigger("JackpotWin", () => Unfurl(jackpot, Sounds.Jackpot));
    }

    /// <summary>A stand across the display, with the banners side by side.</summary>
    public static Flow Across(float top) => new Row { CloseGaps = true }.Tall(BannerHeight).Aligned(Anchor.Top, new(0, top, 0, 0));

    public static void DrawRibbon(SKCanvas canvas, SKRect box, string text, Rgba silk)
    {
        const string Band = "M40 2H360V64H40z";
        using var sketch = new Sketch(canvas, box, 400, 76);
        sketch.Mirrored(half =>
        {
            half.Solid("M0 14H64V74H0L20 44z", silk.Darker(0.3f), 1);
            half.Fill("M40 64H64V74z", silk.Darker(0.7f));
        });
        // The band comes after the tails, as it has to cover their inner ends between 40 and 64.
        sketch.Shade(Band, silk.Lighter(0.15f), silk, silk.Darker(0.3f));
        sketch.Line(Band, Palette.Gold, 3);
        canvas.DrawCentred(text, new(200, 36), 54, silk.Darker(0.65f));
        canvas.DrawCentred(text, new(200, 33), 54, Palette.Gold.Lighter(0.45f));
    }

    private static Image Banner(string text, Rgba silk) =>
        new Image(new Sprite((canvas, box) => DrawRibbon(canvas, box, text, silk)) { Name = text, Bleed = 4 }).Named(text).Hidden();

    private static Image Coin(int index) =>
        new Image(BrandArt.Coin).Sized(CoinSize, CoinSize).Aligned(index % 2 == 0 ? Anchor.BottomLeft : Anchor.BottomRight, (4, 30));

    private Routine Unfurl(Image banner, AudioClip fanfare)
    {
        Audio.PlayOneShot(fanfare);
        return Tween(BannerSeconds, time =>
        {
            // Of the 2.6 seconds, the first 0.42 (0.16 × 2.6) spring the banner open and the last
            // 0.31 fade it out.
            banner.Active = time < 1;
            banner.Scale = new Vector2(Ease.Overshoot(time / 0.16f));
            banner.Alpha = Ease.Linear((1 - time) / 0.12f);
        }, Ease.Linear);
    }

    private Routine Spout(SceneObject fountain, float seconds)
    {
        static float Between(float least, float most) => float.Lerp(least, most, Host.Random.NextSingle());

        // Align.X is 0 for coins on the left and 1 for those on the right, so the factor of 0.5 or
        // -0.5 throws both sides inwards, at up to 90 a second. The upward speed is negative
        // because y grows downwards.
        Vector2[] throws = [.. fountain.Children.Select(coin => new Vector2(Between(0, 180) * (0.5f - coin.Align.X), -Between(560, 860)))];
        return Tween(seconds, time =>
        {
            fountain.Active = time < 1;
            foreach (var (i, coin) in fountain.Children.Index())
            {
                // Coins start one after another, spaced so that the last still ends its flight in
                // time: over 1.9 seconds they are 0.025 apart, and coin 27 flies from 0.675 to
                // 1.875. The age is negative before a coin's start, so seconds must not be less
                // than CoinFlight.
                float age = time * seconds - i * (seconds - CoinFlight) / Coins;
                coin.Position = throws[i] * age + new Vector2(0, Gravity * age * age / 2);
                coin.Scale = new(0.25f + 0.75f * MathF.Abs(MathF.Cos(7 * age + i)), 1);
                coin.Alpha = Ease.Linear(Math.Min(age, CoinFlight - age) / 0.12f);
            }
        }, Ease.Linear);
    }
}
