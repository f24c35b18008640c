/*
 * Holds a checked state and shows it as one of two sprites. A press flips the state, and listeners
 * get an event without a value, so they read IsChecked back.
 */
namespace Vorda.Terminal;

/// <summary>A button that stays down. Every setting of <see cref="IsChecked"/> raises its event, also one that changes nothing.</summary>
public sealed class CheckButton : GrowingButton
{
    private bool _IsChecked;

    public event Action? OnCheck_CHange;

    public required Sprite CheckImage { get; init; }
    public required Sprite NormalSprite { get; init; }

    public bool Disabled
    {
        get => !Interactable;
        set => Interactable = !value;
    }

    public bool IsChecked
    {
        get => _IsChecked;
        set
        {
            _IsChecked = value;
            OnCheck_CHange?.Invoke();
            ShowState();
        }
    }

    protected override void Start()
    {
        base.Start();
        ShowState();
    }

    protected override void Activate()
    {
        // Writes the field, not the property, whose setter would raise the event once more, before
        // the new sprite and the click sound.
        _IsChecked = !_IsChecked;
        ShowState();
        audioSource.PlayOneShot(clipClick);
        OnCheck_CHange?.Invoke();
    }

    private void ShowState() => Sprite = _IsChecked ? CheckImage : NormalSprite;
}
