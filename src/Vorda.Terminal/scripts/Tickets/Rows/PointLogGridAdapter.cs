/*
 * Writes each balance movement into the cells of its row, with numbers and times worded by
 * RowText, and colours the row by whether points were added.
 */
using static Vorda.Terminal.Models.PointLogList_Response;

namespace Vorda.Terminal;

/// <summary>The list of a day's movements of the balance.</summary>
public sealed class PointLogGridAdapter(GridParams parameters) : GridAdapter<RetailerPointLogList, PointLogViewsHolder>(parameters)
{
    private static readonly Rgba Credit = Rgba.Hex(0x1E9D44);
    private static readonly Rgba Debit = Rgba.Hex(0xC52327);

    protected override void FillRow(PointLogViewsHolder holder)
    {
        var movement = RecordOf(holder);
        holder.TicketID.Text = RowText.Number(movement.TicketID);
        holder.GameName.Text = movement.GameName;
        holder.PrevBal.Text = RowText.Number(movement.PrevBal);
        holder.AddPoint.Text = RowText.Number(movement.AddPoint);
        holder.MinusPoint.Text = RowText.Number(movement.MinusPoint);
        holder.NewBal.Text = RowText.Number(movement.NewBal);
        holder.DnT.Text = RowText.Time(movement.DnT);
        holder.TicketAdjType.Text = movement.TicketAdjType;
        // Only AddPoint decides: 50 added gives Credit, while 0 gives Debit, even when MinusPoint
        // is 0 too.
        holder.BackgroundImage.Color = movement.AddPoint > 0 ? Credit : Debit;
    }
}
