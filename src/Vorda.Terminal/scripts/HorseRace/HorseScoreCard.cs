using System.Globalization;

namespace Vorda.Terminal;

/// <summary>A horse's card in the running order, which is the order of the cards in their container.</summary>
public sealed class HorseScoreCard : SceneObject
{
    public required IReadOnlyList<Sprite> HorseImages { get; init; }
    public required Image HorseImage { get; init; }
    public required Label txtHorseCode { get; init; }
    public required Label txtHorseName { get; init; }
    public required Image horseColor { get; init; }
    public required string HorseCode { get; init; }

    /// <summary>The card's place among the cards as last set, from 0.</summary>
    public new int Position { get; private set; }

    private int SiblingIndex => Parent!.Children.IndexOf(this);

    public void MoveTo(int place)
    {
        // Moving one card shifts others, so the place that a card was last given may no longer be the one it has.
        if (SiblingIndex != place)
            Parent!.Children.Move(this, place);
        Position = place;
    }

    protected override void OnEnable()
    {
        if (!short.TryParse(HorseCode, CultureInfo.InvariantCulture, out short code)
            || HorseImages.ElementAtOrDefault(code - 1) is not { } picture)
        {
            Host.Log.Info("scorecard issue");
            return;
        }

        HorseImage.Sprite = picture;
        horseColor.Color = Static_Function.LCHorseColorByResult(HorseCode);
        txtHorseName.Text = Static_Function.GetHorseNameByResult(HorseCode);
        txtHorseCode.Text = HorseCode;
        Position = SiblingIndex;
    }
}
