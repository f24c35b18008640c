/*
 * Fills the row of a past draw with its result, time and multiplier.
 */
using static Vorda.Terminal.Models.GetRecentResult_Response;

namespace Vorda.Terminal;

/// <summary>The list of a day's results.</summary>
public sealed class ResultHistGridAdapter(GridParams parameters) : PictureGridAdapter<RecentResultList, ResultHistViewsHolder>(parameters)
{
    protected override void FillRow(ResultHistViewsHolder holder)
    {
        var draw = RecordOf(holder);
        holder.Result.Text = draw.Result;
        // Does nothing outside the 12-card game; there, a code missing from the catalogue hides
        // the picture.
        ShowPicture(holder.ResultImg, draw.Result);
        holder.DrawTime.Text = RowText.DateAndTime(draw.DrawTime);
        holder.Multiply.Text = RowText.Multiplier(draw.Multiply);
    }
}
