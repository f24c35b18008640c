namespace Vorda.Terminal;

/// <summary>The log hook: it hears every log message for as long as the terminal runs.</summary>
public sealed class ExceptionManager : SceneObject
{
    /// <summary>Does nothing: the host already writes the log, and the retailer is not to be shown it.</summary>
    public void HandleException(string logString, string stackTrace, LogKind type) { }

    protected override void Awake()
    {
        Host.Log.Written += HandleException;
        KeepAcrossScenes();
    }
}
