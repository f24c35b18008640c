using System.Diagnostics.CodeAnalysis;

namespace Vorda.Terminal;

/// <summary>The session state that outlives a screen. It is read and written in place, on the main loop only.</summary>
public static class Static_RuntimeVariable
{
    static Static_RuntimeVariable() => Reset();

    public static int DefaultChip { get; set; }
    public static int SelectedChip { get; set; }
    public static int AdvanceSelectedCount { get; set; }
    public static bool EraseModeEnabled { get; set; }
    public static GameType SelectedGameType { get; set; }
    public static bool LockUserInput { get; set; }

    /// <summary>The body of every GET. It is made on first use, since the access code is only known after launch.</summary>
    [AllowNull]
    public static Common_Request Common_Request
    {
        get => field ??= new() { AccessCode = Static_ServiceVariable.AccessCode };
        set;
    }

    /// <summary>Null until the first login, which every screen that reads it comes after; an empty record after log-out.</summary>
    [AllowNull]
    public static RetailerLogin_Response Retailer_Data { get; set; }

    /// <summary>Null while a result is awaited; an empty record when the service refused to give it.</summary>
    public static GetResult_Response? Result_Data { get; set; }
    public static GetGameDetails_Response? Draw_Data { get; set; }

    /// <summary>The service's last answer to a request for a draw was no.</summary>
    public static bool DrawRefused { get; set; }

    /// <summary>Copies of the lines last posted, for Repeat.</summary>
    public static List<TicketPost_Request.TicketDetails> RepeatCardData { get; set; } = [];

    /// <summary>The later draws of all games, as last fetched by the advance-draw picker.</summary>
    public static List<DrawTimeList_Response.DrawTimeList> AdvanceDrawData { get; set; } = [];

    public static int LastOpenedGame { get; set; }
    public static bool SettingsFromLobby { get; set; }
    public static bool ChangePassFromLobby { get; set; }
    public static bool FirstStartup_Loading { get; set; }
    public static bool FirstStartup_Popup { get; set; }

    public static void Retailer_Data_clear() => Retailer_Data = new();

    public static void Result_Data_clear() => Result_Data = new();

    /// <summary>Puts everything as it is at launch. Log-out does not do this: it keeps the game, the chip and the flags.</summary>
    public static void Reset()
    {
        DefaultChip = 1;
        SelectedChip = DefaultChip;
        AdvanceSelectedCount = 0;
        EraseModeEnabled = false;
        SelectedGameType = 0;
        LockUserInput = false;
        Common_Request = null;
        Retailer_Data = null;
        Result_Data = null;
        Draw_Data = null;
        DrawRefused = false;
        RepeatCardData = [];
        AdvanceDrawData = [];
        LastOpenedGame = 0;
        SettingsFromLobby = false;
        ChangePassFromLobby = false;
        FirstStartup_Loading = true;
        FirstStartup_Popup = true;
    }
}
