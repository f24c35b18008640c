namespace Vorda.Terminal.Models;

/// <summary>The draws of all games that can be bet in advance.</summary>
public sealed class DrawTimeList_Response : ResponseBase
{
    public List<DrawTimeList>? Datalist { get; set; }

    public sealed class DrawTimeList
    {
        public int GameID { get; set; }
        public int GameTypeID { get; set; }
        public DateTime DrawTime { get; set; }

        /// <summary>Ticked in the advance-draw picker.</summary>
        public bool IsSelected { get; set; }
    }
}
