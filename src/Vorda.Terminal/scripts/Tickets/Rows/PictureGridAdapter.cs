namespace Vorda.Terminal;

/// <summary>A list whose rows show a card's picture beside its code when it was opened from the 12-card game.</summary>
public abstract class PictureGridAdapter<TRecord, THolder>(GridParams parameters) : GridAdapter<TRecord, THolder>(parameters)
    where THolder : CellViewsHolder, new()
{
    /// <summary>In the order of the 12-card catalogue.</summary>
    public required IReadOnlyList<Sprite> ResultImages_12 { get; init; }

    protected void ShowPicture(Image cell, string? code)
    {
        if (Static_RuntimeVariable.SelectedGameType != GameType.Card_Joker)
            return;
        cell.Sprite = ResultImages_12.ElementAtOrDefault(Static_ResultList.ResultList_12.IndexOf(code ?? ""));
        cell.Active = cell.Sprite is not null;
    }
}
