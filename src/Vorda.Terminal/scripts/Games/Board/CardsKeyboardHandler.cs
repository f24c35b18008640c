namespace Vorda.Terminal;

/// <summary>A place that the keyboard can reach. It holds one bet cell, or one header and then bears the header's id as its name.</summary>
public sealed class CardsKeyboardHandler : SceneObject
{
    private bool isHovered;

    public bool IsFocused { get; private set; }

    public bool IsRowOrCol { get; init; }

    /// <summary>Shown while the place has the focus or lies under the pointer.</summary>
    public Image? imageHover { get; init; }

    /// <summary>The number last typed into this header.</summary>
    public int TempQnty { get; set; }

    public PlayCards? Cell => Children.OfType<PlayCards>().FirstOrDefault();

    /// <summary>The place's id in the keyboard grids; empty when it is neither a header nor a cell.</summary>
    public string RowColName => field ??= IsRowOrCol ? Name : Cell is { } cell ? BetCellId.Cell(cell.Item, cell.ChanceType).ToString() : "";

    public void SetFocus(bool value)
    {
        IsFocused = value;
        ShowMarker();
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        isHovered = true;
        ShowMarker();
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        isHovered = false;
        ShowMarker();
    }

    // Under the pointer alone the marker is faint, so that only one place ever looks focused.
    private void ShowMarker()
    {
        imageHover?.Active = IsFocused || isHovered;
        imageHover?.Alpha = IsFocused ? 1 : 0.45f;
    }
}
