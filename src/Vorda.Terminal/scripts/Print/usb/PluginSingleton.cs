namespace Vorda.Terminal;

/// <summary>An object of which a screen has one: the first stays, and any other destroys itself when it wakes.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1000", Justification = "Each derived type has an instance of its own.")]
public abstract class PluginSingleton<T> : SceneObject where T : PluginSingleton<T>
{
    public static T? Instance
    {
        get
        {
            var instance = Host.Find<T>();
            if (instance is null)
                Host.Log.Error($"{typeof(T).Name} is nothing");
            return instance;
        }
    }

    protected override void Awake()
    {
        if (Instance != this)
            Destroy();
    }
}
