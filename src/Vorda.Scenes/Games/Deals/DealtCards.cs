/*
 * Turns the states of a side deal into card movement. Show resets the table for state 0, burns the
 * discards for the pre-deal, and otherwise deals up to the position that the state names. Both
 * routines wait for times counted from their own start and send cards off through Throw, which
 * also sweeps the table and plays the sound.
 */
using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The cards of a timed deal, and how they move for each state of its deal animator.</summary>
internal sealed class DealtCards : SceneObject
{
    private const double Flight = 0.48;

    private readonly CardTable table;
    private readonly List<FlyingCard> discards;
    private readonly List<FlyingCard> dealt = [.. SideDeal.positions_AB.Select(_ => new FlyingCard())];
    private readonly Label caption = Ui.Centred("BURNT", Typo.Caption, Palette.Text).At(6, 236, 52, 16).Hidden();

    public DealtCards(CardTable table, int preDealt = 0)
    {
        this.table = table;
        discards = [.. Enumerable.Range(0, preDealt).Select(_ => new FlyingCard())];
        this.With([caption, .. discards, .. dealt]);
    }

    public IReadOnlyList<Image> PreDealFaces => discards.ConvertAll(card => card.Face);

    public IReadOnlyList<Image> Faces => dealt.ConvertAll(card => card.Face);

    public Routine? Show(int state, IReadOnlyDictionary<int, double> stopTimes)
    {
        if (state != 0)
            return StartRoutine(state == ABOnlySpin.PreDeal ? Burn() : Deal(state, stopTimes));

        table.Clear();
        caption.Active = false;
        discards.ForEach(card => card.PutBack());
        dealt.ForEach(card => card.PutBack());
        return null;
    }

    /// <summary>The pre-deal may hold the centre card's rank, so it goes to a pile of its own, where it cannot be taken for a win.</summary>
    private IEnumerator<Wait> Burn()
    {
        // One more beat than there are cards leaves the last card a beat to land: four discards
        // leave at 1/5 to 4/5 of the time.
        double start = Host.Time, beat = SideDeal.PreSpinSeconds / (discards.Count + 1);
        for (int i = 0; i < discards.Count; i++)
        {
            yield return Until(start + (i + 1) * beat);
            caption.Active = true;
            // The tilts run 2, -5, 8, -2, 5, -8 degrees and then repeat, so the pile looks untidy
            // but is the same each time.
            Throw(discards[i], TableArt.Discards, beat, tilt: (i % 2 == 0 ? 1 : -1) * (2 + i % 3 * 3));
        }
    }

    private IEnumerator<Wait> Deal(int stop, IReadOnlyDictionary<int, double> stopTimes)
    {
        int first = SideDeal.positions_AB[0];
        // The table must hold the first two positions, even for a deal that stops at the first.
        double start = Host.Time, beat = stopTimes[first + 1] - stopTimes[first];
        for (int position = first; position <= stop; position++)
        {
            // Leaving one flight early makes the card land on its stop time.
            yield return Until(start + stopTimes[position] - Flight);
            Throw(dealt[position - first], TableArt.Slot(position, first, dealt.Count / 2), beat);
        }

        // PickOut waits for the landing, as it and Fly both set the card's scale.
        yield return Until(start + stopTimes[stop]);
        dealt[stop - first].PickOut();
        table.Announce(SideResult.SideAt(stop));
    }

    private static Wait Until(double time) => Wait.Seconds(time - Host.Time);

    private void Throw(FlyingCard card, Vector2 place, double beat, float tilt = 0)
    {
        card.Fly(place, Flight, tilt);
        table.Sweep(beat);
        Audio.PlayOneShot(Sounds.CardDeal);
    }
}
