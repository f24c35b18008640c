using System.Numerics;

namespace Vorda.Terminal;

public sealed partial class HorseRace
{
    /// <summary>The ends of the track. The horses run towards the smaller number.</summary>
    public const int StartPosition = 625, FinishPosition = -625;

    /// <summary>The losers end on a whole number in this range, its upper end left out.</summary>
    private const int LosersFrom = -349, LosersTo = -249;

    /// <summary>The frame rate at which a curve's value is the share of its way that a horse makes up in one frame.</summary>
    private const float CurveFrameRate = 60;

    private const double ScoreInterval = 0.5;

    // By the horse's index: where it sets off, the point it is making for just now, and where it is to end.
    private readonly Dictionary<int, Vector2> startPosition = [], stopPosition = [], stopPositionTemp = [];
    private float timer;

    /// <summary>At least one for each horse. None may fall, nor bring a horse as far as the losers' places in the first phase.</summary>
    public required Easing[] horseAnimationCurves { get; init; }

    public float BeginSpinTime { get; init; } = 10;
    public float EndSpinTime { get; init; } = 5;

    /// <summary>The winner's code; empty until the first phase is over.</summary>
    public string Result { get; private set; } = "";

    public bool _IsSpin { get; private set; }

    private void HorseRun()
    {
        ShowField(true);
        RaceTrack.Animator.SetTrigger("start");
        foreach (var horse in HorseList)
            horse.Run();
        horseFinishCapture.Active = true;
        horseFinishCapture.ResetPreview();
        Host.Random.Shuffle(horseAnimationCurves);
        foreach (var (i, start) in startPosition)
            stopPosition[i] = stopPositionTemp[i] = start with { X = FinishPosition };
        _IsSpin = true;
        Result = "";
        StartRoutine(HorseMovement(scoring: CallEvery(ScoreInterval, ScoreInterval, ScoreUpdate)));
    }

    private IEnumerator<Wait> HorseMovement(Routine scoring)
    {
        audioSource.Play();
        foreach (var frame in Phase(BeginSpinTime, i => startPosition[i] + (stopPosition[i] - startPosition[i]) * Progress(i)))
            yield return frame;

        Result = Static_RuntimeVariable.Result_Data?.Result ?? "";
        if (Result.Length == 0)
        {
            _IsSpin = false;
            Host.Guard(() => EventCompleteListener?.Event_OnNoResultFoundError());
            WindDown(scoring);
            yield break;
        }

        Vector2[] from = [.. HorseList.Select(horse => horse.TrackPosition)];
        foreach (var (i, horse) in HorseList.Index())
            stopPositionTemp[i] = from[i] with { X = horse.HorseID == Result ? FinishPosition : Host.Random.Next(LosersFrom, LosersTo) };
        foreach (var frame in Phase(EndSpinTime, i => Chase(i, from[i])))
            yield return frame;

        Host.Guard(() => EventCompleteListener?.Event_OnResultSpinCompleted());
        WindDown(scoring);
        ShowWinner();
        StartRoutine(HideWindow());
    }

    /// <summary>Frame by frame, puts each horse where <paramref name="place"/> says for its index.</summary>
    private IEnumerable<Wait> Phase(float length, Func<int, Vector2> place)
    {
        double start = Host.Time;
        for (timer = 0; _IsSpin && timer < length;)
        {
            yield return Wait.Frame;
            timer = Math.Min((float)(Host.Time - start), length);
            for (int i = 0; i < HorseList.Count; i++)
                HorseList[i].TrackPosition = place(i);
        }
    }

    private float Progress(int horse) => Math.Clamp(horseAnimationCurves[horse](timer / (BeginSpinTime + EndSpinTime)), 0, 1);

    private Vector2 Chase(int horse, Vector2 from)
    {
        stopPosition[horse] = from + (stopPositionTemp[horse] - from) * (timer / EndSpinTime);

        // A long frame counts as several, or on a slow machine the winner would never reach the line.
        float share = 1 - MathF.Pow(1 - Progress(horse), (float)Host.DeltaTime * CurveFrameRate);
        var at = HorseList[horse].TrackPosition;
        return at + (stopPosition[horse] - at) * share;
    }

    private void WindDown(Routine scoring)
    {
        audioSource.Stop();
        scoring.Stop();

        // The last half second may have changed the order.
        ScoreUpdate();
        RaceTrack.Animator.ResetTrigger("start");
        foreach (var horse in HorseList)
            horse.Idle();
    }

    private void ScoreUpdate()
    {
        foreach (var (place, horse) in HorseList.OrderBy(horse => horse.WorldPosition.X).Index())
        {
            horse.SetGreenColor(place == 0);
            ScoreCards.FirstOrDefault(card => card.HorseCode == horse.HorseID)?.MoveTo(place);
        }
    }
}
