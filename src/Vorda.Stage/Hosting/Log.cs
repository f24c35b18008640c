namespace Vorda.Stage;

public enum LogKind
{
    Info,
    Error,
    Exception,
}

/// <summary>The diagnostic log. It may be written from any thread.</summary>
public sealed class Log
{
    /// <summary>The text, the stack trace (empty but for exceptions) and the kind of each line.</summary>
    public event Action<string, string, LogKind>? Written;

    public void Info(string text) => Written?.Invoke(text, "", LogKind.Info);

    public void Error(string text) => Written?.Invoke(text, "", LogKind.Error);

    public void Exception(Exception fault) =>
        Written?.Invoke($"{fault.GetType().Name}: {fault.Message}", fault.StackTrace ?? "", LogKind.Exception);
}
