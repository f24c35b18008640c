/*
 * Shows its value on its label at start and, when activated with input unlocked, passes that value
 * to GameController.ChipChange and plays its click.
 */
using System.Globalization;

namespace Vorda.Terminal;

/// <summary>Chooses how many points a click puts on a cell.</summary>
public sealed class CasinoChip : Control
{
    public required int ChipValue { get; init; }
    public required Label txtChipText { get; init; }
    public AudioClip? ClipClick { get; init; }
    public AudioSource audioSource => Audio;

    /// <summary>Flag "Selected" and trigger "MouseHover".</summary>
    public Animator m_Animator { get; } = new();

    protected override void Start()
    {
        txtChipText.Text = ChipValue.ToString(CultureInfo.CurrentCulture);
        // Marks the chip whose value is already selected at start; Activate does not set this flag
        // itself.
        m_Animator.SetBool("Selected", ChipValue == Static_RuntimeVariable.SelectedChip);
    }

    protected override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        m_Animator.SetTrigger("MouseHover");
    }

    protected override void Activate()
    {
        // While input is locked, a press neither changes the chip nor sounds.
        if (Static_RuntimeVariable.LockUserInput)
            return;
        GameController.ChipChange(ChipValue);
        audioSource.PlayOneShot(ClipClick);
    }
}
