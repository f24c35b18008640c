namespace Vorda.Terminal;

// Highlights are numbered from the last wheel: 1 is the wheel that stops last, whatever the style.
public partial class SpinWheel
{
    public Label? ResultHighlight_T1 { get; init; }
    public Label? ResultHighlight_T2 { get; init; }
    public Label? ResultHighlight_T3 { get; init; }
    public Image? ResultHighlight_Bg1 { get; init; }
    public Image? ResultHighlight_Bg2 { get; init; }
    public Image? ResultHighlight_Bg3 { get; init; }

    public void ShowSelector_1(string result) => Light(ResultHighlight_T1, ResultHighlight_Bg1, Cut(result)?[^1]);

    public void ShowSelector_2(string result) => Light(ResultHighlight_T2, ResultHighlight_Bg2, Cut(result)?[^2]);

    public void ShowSelector_3(string result) => Light(ResultHighlight_T3, ResultHighlight_Bg3, Cut(result)?[^3]);

    public void HideSelectorAll()
    {
        Light(ResultHighlight_T1, ResultHighlight_Bg1, null);
        Light(ResultHighlight_T2, ResultHighlight_Bg2, null);
        Light(ResultHighlight_T3, ResultHighlight_Bg3, null);
    }

    private static void Light(Label? text, Image? background, string? key)
    {
        text?.Text = key;
        background?.Active = key is not null;
    }

    private void HighlightStoppedWheels(string result)
    {
        if (wheelStyle == WheelStyle.TripleWheel && timer >= RotationTime_3)
            ShowSelector_3(result);
        if (wheelStyle == WheelStyle.TripleWheel && timer >= RotationTime_2)
            ShowSelector_2(result);
        if (wheelStyle == WheelStyle.DoubleWheel && timer >= RotationTime_3)
            ShowSelector_2(result);
        if (wheelStyle <= WheelStyle.TripleWheel && timer >= RotationTime)
            ShowSelector_1(result);
    }
}
