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

    /// <summary>At least one for each horse. None may fall, nor bring a horse as far as the losers' places in the first phase.</summary>
    public required Easing[] horseAnimationCurves { get; init; }

    public float BeginSpinTime { get; init; } = 10;
    public float EndSpinTime { get; init; } = 5;

    /// <summary>The winner's code; empty until the first phase is over.</summary>
    public string Result { get; private set; } = "";

    private void HorseRun()
    {
        ShowField(true);
        RaceTrack.Animator.SetTrigger("start");
        foreach (var horse in HorseList)
            horse.Run();
        horseFinishCapture.Active = true;
        horseFinishCapture.ResetPreview();
        Host.Random.Shuffle(horseAnimationCurves);
        Result = "";
        StartRoutine(HorseMovement(scoring: CallEvery(ScoreInterval, ScoreInterval, ScoreUpdate)));
    }

    private IEnumerator<Wait> HorseMovement(Routine scoring)
    {
        Audio.Play();
        foreach (var frame in Phase(BeginSpinTime, (i, timer) => float.Lerp(StartPosition, FinishPosition, Progress(i, timer))))
            yield return frame;

        Result = Static_RuntimeVariable.Result_Data?.Result ?? "";
        if (Result.Length == 0)
        {
            Host.Guard(() => EventCompleteListener?.Event_OnNoResultFoundError());
            WindDown(scoring);
            yield break;
        }

        float[] from = [.. HorseList.Select(horse => horse.TrackPosition.X)];
        int[] targets = [.. HorseList.Select(horse => horse.HorseID == Result ? FinishPosition : Host.Random.Next(LosersFrom, LosersTo))];
        foreach (var frame in Phase(EndSpinTime, (i, timer) => Chase(i, float.Lerp(from[i], targets[i], timer / EndSpinTime), timer)))
            yield return frame;

        Host.Guard(() => EventCompleteListener?.Event_OnResultSpinCompleted());
        WindDown(scoring);
        ShowWinner();
        StartRoutine(HideWindow());
    }

    /// <summary>Frame by frame, puts each horse where <paramref name="place"/> says for its index and the time into the phase.</summary>
    private IEnumerable<Wait> Phase(float length, Func<int, float, float> place)
    {
        double start = Host.Time;
        for (float timer = 0; timer < length;)
        {
            yield return Wait.Frame;
            timer = Math.Min((float)(Host.Time - start), length);
            for (int i = 0; i < HorseList.Count; i++)
                HorseList[i].TrackPosition = HorseList[i].TrackPosition with { X = place(i, timer) };
        }
    }

    private float Progress(int horse, float timer) => Math.Clamp(horseAnimationCurves[horse](timer / (BeginSpinTime + EndSpinTime)), 0, 1);

    // A long frame counts as several, or on a slow machine the winner would never reach the line.
    private float Chase(int horse, float stopPosition, float timer)
    {
        float at = HorseList[horse].TrackPosition.X;
        return at + (stopPosition - at) * (1 - MathF.Pow(1 - Progress(horse, timer), (float)Host.DeltaTime * CurveFrameRate));
    }

    private void WindDown(Routine scoring)
    {
        Audio.Stop();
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
