namespace Vorda.Terminal;

/// <summary>Marks in the log that the three-digit game's screen has started.</summary>
public sealed class gameTripleDelux : SceneObject
{
    protected override void Start() => Host.Log.Info("Triple started");
}
