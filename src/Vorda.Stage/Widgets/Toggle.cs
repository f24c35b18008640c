namespace Vorda.Stage;

/// <summary>A tick box.</summary>
public class Toggle : Control
{
    private bool isOn;

    /// <summary>Raised by every change, whether the user or a script made it.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The part that is shown while the toggle is on.</summary>
    public required SceneObject Mark
    {
        get;
        init
        {
            field = value;
            value.Active = isOn;
        }
    }

    public AudioClip? ClickSound { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetIsOnWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Mark.Active = isOn = value;

    protected override void Activate()
    {
        Audio.PlayOneShot(ClickSound);
        IsOn = !IsOn;
    }
}
