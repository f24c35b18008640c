namespace Vorda.Terminal;

/// <summary>Starts the result deal when the pre-spin is over. By then the second fetch has had time to replace the pre-result.</summary>
public sealed class ResultDealStarter(SideDeal deal) : SceneObject
{
    protected override void Awake() => deal.PreSpinEnded += () =>
    {
        deal.SetResult(Static_RuntimeVariable.Result_Data?.Result);
        deal.StartSpin();
    };
}
