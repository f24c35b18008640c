namespace Vorda.Stage;

/// <summary>A value that comes later, from any thread. A routine yields it to wait, and reads it on the main loop.</summary>
public sealed class Answer<T> : Wait
{
    private readonly Host host = Host.Current;
    private bool given;

    /// <summary>The default until the answer has come.</summary>
    public T? Value { get; private set; }

    public override bool IsOver => given;

    /// <summary>From any thread. Only the first answer counts.</summary>
    public void Give(T value) => host.Post(() =>
    {
        if (!given)
            (Value, given) = (value, true);
    });
}
