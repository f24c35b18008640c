using System.Reflection;

namespace Vorda.Stage;

public sealed partial class Host
{
    private static readonly Dictionary<Type, bool> HasUpdate = [];

    private readonly Func<string, SceneObject?> buildScene;
    private readonly SceneObject sceneHolder = new();
    private readonly Queue<SceneObject> starting = new();
    private readonly List<SceneObject> updating = [];
    private string? nextScene;

    public string SceneName { get; private set; } = "";

    /// <summary>Holds the open scene. What is added here lies in front of it and ends with it.</summary>
    public SceneObject Scene { get; private set; } = new();

    /// <summary>Holds the open scene and the objects kept across scene loads.</summary>
    public SceneObject Root { get; } = new();

    internal SceneObject Kept { get; } = new();

    /// <summary>Replaces the open scene when this step is over. Of several requests in one step the last counts.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>The first <typeparamref name="T"/> in the open scene or among the kept objects.</summary>
    public T? Find<T>(bool includeHidden = false) where T : class => Root.FindAll<T>(includeHidden).FirstOrDefault();

    internal void NoteShown(SceneObject item)
    {
        Input.NoteShown(item);
        RequestFrame();
        if (item.IsShown)
            starting.Enqueue(item);
        if (!Updates(item.GetType()))
            return;
        if (item.IsShown)
            updating.Add(item);
        else
            updating.Remove(item);
    }

    private static bool Updates(Type type)
    {
        if (!HasUpdate.TryGetValue(type, out bool updates))
        {
            var method = type.GetMethod(nameof(SceneObject.Update), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            HasUpdate[type] = updates = method?.DeclaringType != typeof(SceneObject);
        }

        return updates;
    }

    private void StartObjects()
    {
        while (starting.TryDequeue(out var item))
            item.StartOnce();
    }

    private void UpdateObjects()
    {
        StartObjects();
        foreach (var item in updating.ToArray())
        {
            if (item.IsShown)
                Guard(item.Update);
        }
    }

    private void OpenNextScene()
    {
        if (nextScene is not { } name)
            return;
        nextScene = null;

        // Built first: a scene that is unknown or fails to build leaves the counter on the one it has.
        SceneObject? content = null;
        Guard(() => content = buildScene(name));
        if (content is null)
        {
            Log.Error($"The scene \"{name}\" could not be opened.");
            return;
        }

        Scene.Destroy();
        Renderer.DropUnusedPictures();
        SceneName = name;
        Scene = new SceneObject { Children = { content } };
        sceneHolder.Children.Add(Scene);
        StartObjects();
    }
}
