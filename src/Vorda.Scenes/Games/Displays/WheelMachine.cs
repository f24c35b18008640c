using SkiaSharp;
using static Vorda.Scenes.DrawMachine;

namespace Vorda.Scenes;

/// <summary>One, two or three rings under a pointer, the first wheel outermost, with the result ball as their hub.</summary>
internal static class WheelMachine
{
    private static readonly Rgba TwistSilk = Rgba.Hex(0xB02AA8);
    private static readonly SpriteCache<string> Keys = new(key => key, DrawKey);

    public static DrawMachine Build(GameType game, Rgba lacquer, BallSphere ball, params WheelRing[] rings)
    {
        var faces = rings.Skip(1).Select(ring => Disc(new Image(ring.Face()), ring.Outer)).ToArray();
        var glows = rings.Select(ring => ring.Highlight()).ToArray();
        var keys = rings.Select(_ => new PictureLabel(key => Keys[key])).ToArray();
        var lights = Lights.Round(WheelArt.BulbRadius);
        var indicator = Indicator();
        var wheel = new SpinWheel
        {
            Sprite = rings[0].Face(),
            WheelType = game,
            wheelStyle = SpinWheel.WheelStyle.SingleWheel + (rings.Length - 1),
            WheelAnimationCurve = Curve,
            NoOfRotation = 4,
            Audio = { Clip = Sounds.WheelSpin },
            SecondWheel = faces.ElementAtOrDefault(0),
            ThirdWheel = faces.ElementAtOrDefault(1),
            ResultHighlight_T1 = keys[^1],
            ResultHighlight_T2 = keys.ElementAtOrDefault(^2),
            ResultHighlight_T3 = keys.ElementAtOrDefault(^3),
            ResultHighlight_Bg1 = glows[^1],
            ResultHighlight_Bg2 = glows.ElementAtOrDefault(^2),
            ResultHighlight_Bg3 = glows.ElementAtOrDefault(^3),
        };

        var view = Ui.Stack(
            Round(
            [
                new Image(WheelArt.Rim(lacquer)),
                lights,
                Disc(wheel, rings[0].Outer),
                .. faces,
                .. glows,
                ball,
                indicator,
                new Image(WheelArt.Pointer).Sized(36, 46).Aligned(Anchor.Top, new(0, -12, 0, 0)),
            ]),
            JackpotSign.For(ball),
            new Row { Gap = 4, Justify = 1 }.With(keys.Select(key => key.Wide(34))).Tall(40).Aligned(Anchor.Bottom, new(0, 0, 0, 4)),
            rings[0].Twisted ? TwistRibbon() : null);
        return new(view, wheel, ball, lights) { Indicator = indicator };
    }

    /// <summary>A light behind the pointer.</summary>
    private static AnimatedObject Indicator()
    {
        var light = new AnimatedObject().With(new Image(WheelArt.Glow)).Sized(72, 72).Aligned(Anchor.Top, new(0, -30, 0, 0)).Hidden();
        light.Animator.OnTrigger("blink", () => light.Tween(2, glow => light.Alpha = glow, Ease.Pulse(4)));
        return light;
    }

    private static Image TwistRibbon()
    {
        var ribbon = new Sprite((canvas, box) => Celebrations.DrawRibbon(canvas, box, "TWIST", TwistSilk)) { Bleed = 2 };
        return new Image(ribbon).Sized(148, 30).Aligned(Anchor.BottomLeft, new(0, 0, 0, 4));
    }

    /// <summary>The key that a wheel has stopped on, on a small tile.</summary>
    private static void DrawKey(SKCanvas canvas, string key, SKRect box)
    {
        CardArt.DrawBlank(canvas, box);
        if (CardArt.IsCard(key))
            CardArt.DrawMark(canvas, key, box.Inset(0.1f));
        else if (key is "H" or "S" or "D" or "C")
            SuitArt.Draw(canvas, key[0], box.Inset(0.18f));
        else
            TokenArt.DrawText(canvas, key, box, 0.62f, Palette.Black);
    }
}
