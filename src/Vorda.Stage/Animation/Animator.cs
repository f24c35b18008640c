namespace Vorda.Stage;

/// <summary>
/// Named parameters between a script and its looks: the script sets them, and the scene says what each one does.
/// A parameter that the scene has not bound only keeps its value.
/// </summary>
public sealed class Animator
{
    private readonly Dictionary<string, Parameter> parameters = [];

    /// <summary>
    /// Binds a trigger. The routine that <paramref name="play"/> returns is stopped when the trigger fires again or is reset.
    /// </summary>
    public Animator OnTrigger(string name, Func<Routine?> play) => Bind(name, _ => play());

    /// <summary>Binds a flag; <paramref name="show"/> runs when it changes, after the routine of the last change is stopped.</summary>
    public Animator OnBool(string name, Func<bool, Routine?> show) => Bind(name, value => show(value != 0));

    /// <inheritdoc cref="OnBool"/>
    public Animator OnInteger(string name, Func<int, Routine?> show) => Bind(name, show);

    public void SetTrigger(string name) => Find(name).Run();

    public void ResetTrigger(string name) => parameters.GetValueOrDefault(name)?.Running?.Stop();

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public bool GetBool(string name) => Find(name).Value != 0;

    public void SetInteger(string name, int value)
    {
        var parameter = Find(name);
        if (parameter.Value == value)
            return;
        parameter.Value = value;
        parameter.Run();
    }

    private Animator Bind(string name, Func<int, Routine?> handler)
    {
        Find(name).Handler = handler;
        return this;
    }

    private Parameter Find(string name) => parameters.TryGetValue(name, out var known) ? known : parameters[name] = new Parameter();

    private sealed class Parameter
    {
        public int Value { get; set; }
        public Func<int, Routine?>? Handler { get; set; }
        public Routine? Running { get; private set; }

        public void Run()
        {
            Running?.Stop();
            Running = Handler?.Invoke(Value);
        }
    }
}
