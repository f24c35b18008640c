/*
 * Assembles the race screen and lists its pictures for drawing ahead of time. Build creates the
 * track, horses, parade, running order and result panels, then gives the same objects to HorseRace
 * as the parts it works with and to the child tree as what is seen. Pictures reads a race that
 * Build has made; RaceDisplay passes it to its Rehearsal as a function, so it runs only when
 * called.
 */
namespace Vorda.Scenes;

/// <summary>The race, over the whole screen below the header.</summary>
public static class RaceWindow
{
    private const float StripHeight = 74;
    private const float PanelLeft = 846;
    private const float PanelWidth = 416;

    public static HorseRace Build()
    {
        // One track serves three users: Course moves it, each horse's gallop reads its position to
        // time the legs, and HorseRace holds it as RaceTrack. Separate objects would leave the
        // legs out of step with the ground.
        var track = new AnimatedObject();
        // Made into an array at once, because HorseRace and Course both need these very horses; a
        // lazy query would build a second set for Course.
        Horses[] horses = [.. Runner.Field.Select(runner => Field.Horse(runner, track))];
        var parade = new Parade();
        var order = new RunningOrder();
        var drawTime = Ui.Centred("", Typo.Button);

        var (portrait, code, name) = (new Image(), Ui.Centred("", Typo.Display), Ui.Centred("", Typo.Title, Palette.Gold.Lighter(0.3f)));
        // Starts hidden, as does the photo frame, so that the cheer and the shutter wait until
        // each panel is shown. This one ends at 60 + 226 = 286 and the photo starts at 298, so
        // both can stand together.
        var winner = WinnerPanel(portrait, code, name).At(PanelLeft, 60, PanelWidth, 226).Hidden();
        var photo = new Image();
        var photoFrame = PhotoFrame(photo).At(PanelLeft, 298, PanelWidth, 270).Hidden();
        // The strip that watches the line stays fixed in the window and is not a child of the
        // track. Course places the finishing post so that it slides up to this strip as the camera
        // comes to rest.
        var line = new HorseFinishCapture { previewWindow = photoFrame, previewImage = photo };

        // Later children stand over earlier ones: the parade covers the course and the running
        // order, the draw time stays visible above the parade, and the winner's panel comes last.
        return new HorseRace
        {
            HorseList = horses,
            HorseList_Front = parade.Horses,
            RaceTrack = track,
            EntryWindow = parade.Window,
            horseAnimationCurves = Field.Curves(),
            horseFinishCapture = line,
            ScoreCards = order.Cards,
            HorseHeadImg = HorseArt.Portraits,
            WinHorseImg = portrait,
            WinHorseCode = code,
            WinHorseName = name,
            WinnerPanel = winner,
            DrawTimeLabel = drawTime,
            Audio = { Clip = Sounds.Hoofbeats, Loop = true },
            TakesPointer = true,
            ClipsChildren = true,
            Children =
            {
                // One solid ground, so that the board behind is not painted in every frame.
                new Block(Palette.Ink),
                new Course(track, horses),
                line.Sized(Course.LineWidth, null).Aligned(Anchor.Left, new Insets(Course.LineLeft, 0, 0, 0)),
                order.OnStrip().Tall(StripHeight).Aligned(Anchor.Bottom),
                parade.Window,
                new Image(Surfaces.Plate(Palette.Panel, Palette.DeepGold)).Sized(230, 32).Aligned(Anchor.TopRight, (18, 6)).With(drawTime),
                photoFrame,
                winner,
            },
        }.Tall(Viewport.Canvas.Height - Page.HeaderHeight).Aligned(Anchor.Bottom);
    }

    /// <summary>Every picture that a race shows, with its box, roughly in the order in which they are needed.</summary>
    public static IEnumerable<(Sprite Sprite, Rect Box)> Pictures(HorseRace race)
    {
        // One horse's box stands for the whole field, on the track and in the paddock, since
        // Field.HorseWidth and Field.HorseHeight size them all. The race needs at least one horse
        // and one score card, or the indexing here fails.
        var horse = race.HorseList[0].Box;
        return
        [
            .. StillsOf(race),
            .. HorseArt.Walk.SelectMany(stride => stride).Concat(HorseArt.Standing).Select(step => (step, horse)),
            .. HorseArt.Portraits.Select(portrait => (portrait, race.ScoreCards[0].HorseImage.Box)),
            .. HorseArt.Gallop.SelectMany(stride => stride).Select(step => (step, horse)),
        ];

        // Hidden parts are searched too, because the winner's panel and the photo frame are still
        // hidden before a race. Images without a sprite yet, such as the portrait, have nothing to
        // draw and are skipped.
        static IEnumerable<(Sprite, Rect)> StillsOf(SceneObject part) =>
            from image in part.FindAll<Image>(includeHidden: true) where image.Sprite is not null select (image.Sprite, image.Box);
    }

    /// <summary>
    /// The wreath fills the height exactly: 226 less 10 of padding above and below is 206. Its own
    /// padding of 30 leaves the portrait a square of 146.
    /// </summary>
    private static Image WinnerPanel(Image portrait, Label code, Label name) => new Image(Surfaces.Window).Padded(10).With(
        new Entrance(fromBelow: -30),
        new Cue(Sounds.Cheer),
        Ui.Row(4,
            new Image(CourseProps.Wreath).Sized(206, 206).Padded(30).With(portrait),
            new Column { Justify = 0.5f }.With(
                new SphereScript().Sized(40, 40).With(new Image(CourseProps.Horseshoe)),
                Ui.Centred("WINNER", Typo.Heading, Palette.Gold),
                code,
                name)));

    /// <summary>
    /// Inside the padding the photo is 416 - 16 = 400 wide and 225 tall, which leaves 270 - 8 - 225
    /// = 37 for the caption below it.
    /// </summary>
    private static Image PhotoFrame(Image photo) => new Image().With(
        new Image(Surfaces.Floating(Surfaces.Plate(Palette.Ivory, Palette.Ivory, 6), 6)).Padded(new Insets(8, 8, 8, 0)).With(
            new Entrance(fromBelow: 30),
            new Cue(Sounds.CameraShutter),
            Ui.Column(0, photo.Tall(225), Ui.Stack(Ui.Centred("PHOTO FINISH", Typo.Button, Palette.Ink)))));

    /// <summary>Plays a sound each time it is shown.</summary>
    private sealed class Cue(AudioClip clip) : SceneObject
    {
        /// <summary>
        /// Tied to enabling, not to construction, so the same panel sounds again at the next race.
        /// </summary>
        protected override void OnEnable() => Audio.PlayOneShot(clip);
    }
}
