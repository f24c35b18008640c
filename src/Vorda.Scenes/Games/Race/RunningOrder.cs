/*
 * Makes one score card per runner and slides each towards its place. Cards keeps the order of
 * Runner.Field, while a card's index in Children is its place, so a change of order is a change of
 * Children alone. Update reads that order on each run and asks for further frames until every card
 * is at rest.
 */
using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The score cards under the track, the leader's on the left. A card that changes its place slides to it.</summary>
internal sealed class RunningOrder : SceneObject
{
    private const float CardWidth = 100;
    /// <summary>
    /// A card's width and a gap of 6. Captions and cards both use it, which keeps them in line.
    /// </summary>
    private const float Step = 106;

    /// <summary>How quickly a card closes on its place, per second.</summary>
    private const float Briskness = 14;

    private static readonly Sprite Card = Surfaces.Plate(Palette.Ivory, Palette.Ivory.Darker(0.1f), Palette.DeepGold, 7);

    public RunningOrder() => Children.Add(Cards);

    public IReadOnlyList<HorseScoreCard> Cards { get; } = [.. Runner.Field.Select(ScoreCard)];

    /// <summary>The cards on their strip, under the names of the places.</summary>
    public SceneObject OnStrip() => new Block(Palette.Ink).Padded(new Insets(7, 2, 7, 4))
        .With([.. Enumerable.Range(1, Cards.Count).Select(PlaceCaption), this]);

    protected override void Update()
    {
        // At 60 frames a second share is 1 - exp(-14 / 60), about 0.21, so a card 106 away is
        // about 84 away one frame later. The exponential keeps the speed the same at any frame
        // rate.
        float share = 1 - MathF.Exp(-Briskness * (float)Host.DeltaTime);
        for (int place = 0; place < Children.Count; place++)
        {
            float left = place * Step - Children[place].Position.X;
            // Less than one unit away, the card is put exactly on its place and asks for no more
            // frames. The exponential alone would keep drawing for ever smaller steps.
            bool arrives = Math.Abs(left) < 1;
            Children[place].Position = new Vector2(place * Step - (arrives ? 0 : left * (1 - share)), 0);
            if (!arrives)
                Host.RequestFrame();
        }
    }

    private static Label PlaceCaption(int place)
    {
        string name = place switch { 1 => "1ST", 2 => "2ND", 3 => "3RD", _ => $"{place}TH" };
        return Ui.Centred(name, Typo.Caption, place == 1 ? Palette.Gold : Palette.Muted).At((place - 1) * Step, 0, CardWidth, 16);
    }

    private static HorseScoreCard ScoreCard(Runner runner)
    {
        var portrait = new Image().At(12, 2, 34, 34);
        var code = Ui.Centred("", Typo.Figure with { Size = 19 }, Rgba.White);
        var colour = new Image(Surfaces.Plate(Rgba.White.Darker(0.15f), Rgba.Clear, 6)).At(52, 5, 36, 28).With(code);
        var name = Ui.Centred("", Typo.Button with { Size = 13 }, Palette.Ink).At(0, 34, CardWidth, 17);
        return new HorseScoreCard
        {
            HorseCode = runner.Code,
            HorseImages = HorseArt.Portraits,
            HorseImage = portrait,
            horseColor = colour,
            txtHorseCode = code,
            txtHorseName = name,
            Children = { new Image(Card), portrait, colour, name },
        }.Sized(CardWidth, 52).Aligned(Anchor.BottomLeft);
    }
}
