namespace Vorda.Terminal;

/// <summary>Hides a screen's jackpot decorations from a retailer who does not show jackpots.</summary>
public class JackpotController : SceneObject
{
    public SceneObject? Jackpot_M1 { get; init; }
    public SceneObject? Jackpot_M2 { get; init; }
    public SceneObject? Jackpot_M3 { get; init; }
    public SceneObject? Jackpot_M4 { get; init; }

    protected override void Start()
    {
        if (Static_RuntimeVariable.Retailer_Data is not { ShowJackpot: false })
            return;
        foreach (var decoration in new[] { Jackpot_M1, Jackpot_M2, Jackpot_M3, Jackpot_M4 })
            decoration?.Active = false;
    }
}
