/*
 * Builds the window shown before the race and animates it in two steps. For each runner, Entrant
 * makes the figure with its name plate, adds a walk-in to entrances and an animator to Horses. The
 * "start" trigger on Window sets off the walk-ins together, and "run" on one horse's animator
 * sends that horse away to the left. RaceWindow hands Window and Horses to HorseRace.
 */
using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The paddock before the race: the runners walk in, stand by their names, and canter off to the start.</summary>
internal sealed class Parade
{
    private const float Top = 172;
    private const int PerRow = 4;
    private const float Spacing = 312;
    private const float WalkLength = 300;
    private const float WalkStride = 102;
    private const double WalkTime = 3.2;
    private const float CanterLength = 620;

    /// <summary>
    /// The ground line of each row. Three rows of PerRow hold 12 runners; a thirteenth would index
    /// past the end. It must stay above Lawn, which reads it, as static fields are set in textual
    /// order.
    /// </summary>
    private static readonly float[] Walks = [146, 298, 450];
    private static readonly Sprite Lawn = CourseArt.Paddock(Walks);

    private readonly List<Action> entrances = [];

    public Parade()
    {
        // The paddock has the stands behind it too, and there they hide the top of the gate.
        var grounds = Ui.Stack([new Image(Lawn), .. Runner.Field.Select(Entrant)]).Aligned(Anchor.Top, new Insets(0, Top, 0, 0));
        Window.With([.. CourseArt.Bands.Where(band => band.Top < Top).Select(Course.Strip), grounds, Title()]);
        Window.Animator.OnTrigger("start", () =>
        {
            Window.Audio.PlayOneShot(Sounds.RaceBugle);
            entrances.ForEach(enter => enter());
            return null;
        });
    }

    public AnimatedObject Window { get; } = new();

    public List<Animator> Horses { get; } = [];

    private static Image Title() => new Image(Surfaces.Plate(Palette.Red, Palette.Red.Darker(0.4f), Palette.Gold))
        .At(18, 6, 300, 40).With(Ui.Centred("RUNNERS ON PARADE", Typo.Heading));

    private static Image NamePlate(Runner runner) => new Image(Surfaces.Plate(Palette.Panel, Palette.DeepGold, 7)).Padded(6).With(
        Ui.Column(2,
            new Image(Surfaces.Plate(runner.Silks.Main, runner.Silks.Trim, 5)).With(
                Ui.Centred(runner.Code, Typo.Heading, runner.Silks.Figure)),
            Ui.Centred(Static_Function.GetHorseNameByResult(runner.Code), Typo.Button)));

    private SceneObject Entrant(Runner runner)
    {
        int index = runner.Number - 1;
        var figure = new Image();
        var entrant = Ui.Stack(figure, NamePlate(runner).At(176, 42, 104, 66));

        // Walks last from 3.2 to 3.2 + 11 × .04 = 3.64 seconds for twelve runners, so they do not
        // halt as one. Full alpha is set again because an earlier canter leaves the entrant faded.
        entrances.Add(() => entrant.Tween(WalkTime + index * .04, walked =>
        {
            // Strides come from the ground covered, 300 / 102 or about 2.9 in all, so the hooves
            // keep pace with the walk.
            figure.Sprite = walked < 1 ? Field.Frame(HorseArt.Walk, runner, walked * WalkLength / WalkStride) : HorseArt.Standing[index];
            Place(WalkLength * (1 - walked), 1);
        }, Ease.Linear));
        Horses.Add(new Animator().OnBool("run", run => run ? entrant.Tween(1, Canter, Ease.Linear) : null));
        // Index 5 is column 1 of row 1: left 14 + 312 = 326, top 298 - 131 = 167, which puts the
        // hooves on the row's line.
        return entrant.At(14 + index % PerRow * Spacing, Walks[index / PerRow] - Field.HoofLevel, Field.HorseWidth, Field.HorseHeight);

        void Canter(float time)
        {
            figure.Sprite = Field.Frame(HorseArt.Gallop, runner, 2 * time);
            // Gathers speed: halfway through the second the horse is 232.5 units out, at the end
            // 620.
            Place(-CanterLength * time * (1 + time) / 2, 1 - Ease.In(time));
        }

        void Place(float x, float alpha) => (entrant.Position, entrant.Alpha) = (new Vector2(x, 0), alpha);
    }
}
