namespace Vorda.Terminal;

/// <summary>The kind of an error box, which its button hands back to the screen.</summary>
public enum ErrorCategory
{
    Ethernet = 0,
    Info = 1,
    Server = 2,
    Bug = 3,
    Mail = 4,
    Danger = 5,
    Warning = 6,
    Printer = 7,
    Password = 8,
    Update = 9,
    Gift = 10,
    Settings = 11,
}
