namespace Vorda.Terminal.Models;

/// <summary>Which games are open to the retailer.</summary>
public sealed class RetailerGameList_Response : ResponseBase
{
    public List<RetailerGameList>? datalist { get; set; }

    public sealed class RetailerGameList
    {
        /// <summary>The game's <see cref="GameType"/> value, not a draw.</summary>
        public int GameID { get; set; }
        public bool ActiveInGame { get; set; }
        public string? GameName { get; set; }
        public int SortOrder { get; set; }
    }
}
