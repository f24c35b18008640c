using System.Diagnostics.CodeAnalysis;

namespace Vorda.Terminal;

/// <summary>An object that is found or made when it is first asked for, and then kept across scene loads.</summary>
[SuppressMessage("Design", "CA1000", Justification = "There is one instance for each type argument.")]
public abstract class SceneSingleton<T> : SceneObject where T : SceneSingleton<T>, new()
{
    private static readonly Lock locker = new();
    private static T? instance;

    // The host in which one was last destroyed: the end of one run says nothing of the next.
    private static Host? quittingHost;

    /// <summary>Null once one has been destroyed, as happens when the application ends, until another wakes.</summary>
    public static T? Instance
    {
        get
        {
            if (bAppQuitting)
                return instance = null;
            lock (locker)
                return instance is { IsDestroyed: false } ? instance : instance = FindOrCreate();
        }
    }

    private static bool bAppQuitting => quittingHost == Host;

    protected override void Awake() => quittingHost = null;

    protected override void OnDestroy() => quittingHost = Host;

    private static T FindOrCreate()
    {
        var live = Host.Root.FindAll<T>();
        var found = live.Count > 0 ? live[0] : new T { Name = $"(singleton){typeof(T).FullName}" };
        if (live.Count > 1)
            Host.Log.Error("There should not be multiple singletons!");
        else
            found.KeepAcrossScenes();
        return found;
    }
}
