namespace Vorda.Tests;

/// <summary>One deal on its table, with no game around it. It notes the deal's reports and reads the cards as a customer would.</summary>
internal sealed class DealRig : GameEventHandler, IDisposable
{
    public DealRig(SceneObject view) =>
        Counter = Counter.Showing(() => this.With(view).At(16, ResultDisplay.Top, ResultDisplay.Width, ResultDisplay.Height));

    public Counter Counter { get; }

    public int Completions { get; private set; }

    public int NoResults { get; private set; }

    public string? Verdict => Counter.Texts.Find(text => text.EndsWith(" WINS", StringComparison.Ordinal));

    public override void Event_OnResultSpinCompleted() => Completions++;

    public override void Event_OnNoResultFoundError() => NoResults++;

    /// <summary>The table, as it stands on the screen, in whose units its places are told.</summary>
    private Image Table => Counter.All<Image>().Single(image => image.Sprite?.Name == "card table");

    /// <summary>The faces whose middles lie between two heights of the table as it is drawn, from left to right.</summary>
    public List<string> Cards(float top = float.MinValue, float bottom = float.MaxValue, float left = float.MinValue) =>
    [
        .. from image in Counter.All<Image>()
           let at = Table.FromCanvas(image.CanvasBox.Centre)
           where CardArt.IsCard(image.Sprite?.Name) && at.Y > top && at.Y < bottom && at.X > left
           orderby at.X
           select image.Sprite!.Name,
    ];

    public List<string> Lane(char side) => side == 'A' ? Cards(298, 393) : Cards(393, 498);

    public string? Centre => Cards(188, 288, left: 184).SingleOrDefault();

    /// <summary>The result's rank has come once, as the last card on the result's side, and the sides took turns.</summary>
    public void AssertEndsOn(string result)
    {
        var (rank, side) = (result[..^3], result[^1]);
        Assert.Equal(side == 'A' ? "ANDAR WINS" : "BAHAR WINS", Verdict);
        Assert.Equal(result[..^2], Centre);
        Assert.Equal(rank, Lane(side)[^1][..^1]);
        Assert.Single([.. Lane('A'), .. Lane('B')], card => card[..^1] == rank);
        Assert.Equal(side == 'A' ? 0 : 1, Lane('B').Count - Lane('A').Count);
    }

    public static void SetResult(string? result) => Static_RuntimeVariable.Result_Data = result is null ? null : new() { Result = result };

    public void Dispose() => Counter.Dispose();
}
