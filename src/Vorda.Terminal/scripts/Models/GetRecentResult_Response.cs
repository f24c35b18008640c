namespace Vorda.Terminal.Models;

/// <summary>One day's results of a game.</summary>
public sealed class GetRecentResult_Response : ResponseBase
{
    public List<RecentResultList>? datalist { get; set; }

    public sealed class RecentResultList
    {
        public string? Result { get; set; }
        public DateTime DrawTime { get; set; }

        /// <summary>The multiplier label; "N" for none.</summary>
        public string? Multiply { get; set; }
    }
}
