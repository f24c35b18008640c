namespace Vorda.Terminal;

/// <summary>Chooses a toast's picture, colour and sound.</summary>
public enum ErrorSeverity
{
    Warning = 0,
    Danger = 1,
    Success = 2,
    Info = 3,
}
