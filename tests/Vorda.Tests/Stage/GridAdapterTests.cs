/*
 * Tests the scrolling grid on a small list of numbers, two to a line, in a box 300 high at (100,
 * 100). Lines are 50 high without gaps, so six lines or twelve numbers fit, and the expected
 * numbers follow from that. Numbers counts its fills and notes its presses, which lets the tests
 * see how views are reused and which record a click reaches.
 */
using System.Numerics;

namespace Vorda.Tests;

public sealed class GridAdapterTests : IDisposable
{
    private readonly Counter counter;

    public GridAdapterTests() => counter = Counter.Showing(() => new Numbers().At(100, 100, 400, 300));

    private Numbers List => counter.The<Numbers>();

    public void Dispose() => counter.Dispose();

    [Fact]
    public void ALongListKeepsFewViewsAndFillsOnlyTheRowsThatComeIntoSight()
    {
        List.BindDataToGrid(Enumerable.Range(0, 1_000_001));
        int fills = List.Fills;
        counter.Scroll(List, -1);
        Assert.Equal(["4", "5", "6"], counter.Texts.Select(int.Parse).Order().Take(3).Select(number => $"{number}"));
        // The scroll brings two or three new lines into sight, and only their rows may be filled.
        Assert.InRange(List.Fills - fills, 4, 6);

        var bar = counter.The<ScrollBar>().CanvasBox;
        counter.Drag(new Vector2(bar.Centre.X, bar.Y + 10), new Vector2(bar.Centre.X, bar.Bottom + 50));
        // The drag ends below the bar, so the list stops at its end: the last number touches the
        // bottom edge at 100 + 300.
        Assert.Equal(400, counter.Named("1000000").CanvasBox.Bottom);
        // Seven lines of two: the six that fit and one more for when lines are cut at both edges.
        Assert.Equal(14, List.FindAll<Button>(includeHidden: true).Count);

        List.BindDataToGrid([7]);
        Assert.Equal(["7"], counter.Texts);
        Assert.Empty(counter.All<ScrollBar>());
    }

    [Fact]
    public void AListWhoseWindowGrowsOrShrinksShowsTheRowsAndTheBarThatItsNewSizeHolds()
    {
        // Ten numbers make five lines, 250 high, which fit in 300 but not in 150.
        List.BindDataToGrid(Enumerable.Range(0, 10));
        counter.Draw();
        Assert.Empty(counter.All<ScrollBar>());

        // Shorter, as when a notice takes room beside it: the bar comes; taller again, it goes, and every row is in sight.
        List.Height = 150;
        counter.Draw();
        Assert.Single(counter.All<ScrollBar>());
        List.Height = 300;
        counter.Draw();
        Assert.Empty(counter.All<ScrollBar>());
        Assert.Equal(10, counter.Texts.Count);

        List.BindDataToGrid(Enumerable.Range(0, 40));
        List.Height = 600;
        counter.Draw();
        // Twelve lines of two fit in 600, down to 700 on the canvas.
        Assert.Equal(24, counter.Texts.Count(text => counter.Named(text).CanvasBox.Bottom <= 700));
    }

    [Fact]
    public void AFlickGlidesThroughANewListAndTheTouchThatStopsItPressesNothing()
    {
        Flick();
        double released = List.Offset;
        // The new list comes in mid-glide and must neither stop the glide nor send the list back
        // to the top.
        List.BindDataToGrid(Enumerable.Range(0, 900));
        counter.Wait(0.1).Click(List);
        double stopped = List.Offset;
        Assert.True(stopped > released + 50);
        Assert.Equal(stopped, counter.Wait(1).The<Numbers>().Offset);
        Assert.Empty(List.Pressed);

        counter.Click(new Vector2(150, 250));
        Assert.Equal([(int)((stopped + 150) / 50) * 2], List.Pressed);
    }

    [Fact]
    public void AGlideComesToRestAndAFingerThatPausesStartsNone()
    {
        Flick();
        // Idle time above zero shows that the glide has truly ended and asks for no more frames.
        Assert.True(counter.Wait(3).Host.IdleSeconds > 0);

        double rest = List.Offset;
        Vector2 from = new(200, 300), to = new(200, 200);
        // The finger rests for 0.3 seconds before it lifts, so the list moves by the 100 dragged
        // and no further.
        counter.Send(new PointerPressed(from), new PointerMoved(to)).Wait(0.3).Send(new PointerReleased(to)).Wait(1);
        Assert.Equal(rest + 100, List.Offset, precision: 3);
    }

    private void Flick()
    {
        List.BindDataToGrid(Enumerable.Range(0, 1000));
        counter.Drag(new Vector2(200, 350), new Vector2(200, 150));
    }

    private sealed class NumberHolder : CellViewsHolder
    {
        public Label Number { get; private set; } = null!;

        /// <summary>
        /// The cell is found by name, so the property must be called the same as the label in the
        /// row template.
        /// </summary>
        protected override void FindRowCells() => Number = Cell<Label>(nameof(Number));
    }

    private sealed class Numbers() : GridAdapter<int, NumberHolder>(
        Ui.ListOf(() => new Button().With(Ui.Paragraph("").Named("Number")), height: 50, "None", columns: 2, spacing: 0))
    {
        public int Fills { get; private set; }

        public List<int> Pressed { get; } = [];

        /// <summary>
        /// The handler is added once for each view and looks up the record when clicked, because a
        /// reused view shows other numbers later.
        /// </summary>
        protected override void OnRowCreated(NumberHolder holder) => ((Button)holder.View).Clicked += () => Pressed.Add(RecordOf(holder));

        protected override void FillRow(NumberHolder holder)
        {
            Fills++;
            holder.Number.Text = $"{RecordOf(holder)}";
        }
    }
}
