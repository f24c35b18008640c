using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The frame that pulses around a cell which the result has hit: gold when the draw brought a win, green otherwise.</summary>
public sealed class CellMark : Image
{
    private const double Seconds = 3.2;
    private const int Beats = 5;

    private CellMark(PlayCards cell, bool isWinner) : base(isWinner ? BoardArt.WinnerMark : BoardArt.ResultMark) =>
        (Cell, IsWinner) = (cell, isWinner);

    public PlayCards Cell { get; }

    public bool IsWinner { get; }

    /// <summary>Marks the cell from <paramref name="overlay"/>, until the routine ends or is stopped.</summary>
    internal static Routine Play(PlayCards cell, SceneObject overlay, bool isWinner) => cell.StartRoutine(Pulse(cell, overlay, isWinner));

    private static IEnumerator<Wait> Pulse(PlayCards cell, SceneObject overlay, bool isWinner)
    {
        var box = cell.CanvasBox;
        var corner = overlay.FromCanvas(new Vector2(box.X, box.Y));
        var mark = new CellMark(cell, isWinner).At(corner.X, corner.Y, box.Width, box.Height);
        overlay.Children.Add(mark);
        try
        {
            yield return mark.Tween(Seconds, dip => mark.Alpha = 1 - 0.45f * dip, Ease.Pulse(Beats));
        }
        finally
        {
            mark.Destroy();
        }
    }
}
