using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The table that every deal is played on, with its dealer, its centre card and the lights that show the winning side.</summary>
internal sealed class CardTable : Image
{
    private const float TurnsPerSecond = 1.1f;

    /// <summary>How much smaller than drawn the table stands, to fit the display's height.</summary>
    private const float Shrink = ResultDisplay.Height / TableArt.Height;

    private readonly Image centreHalo = new Image(TableArt.Halo).At(TableArt.CentreCard).Hidden();
    private readonly Dictionary<char, Image> lights =
        "AB".ToDictionary(side => side, side => new Image(TableArt.Halo).At(TableArt.Lane(side)).Hidden());
    private readonly Label verdict = Ui.Centred("", Typo.Heading, Palette.Ink);
    private readonly Image banner =
        new Image(Surfaces.Floating(ButtonLook.Main.Plate, Surfaces.ControlRadius)).At(143, 142, 190, 36).Hidden();
    private Routine? gesture;

    public CardTable() : base(TableArt.Room)
    {
        this.Sized(TableArt.Width, TableArt.Height).Aligned(Anchor.Top)
            .With([.. lights.Values, Dealer, centreHalo, Centre, Spinner, banner.With(verdict)]);
        (Scale, Pivot) = (new(Shrink), Anchor.Top);
    }

    public Image Dealer { get; } = new Image(DealerArt.Of(0)).At(TableArt.Dealer);

    public Image Centre { get; } = new TurningUp().At(TableArt.CentreCard).Hidden();

    /// <summary>Stands in the centre card's place until that is known.</summary>
    public Image Spinner { get; } = new Image(CardArt.Back).At(TableArt.CentreCard).Hidden();

    /// <summary>Where a win's banners stand on the display: across the lane of the side that has lost.</summary>
    public Flow BannerStand { get; } = Celebrations.Across(TableArt.Lane('A').Top * Shrink);

    /// <summary>Turns the spinner until the routine is stopped. Both its sides are backs, so it hints at no card.</summary>
    public Routine Spin()
    {
        return Spinner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            for (double start = Host.Time; ;)
            {
                float time = (float)(Host.Time - start), turn = time * TurnsPerSecond * MathF.Tau;
                Spinner.Scale = new Vector2(MathF.Abs(MathF.Cos(turn)), 1) * (1 + 0.1f * Ease.Out(time));
                Spinner.Rotation = 4 * MathF.Sin(turn / 2);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>The dealer's hand goes out after a card and comes back to the deck.</summary>
    public void Sweep(double seconds) => Gesture(seconds, Ease.Pulse());

    public void Announce(char side)
    {
        verdict.Text = $"{TableArt.NameOf(side)} WINS";
        BannerStand.Margin = new(0, TableArt.Lane(side == 'A' ? 'B' : 'A').MidY * Shrink - Celebrations.BannerHeight / 2, 0, 0);
        centreHalo.Active = lights[side].Active = banner.Active = true;
        banner.Tween(0.35, size => banner.Scale = new Vector2(size), Ease.Overshoot);
        Audio.PlayOneShot(Sounds.Info);
        Gesture(0.3, Ease.Out);
    }

    public Routine Flash(char side) => lights[side].Tween(1.5, beat => lights[side].Alpha = 1 - 0.8f * beat, Ease.Pulse(3));

    public void Clear()
    {
        gesture?.Stop();
        Dealer.Sprite = DealerArt.Of(0);
        centreHalo.Active = lights['A'].Active = lights['B'].Active = banner.Active = false;
    }

    private void Gesture(double seconds, Easing reach)
    {
        gesture?.Stop();
        gesture = Tween(seconds, amount => Dealer.Sprite = DealerArt.Of(amount), reach);
    }

    private sealed class TurningUp : Image
    {
        protected override void OnEnable()
        {
            Audio.PlayOneShot(Sounds.CardFlip);
            Tween(0.25, width => Scale = new Vector2(width, 1));
        }
    }
}

internal static class TablePlacing
{
    public static T At<T>(this T item, SKRect box) where T : SceneObject => item.At(box.Left, box.Top, box.Width, box.Height);
}
