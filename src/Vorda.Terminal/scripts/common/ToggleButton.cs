namespace Vorda.Terminal;

/// <summary>A switch. Setting <see cref="IsOn"/> raises nothing; only the user's press does.</summary>
public class ToggleButton : Control
{
    public delegate void ToggleDelegate(bool toggledValue);

    public event ToggleDelegate? onToggle;

    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }

    /// <summary>Never shown: a switch that cannot be used fades like every control.</summary>
    public Sprite? DisabledSprite { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public void Toggle()
    {
        IsOn = !IsOn;
        onToggle?.Invoke(IsOn);
    }

    protected override void Awake() => ShowState();

    protected override void Activate() => Toggle();

    protected override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Toggle();
    }

    private void ShowState() => Sprite = IsOn ? OnSprite : OffSprite;
}
