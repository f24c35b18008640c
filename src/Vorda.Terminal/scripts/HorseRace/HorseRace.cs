/*
 * Takes one race from the parade to the winner as a chain of routines. StartRace puts everything
 * back in place and starts EntryWindowShow, which hands over to HorseRun; once a race has ended
 * with a result, ShowWinner and HideWindow close the sequence. The layout positions are recorded
 * once, before anything moves, and every race is set up from them.
 */
using System.Globalization;
using System.Numerics;

namespace Vorda.Terminal;

/// <summary>The race window and its sequence: the parade, the race, the winner. It hides itself between races.</summary>
public sealed partial class HorseRace : SceneObject
{
    private const double ParadeTime = 5;
    private const double CanterTime = 1;
    private const double FadeTime = 1.5;

    private Vector2 raceTrackBeginPosition;
    /// <summary>
    /// Null until SetUpOnce has run, which is how that method knows whether its work is done.
    /// </summary>
    private Vector2[]? HorsesBeginPosition;

    public required IReadOnlyList<Horses> HorseList { get; init; }

    /// <summary>The horses on parade; flag "run".</summary>
    public required IReadOnlyList<Animator> HorseList_Front { get; init; }

    /// <summary>Trigger "start".</summary>
    public required AnimatedObject RaceTrack { get; init; }

    /// <summary>Trigger "start".</summary>
    public required AnimatedObject EntryWindow { get; init; }

    public GameEventHandler? EventCompleteListener { get; set; }
    public float HideWindowAfterSec { get; init; } = 3;
    public required HorseFinishCapture horseFinishCapture { get; init; }
    public required IReadOnlyList<HorseScoreCard> ScoreCards { get; init; }

    /// <summary>The winners' pictures, in the order of the codes.</summary>
    public required IReadOnlyList<Sprite> HorseHeadImg { get; init; }

    public required Image WinHorseImg { get; init; }
    public required Label WinHorseName { get; init; }
    public required Label WinHorseCode { get; init; }
    public Label? DrawTimeLabel { get; init; }
    public required SceneObject WinnerPanel { get; init; }

    public AudioSource audioSource => Audio;

    private SceneObject horseRaceWindow => this;

    private SceneObject entryWindowCanvasG => EntryWindow;

    /// <summary>Returns at once. The listener hears either that the race is complete or that it found no result.</summary>
    public void StartRace()
    {
        // Comes first, since the track's position below is read from what it records, and its
        // first run hides the window that this method then shows.
        var beginPositions = SetUpOnce();
        // A HideWindow still waiting from the last race would otherwise close the window during
        // this one.
        StopRoutines();
        ShowField(false);
        RaceTrack.Position = raceTrackBeginPosition;
        DrawTimeLabel?.Text = $"Draw Time: {Static_RuntimeVariable.Draw_Data?.DrawTime:hh:mm:ss tt}";
        foreach (var (horse, position) in HorseList.Zip(beginPositions))
            horse.TrackPosition = position;
        WinnerPanel.Active = false;
        horseRaceWindow.Active = true;
        StartRoutine(EntryWindowShow());
    }

    // Not in Start: the game screen hides the window before that could run.
    protected override void Awake() => SetUpOnce();

    /// <summary>
    /// A race that ends with a result leaves _IsSpin true, so it is cleared when the window next
    /// comes up.
    /// </summary>
    protected override void OnEnable() => _IsSpin = false;

    /// <summary>
    /// Awake and StartRace both call this, and whichever comes first does the work. A second
    /// recording would take the places of horses that have already run for their layout.
    /// </summary>
    private Vector2[] SetUpOnce()
    {
        if (HorsesBeginPosition is null)
        {
            HorsesBeginPosition = [.. HorseList.Select(horse => horse.TrackPosition)];
            raceTrackBeginPosition = RaceTrack.Position;
            // The run is reckoned from the end of the track, not from the layout place: a horse
            // laid out at (600, 40) keeps its lane and sets off from (625, 40).
            foreach (var (i, place) in HorsesBeginPosition.Index())
                startPosition[i] = place with { X = StartPosition };
            entryWindowCanvasG.Alpha = 0;
            horseRaceWindow.Active = false;
        }

        return HorsesBeginPosition;
    }

    private void ShowField(bool shown)
    {
        RaceTrack.Active = shown;
        foreach (var horse in HorseList)
            horse.Active = shown;
    }

    private IEnumerator<Wait> EntryWindowShow()
    {
        EntryWindow.Active = true;
        entryWindowCanvasG.Alpha = 1;
        EntryWindow.Animator.SetTrigger("start");
        yield return Wait.Seconds(ParadeTime);

        RunFrontHorses(true);
        // The fade runs alongside this routine and takes 1.5 seconds, so its last half second
        // overlaps the start of the race, which follows after 1.
        FadeOut(entryWindowCanvasG, FadeTime);
        yield return Wait.Seconds(CanterTime);

        RunFrontHorses(false);
        HorseRun();
    }

    private void RunFrontHorses(bool run)
    {
        foreach (var animator in HorseList_Front)
            animator.SetBool("run", run);
    }

    private void FadeOut(SceneObject canvasGroup, double fadeTime) => Tween(fadeTime, faded => canvasGroup.Alpha = 1 - faded, Ease.Linear);

    private void ShowWinner()
    {
        // A result that matches no horse shows no panel, and never reaches the parsing below.
        if (!HorseList.Any(horse => horse.HorseID == Result))
            return;
        // Codes count from 1 and the pictures from 0, so a code of 3 takes the picture at index 2.
        // Each horse's code must therefore be a number with a picture of its own.
        WinHorseImg.Sprite = HorseHeadImg[short.Parse(Result, CultureInfo.InvariantCulture) - 1];
        WinHorseName.Text = Static_Function.GetHorseNameByResult(Result);
        WinHorseCode.Text = Result;
        WinnerPanel.Active = true;
    }

    /// <summary>
    /// Started after ShowWinner, so HideWindowAfterSec is how long the winner stays on view.
    /// </summary>
    private IEnumerator<Wait> HideWindow()
    {
        yield return Wait.Seconds(HideWindowAfterSec);
        horseRaceWindow.Active = false;
        horseFinishCapture.HidePreview();
    }
}
