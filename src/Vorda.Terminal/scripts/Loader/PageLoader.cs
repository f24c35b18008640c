namespace Vorda.Terminal;

/// <summary>The login screen's loading overlay: one picture, a second after a second, and none after another.</summary>
public sealed class PageLoader : SceneObject
{
    private const double StepSeconds = 1;

    public SceneObject? FirstLoader { get; init; }
    public SceneObject? SecondLoader { get; init; }

    public void ShowLoader()
    {
        Active = true;
        SecondLoader?.Active = false;
        FirstLoader?.Active = true;
        StartRoutine(SecondLoader is null ? HideAllLoader() : LoadSecondLoader());
    }

    public IEnumerator<Wait> HideAllLoader()
    {
        yield return Wait.Seconds(StepSeconds);
        FirstLoader?.Active = false;
        SecondLoader?.Active = false;
    }

    private IEnumerator<Wait> LoadSecondLoader()
    {
        yield return Wait.Seconds(StepSeconds);
        SecondLoader?.Active = true;
        StartRoutine(HideAllLoader());
    }
}
