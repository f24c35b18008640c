namespace Vorda.Terminal;

/// <summary>Receives the events of the draw cycle from the countdown and from the result animations.</summary>
public class GameEventHandler : SceneObject
{
    public virtual void Event_OnResultSpinCompleted() { }

    public virtual void Event_OnNoResultFoundError() { }

    public virtual void Event_OnTimer_LastChance() { }

    public virtual void Event_OnTimer_NoMoreBet() { }

    public virtual void Event_OnTimer_CollectResult() { }

    public virtual void Event_OnTimer_CollectResultSecond() { }

    public virtual void Event_OnTimer_StartSpin() { }

    public virtual void Event_OnTimer_StartNextDraw() { }

    public void Event_BackToSelectionScene() => Leave(Static_FixedVariable.SceneName_GameSelection);

    /// <summary>Every way off the screen that the retailer chooses comes through here.</summary>
    protected virtual void Leave(string scene) => Host.LoadScene(scene);
}
