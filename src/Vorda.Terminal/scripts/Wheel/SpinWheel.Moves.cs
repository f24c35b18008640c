namespace Vorda.Terminal;

public partial class SpinWheel
{
    private int _resultAngle, _resultAngleSecond, _resultAngleThird;

    /// <summary>One part's way from where it stands to its stop.</summary>
    /// <param name="Place">Puts the part at a share of the way, from 0 to 1.</param>
    protected readonly record struct Move(Action<float> Place, float Seconds);

    public Image? SecondWheel { get; init; }
    public Image? ThirdWheel { get; init; }

    /// <summary>The strips of the result's reels, and of the multiplier's.</summary>
    public SceneObject? SlotRotate1 { get; init; }
    public SceneObject? SlotRotate2 { get; init; }
    public SceneObject? SlotRotateX { get; init; }

    /// <summary>The length of one full cycle of a strip's pictures, in the units of the stop table.</summary>
    public int SlotImageLength { get; init; }

    private float RotateTotalAngle => 360 * NoOfRotation;

    /// <summary>The keys of the wheels or strips, first to last; null for a result that is too short to give each one.</summary>
    protected virtual string[]? Cut(string result) => Cut(result, wheelStyle);

    protected virtual Move[] Plan(string[] keys, string? multiply)
    {
        (_resultAngle, _resultAngleSecond, _resultAngleThird) = Stops(keys, multiply);
        return wheelStyle switch
        {
            WheelStyle.SingleWheel => [Turn(this, _resultAngle, RotateTotalAngle, RotationTime)],
            WheelStyle.DoubleWheel =>
            [
                Turn(this, _resultAngle, RotateTotalAngle, RotationTime_3),
                Turn(SecondWheel, _resultAngleSecond, -RotateTotalAngle, RotationTime),
            ],
            WheelStyle.TripleWheel =>
            [
                Turn(this, _resultAngle, RotateTotalAngle, RotationTime_3),
                Turn(SecondWheel, _resultAngleSecond, -RotateTotalAngle, RotationTime_2),
                Turn(ThirdWheel, _resultAngleThird, RotateTotalAngle, RotationTime),
            ],
            WheelStyle.RouletteWheel =>
            [
                Turn(RouletteBall, _resultAngle, RotateTotalAngle, RotationTime),
                Turn(this, _resultAngleSecond, -RotateTotalAngle / 2, RotationTime),
            ],
            _ => [Run(SlotRotate1, _resultAngle), Run(SlotRotate2, _resultAngleSecond), Run(SlotRotateX, _resultAngleThird)],
        };
    }

    private static string[]? Cut(string result, WheelStyle style) => (style, result.Length) switch
    {
        (WheelStyle.SingleWheel or WheelStyle.RouletteWheel, >= 1) => [result],
        (WheelStyle.DoubleWheel, >= 2) => [result[..^1], result[^1..]],
        (WheelStyle.TripleWheel, >= 3) => [result[..1], result[1..2], result[2..3]],
        (WheelStyle.IndividualSlot, >= 1) => [result, result],
        (WheelStyle.SplitSlot, >= 4) => [result[..2], result[2..4]],
        _ => null,
    };

    private static float Wrap(float value, float period) => (value % period + period) % period;

    private static Move Turn(SceneObject? part, int stop, float turns, float seconds)
    {
        float startAngle = Wrap(part?.Rotation ?? 0, 360);
        float stopAngle = turns + stop;
        return new(progress => part?.Rotation = float.Lerp(startAngle, stopAngle, progress), seconds);
    }

    private (int First, int Second, int Third) Stops(string[] keys, string? multiply) => wheelStyle switch
    {
        WheelStyle.SingleWheel => (Stop(keys[0]), 0, 0),
        WheelStyle.DoubleWheel => (Stop(keys[0], WheelPosition.Double), Stop(keys[1]), 0),
        WheelStyle.TripleWheel => (Stop(keys[0], WheelPosition.Triple), Stop(keys[1], WheelPosition.Double), Stop(keys[2])),
        WheelStyle.RouletteWheel => (Stop(keys[0]), 360, 0),
        _ => (Stop(keys[0]), Stop(keys[1]), Stop(string.IsNullOrEmpty(multiply) ? Static_ResultList.NoMultiplier : multiply)),
    };

    private int Stop(string key, WheelPosition position = WheelPosition.Single) =>
        Static_ResultList.GetWheelAngle(WheelType, key, position);

    /// <summary>The strip is wound back by whole cycles, so that it sets off from the picture it is showing.</summary>
    private Move Run(SceneObject? strip, int stop)
    {
        float half = NoOfRotation * SlotImageLength / 2;
        float start = Wrap(strip?.Position.Y ?? 0, SlotImageLength) - half;
        float end = half - SlotImageLength + stop;
        return new(progress => strip?.Position = strip.Position with { Y = float.Lerp(start, end, progress) }, RotationTime);
    }
}
