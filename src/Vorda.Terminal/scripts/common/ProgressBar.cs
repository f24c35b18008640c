namespace Vorda.Terminal;

/// <summary>A bar whose colour runs from <see cref="colorFrom"/> when full to <see cref="colorTo"/> when empty.</summary>
public sealed class ProgressBar : SceneObject
{
    public int Maximum { get; set; }
    public int Minimum { get; set; }
    public int Current { get; set; }

    public required Image mask { get; init; }
    public required Rgba colorFrom { get; init; }
    public required Rgba colorTo { get; init; }
    public Label? timerText { get; init; }

    protected override void Update() => GetCurrentFill();

    private void GetCurrentFill()
    {
        mask.FillAmount = Maximum == Minimum ? 0 : (float)(Current - Minimum) / (Maximum - Minimum);
        mask.Color = colorTo.Mix(colorFrom, Math.Clamp(mask.FillAmount, 0, 1));
        timerText?.Color = mask.Color;
    }
}
