namespace Vorda.Stage;

public sealed record DropdownLook(Sprite List, Sprite Marked, Highlights Row, TextStyle Style, Rgba Text, Rgba ScrollBar);

/// <summary>Shows the chosen one of a list of texts, and opens the list when it is pressed.</summary>
public class Dropdown : Control
{
    private List<string> options = [];

    /// <summary>Raised when the choice changes, unless <see cref="SetValueWithoutNotify"/> changed it.</summary>
    public event Action<int>? ValueChanged;

    public required DropdownLook Look { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The caption while there is nothing to choose from.</summary>
    public string Placeholder { get; init; } = "";

    public IReadOnlyList<string> Options => options;

    /// <summary>The position of the chosen option; a position outside the list chooses its nearest end.</summary>
    public int Value
    {
        get => Chosen;
        set
        {
            int before = Chosen;
            SetValueWithoutNotify(value);
            if (Chosen != before)
                ValueChanged?.Invoke(Chosen);
        }
    }

    private int Chosen { get; set; }

    /// <summary>Replaces the list; the chosen position stays where the new list has it.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        options = [.. texts];
        SetValueWithoutNotify(Chosen);
    }

    public void SetValueWithoutNotify(int value)
    {
        Chosen = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[Chosen] : Placeholder;
    }

    protected override void Activate()
    {
        if (options.Count > 0)
            Host.Scene.Children.Add(new DropdownList(this));
    }

    protected internal override bool OnKeyDown(KeyPress press)
    {
        if (!IsFocused || !Interactable || press.Key is not (Key.UpArrow or Key.DownArrow))
            return base.OnKeyDown(press);
        Value += press.Key == Key.UpArrow ? -1 : 1;
        return true;
    }
}
