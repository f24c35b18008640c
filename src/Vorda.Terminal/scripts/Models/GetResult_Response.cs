namespace Vorda.Terminal.Models;

/// <summary>A draw's result, and the retailer's win and balance after it.</summary>
public sealed class GetResult_Response : ResponseBase
{
    public double Balance { get; set; }
    public string? Result { get; set; }
    public string? JackpotMultiply { get; set; }
    public int NextGameID { get; set; }
    public DateTime NextDrawTime { get; set; }

    /// <summary>What the retailer's tickets won in this draw.</summary>
    public double WinPoint { get; set; }
    public DateTime CurrentTime { get; set; }
    public int GameID { get; set; }
}
