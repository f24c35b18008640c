/*
 * Shows the key each wheel stopped on, in a label and a background per wheel.
 * HighlightStoppedWheels compares the timer with the turning times that Plan gives the wheels, and
 * calls the ShowSelector methods, which cut the result into keys. A lit highlight ignores further
 * calls until HideSelectorAll, so that must run before another result can show.
 */
namespace Vorda.Terminal;

// Highlights are numbered from the last wheel: 1 is the wheel that stops last, whatever the style.
public partial class SpinWheel
{
    private bool bool_ShowHighlighter_1, bool_ShowHighlighter_2, bool_ShowHighlighter_3;

    public Label? ResultHighlight_T1 { get; init; }
    public Label? ResultHighlight_T2 { get; init; }
    public Label? ResultHighlight_T3 { get; init; }
    public Image? ResultHighlight_Bg1 { get; init; }
    public Image? ResultHighlight_Bg2 { get; init; }
    public Image? ResultHighlight_Bg3 { get; init; }

    public void ShowSelector_1(string result, WheelStyle style)
    {
        if (!bool_ShowHighlighter_1)
            bool_ShowHighlighter_1 = Light(ResultHighlight_T1, ResultHighlight_Bg1, Cut(result, style)?[^1]);
    }

    /// <summary>
    /// The style must cut into at least two keys, since [^2] on one key throws. A result too short
    /// for its style cuts to null and leaves the highlight out.
    /// </summary>
    public void ShowSelector_2(string result, WheelStyle style)
    {
        if (!bool_ShowHighlighter_2)
            bool_ShowHighlighter_2 = Light(ResultHighlight_T2, ResultHighlight_Bg2, Cut(result, style)?[^2]);
    }

    public void ShowSelector_3(string result, WheelStyle style)
    {
        if (!bool_ShowHighlighter_3)
            bool_ShowHighlighter_3 = Light(ResultHighlight_T3, ResultHighlight_Bg3, Cut(result, style)?[^3]);
    }

    public void HideSelectorAll()
    {
        // A null key makes Light return false, which resets the flag along with the display.
        bool_ShowHighlighter_1 = Light(ResultHighlight_T1, ResultHighlight_Bg1, null);
        bool_ShowHighlighter_2 = Light(ResultHighlight_T2, ResultHighlight_Bg2, null);
        bool_ShowHighlighter_3 = Light(ResultHighlight_T3, ResultHighlight_Bg3, null);
    }

    /// <summary>Shows a key, or without one puts the highlight out; returns whether it is now lit.</summary>
    private static bool Light(Label? text, Image? background, string? key)
    {
        text?.Text = key;
        background?.Active = key is not null;
        return key is not null;
    }

    private void HighlightStoppedWheels(string result)
    {
        if (wheelStyle == WheelStyle.TripleWheel && timer >= RotationTime_3)
            ShowSelector_3(result, wheelStyle);
        if (wheelStyle == WheelStyle.TripleWheel && timer >= RotationTime_2)
            ShowSelector_2(result, wheelStyle);
        // The first of two wheels turns for RotationTime_3, yet it is highlight 2: from "105" it
        // shows "10", and highlight 1 shows "5" at RotationTime.
        if (wheelStyle == WheelStyle.DoubleWheel && timer >= RotationTime_3)
            ShowSelector_2(result, wheelStyle);
        if (wheelStyle <= WheelStyle.TripleWheel && timer >= RotationTime)
            ShowSelector_1(result, wheelStyle);
    }
}
