namespace Vorda.Stage;

/// <summary>A call under way: sent when it is made, yielded to wait for its outcome, and disposed to release it.</summary>
public class WebRequest : Wait, IDisposable
{
    private readonly CancellationTokenSource release = new();

    public WebRequest(WebCall call)
    {
        var host = Host.Current;
        host.Services.Web.Send(call, outcome => host.Post(() =>
        {
            Outcome = outcome;
            Arrived();
        }), release.Token);
    }

    public WebOutcome? Outcome { get; private set; }

    public override bool IsOver => Outcome is not null;

    /// <summary>Runs on the main loop once the outcome is in.</summary>
    protected virtual void Arrived() { }

    public void Dispose()
    {
        if (!IsOver && !release.IsCancellationRequested)
            release.Cancel();
        release.Dispose();
        GC.SuppressFinalize(this);
    }
}
