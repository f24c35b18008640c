/*
 * Builds the display of a wheel with one to three rings, given from the outside in. The SpinWheel
 * itself shows the first ring, and the others are separate discs handed to it as its second and
 * third wheel. Each disc is laid over the one before, then come the highlights, the ball and the
 * pointer, so a changed order of rings would hide the smaller ones. Twisted on the first ring
 * decides whether the ribbon is added.
 */
using static Vorda.Scenes.DrawMachine;

namespace Vorda.Scenes;

/// <summary>One, two or three rings under a pointer, the first wheel outermost, with the result ball as their hub.</summary>
internal static class WheelMachine
{
    private static readonly Rgba TwistSilk = Rgba.Hex(0xB02AA8);

    public static DrawMachine Build(GameType game, Rgba lacquer, BallSphere ball, params WheelRing[] rings)
    {
        // Starts at the second ring, so faces[0] belongs to rings[1].
        var faces = rings.Skip(1).Select(ring => Disc(new Image(ring.Face()), ring.Outer)).ToArray();
        var glows = rings.Select(ring => ring.Highlight()).ToArray();
        var lights = Lights.Round(WheelArt.BulbRadius);
        var indicator = Indicator();
        // The style is counted up from SingleWheel, so the styles for two and three rings must
        // follow it in the enum. At least one ring is required. The highlights are numbered from
        // the inside out, against the order of the wheels: with three rings Bg1 is that of
        // rings[2] and Bg3 that of rings[0]. With one ring Bg1 is that of rings[0], and the second
        // and third of both kinds are null.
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
            ResultHighlight_Bg1 = glows[^1],
            ResultHighlight_Bg2 = glows.ElementAtOrDefault(^2),
            ResultHighlight_Bg3 = glows.ElementAtOrDefault(^3),
        };

        var ribbon = rings[0].Twisted ? TwistRibbon() : null;
        var round = Round(
            [
                new Image(WheelArt.Rim(lacquer)),
                lights,
                Disc(wheel, rings[0].Outer),
                .. faces,
                .. glows,
                ball,
                indicator,
                new Image(WheelArt.Pointer).Sized(36, 46).Aligned(Anchor.Top, new(0, -12, 0, 0)),
            ]).Named("the wheel");
        var view = Ui.Stack(round, JackpotSign.For(ball), ribbon);
        return new(view, wheel, ball, lights)
        {
            Indicator = indicator,
            Watched = [round, ball.Named("the result"), .. ribbon is null ? [] : new[] { ribbon.Named("the twist's ribbon") }],
        };
    }

    /// <summary>A light behind the pointer.</summary>
    private static AnimatedObject Indicator()
    {
        // The trigger changes the light's alpha and leaves its hidden state alone.
        var light = new AnimatedObject().With(new Image(WheelArt.Glow)).Sized(72, 72).Aligned(Anchor.Top, new(0, -30, 0, 0)).Hidden();
        light.Animator.OnTrigger("blink", () => light.Tween(2, glow => light.Alpha = glow, Ease.Pulse(4)));
        return light;
    }

    /// <summary>In the display's lower corner, clear of the wheel's rim.</summary>
    private static Image TwistRibbon()
    {
        var ribbon = new Sprite((canvas, box) => Celebrations.DrawRibbon(canvas, box, "TWIST", TwistSilk)) { Bleed = 2 };
        return new Image(ribbon).Sized(132, 26).Aligned(Anchor.BottomLeft, new(0, 0, 0, 2));
    }
}
