/*
 * Gathers the messages, the error texts and the preference-store keys under one class, so that the
 * screens share a single spelling of each. Other code reads them by name; the settings screen, for
 * example, passes Error_Code_InternalSystemError along when it reads the service's reply. They are
 * properties and not constants, so they cannot serve as case labels or default arguments.
 */
namespace Vorda.Terminal;

/// <summary>The fixed texts. They are shown and compared letter for letter, odd spellings included.</summary>
public static partial class Static_FixedVariable
{
    public static int AppVersionID => 9;

    /// <summary>
    /// Despite the name, the Error_Code members hold texts to show and not numeric codes.
    /// </summary>
    public static string Error_Code_NetworkIssue => "Network problem.";
    public static string Error_Code_InvalidCredential => "Invalid username.";
    public static string Error_Code_UnableToGetDrawDetails => "Error in fetching draw.";
    public static string Error_Code_InternalSystemError => "Internal error.";
    public static string Error_Code_RequiredInput => "Invalid input";
    public static string Error_Code_UpdaterMissing => "Update pending.";
    public static string Error_Code_UpdateNotOpened => "The update could not be opened.";

    public static string Message_NewVersion => "New update available.";
    public static string Message_BetTimeOver => "Time over. Wait for next draw.";
    /// <summary>
    /// Ends at the colon without a space, so a ticket number joined to it needs its own separator.
    /// </summary>
    public static string Message_TicketPostSucceded => "BET ACCEPTED ID:";
    public static string Message_TicketPostError => "Network failure error.";
    public static string Message_PlaceYourBetPlz => "Place your chips";
    public static string Message_NoMoreBet => "No More Play";
    public static string Message_BetsNotSold => "No More Play: the board's bets were not sold.";
    public static string Message_LastChance => "LAST CHANCE";
    public static string Message_BoardRepeated => "Item Repeated.";
    public static string Message_PleaseWait => "Please wait...";
    public static string Message_Saved => "Saved.";
    public static string Message_LimitExceeded => "NOT ENOUGH POINTS AND TOP UP YOUR ACCOUNT";
    public static string Message_ClaimNotFound => "INVALID CLAIM";
    /// <summary>
    /// Equals Message_CancelNotAllowed letter for letter, so a comparison of texts cannot tell a
    /// claim from a cancellation. Message_TicketCancelError lacks the full stop and is a different
    /// text.
    /// </summary>
    public static string Message_TicketClaimError => "Action not allowed.";
    public static string Message_CancelSuccedded => "Ticket cancellled.";
    public static string Message_CancelNotAllowed => "Action not allowed.";
    public static string Message_TicketCancelError => "Action not allowed";
    public static string Message_TicketDetailsError => "Ticket list fetching error.";
    public static string Message_TicketDataLoad => "Ticket list fetching error.";
    /// <summary>
    /// The same text as Message_PasswordNotMatch: the user sees no difference between a blank
    /// password and a mismatch.
    /// </summary>
    public static string Message_PasswordBlank => "Invalid Password.";
    public static string Message_PasswordNotMatch => "Invalid Password.";
    /// <summary>
    /// The 5 is only part of the text; nothing in this class enforces a length, so keep it in step
    /// with the check.
    /// </summary>
    public static string Message_PasswordMinRequire => "Min. 5 character required.";
    public static string Message_UnableToCollectReport => "Retailer report not found.";
    public static string Message_PointLogLoad => "Log data not found.";
    public static string Message_PrinterNotSelected => "Select printer first.";
    public static string Message_LimitLow => "Check minimum bet point.";
    public static string Message_LowBalance => "Low Limit.";
    public static string Message_InputBarcode => "Barcode missing.";
    public static string Message_Removed => "Removed.";
    public static string Message_BetInProgress => "Previous bet in progress.";
    public static string Message_BalanceUpdated => "Balance update.";
    public static string Message_SingleItemAllowed => "Only 1 position allowed.";
    public static string Message_Authentication => "Contact Back Office.";

    // Keys of the preference store.
    public static string Key_UserName => "UsernameSecured";
    /// <summary>
    /// A value is found again only under the key it was saved with, so changing one of these texts
    /// loses sight of what a device has already stored.
    /// </summary>
    public static string Key_Password => "PasswordSecured";
    public static string key_PrinterAddress => "PrinterAddress";
    public static string key_PrinterName => "PrinterName";
    public static string key_FavList => "favGameList";
    public static string Key_SystemID => "Key_SystemID";
    /// <summary>
    /// The "key_" belongs to the stored text here, unlike in key_PrinterName, whose text is
    /// "PrinterName".
    /// </summary>
    public static string key_PrinterMode => "key_PrinterMode";
}
