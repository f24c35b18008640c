namespace Vorda.Terminal;

/// <summary>
/// Shows a draw's result on wheels, a roulette or reels, and tells its listener when they have come to rest.
/// The object is itself the first wheel; the other moving parts stand beside it in the scene.
/// </summary>
public partial class SpinWheel : Image
{
    public enum WheelStyle { SingleWheel, DoubleWheel, TripleWheel, RouletteWheel, IndividualSlot, SplitSlot }

    private float timer;

    public GameType WheelType { get; init; }
    public WheelStyle wheelStyle { get; init; }
    public GameEventHandler? EventCompleteListener { get; set; }
    public RoulettePreview? RltPreviewBoard { get; init; }

    /// <summary>Must rise from 0 to 1, or the parts miss their stops.</summary>
    public Easing WheelAnimationCurve { get; init; } = Ease.Out;

    /// <summary>Full turns or strip cycles of a spin. Roulettes and reels travel half of it each way, and need an even number.</summary>
    public float NoOfRotation { get; init; } = 10;

    /// <summary>Seconds of the whole spin.</summary>
    public float RotationTime { get; init; } = 5;

    public float RotationTime_2 => RotationTime - 1;
    public float RotationTime_3 => RotationTime - 2;
    public AudioSource audioSource => Audio;
    public AudioClip? MainAudioClip => audioSource.Clip;

    public string? Result { get; private set; }
    public string? Multiply { get; private set; }
    public DateTime Drawtime { get; init; }
    public bool _IsSpin { get; private set; }

    private bool IsRoulette => wheelStyle == WheelStyle.RouletteWheel;

    /// <summary>Spins to the result of the current draw, or reports at once that there is none.</summary>
    public void StartSpin()
    {
        Result = Static_RuntimeVariable.Result_Data?.Result;
        Multiply = Static_RuntimeVariable.Result_Data?.JackpotMultiply;
        if (Result is null || Cut(Result) is not { } keys)
        {
            _IsSpin = false;
            EventCompleteListener?.Event_OnNoResultFoundError();
            Host.Log.Info("No pre result");
            return;
        }

        // Only one spin may move the parts and report its end.
        StopRoutines();
        _IsSpin = true;
        RltPreviewBoard?.HidePreview();
        if (IsRoulette)
            ThrowBall();
        HideSelectorAll();
        StartRoutine(RotateWheelAnimation(Result, Plan(keys, Multiply)));
    }

    /// <summary>Shows a past result at rest, without motion or sound.</summary>
    public void SetLastResult(string? lastResult, string? multiply)
    {
        if (lastResult is null || Cut(lastResult) is not { } keys)
            return;
        if (Static_RuntimeVariable.Retailer_Data is not { ShowJackpot: true })
            multiply = Static_ResultList.NoMultiplier;

        // The highlights belong to the last spin, and would contradict wheels set to another draw.
        if (lastResult != Result)
            HideSelectorAll();
        foreach (var move in Plan(keys, multiply))
            move.Place(1);
        RltPreviewBoard?.PreviewResult(lastResult, multiply, Drawtime);
        if (IsRoulette)
            RestBall();
    }

    protected override void OnEnable()
    {
        _IsSpin = false;
        HideSelectorAll();
    }

    private IEnumerator<Wait> RotateWheelAnimation(string result, Move[] moves)
    {
        audioSource.PlayOneShot(MainAudioClip);

        // Timed from this step: the frame before it may have been a long sleep.
        double start = Host.Time;
        do
        {
            timer = (float)(Host.Time - start);
            foreach (var move in moves)
                move.Place(timer >= move.Seconds ? 1 : WheelAnimationCurve(timer / move.Seconds));
            HighlightStoppedWheels(result);
            yield return Wait.Frame;
        }
        while (timer < RotationTime);

        _IsSpin = false;
        Host.Guard(() => EventCompleteListener?.Event_OnResultSpinCompleted());
        RltPreviewBoard?.PreviewResult(result, Multiply, Drawtime);
        audioSource.Stop();
        if (IsRoulette)
        {
            ExecuteAfterTime(PauseBeforeIdle);
            audioSource.PlayOneShot(BallDropSound);
        }
    }
}
