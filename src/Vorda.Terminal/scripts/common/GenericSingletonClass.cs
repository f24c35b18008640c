/*
 * Gives each type argument one shared object, registered by Awake or, on first need, found in the
 * scene or created by Instance.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorda.Terminal;

/// <summary>An object of which the first to wake lives on across scene loads; later copies destroy themselves.</summary>
[SuppressMessage("Design", "CA1000", Justification = "There is one instance for each type argument.")]
public abstract class GenericSingletonClass<T> : SceneObject where T : GenericSingletonClass<T>, new()
{
    private static T? instance;

    public static T Instance
    {
        get
        {
            // A destroyed object counts as none, so the search starts again.
            if (instance is not { IsDestroyed: false })
                instance = Host.Find<T>();
            if (instance is null)
                (instance = new T { Name = typeof(T).Name }).KeepAcrossScenes();
            return instance;
        }
    }

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            // Returns before the assignment below, so the field keeps pointing at the first
            // object.
            Destroy();
            return;
        }

        instance = (T)this;
        KeepAcrossScenes();
    }
}
