namespace Vorda.Tests;

/// <summary>A game's machine and last results on their own, listening as the game screen would.</summary>
internal sealed class MachineRig : GameEventHandler, IDisposable
{
    public MachineRig(GameType game, bool showJackpot = true)
    {
        Machine = DrawMachine.For(game);
        Cards = LastResults.Cards(game);
        Wheel.EventCompleteListener = this;
        Counter = Counter.Showing(() =>
        {
            Static_RuntimeVariable.SelectedGameType = game;
            Static_RuntimeVariable.Retailer_Data = new() { ShowJackpot = showJackpot };
            return this.With(
                Ui.Stack(Machine.View, Machine.Celebrate()).At(16, ResultDisplay.Top, ResultDisplay.Width, ResultDisplay.Height),
                Ui.Row(3, Cards).At(25, 610, 458, 88));
        });
    }

    public Counter Counter { get; }
    public DrawMachine Machine { get; }
    public OldResultCard[] Cards { get; }
    public SpinWheel Wheel => Machine.Wheel;
    public BallSphere Ball => Machine.Ball;
    public int Completions { get; private set; }

    /// <summary>How large the wheel stands on the canvas beside the size that it is drawn at.</summary>
    public float Shown => new System.Numerics.Vector2(Wheel.ToCanvas.M11, Wheel.ToCanvas.M12).Length();
    public int NoResults { get; private set; }

    public override void Event_OnResultSpinCompleted() => Completions++;

    public override void Event_OnNoResultFoundError() => NoResults++;

    public Counter Spin(string? result, string? multiplier = "N")
    {
        Static_RuntimeVariable.Result_Data = new() { Result = result, JackpotMultiply = multiplier };
        Wheel.StartSpin();
        return Counter;
    }

    /// <summary>A whole spin in one long frame, drawn as it ends.</summary>
    public void SpinToRest(string result, string? multiplier = "N")
    {
        Spin(result, multiplier).Stall(Wheel.RotationTime);
        Counter.Stall(0.02);
        Counter.Draw();
    }

    public void Dispose() => Counter.Dispose();
}
