namespace Vorda.Terminal;

/// <summary>
/// The error box. It holds one error at a time and hands its category back to the screen. It is modal, unless what it shows only
/// offers a way on: then the screen behind it stays in use, keys and all, and its button is clicked.
/// </summary>
public sealed class ErrorMessageBox : SceneObject
{
    public ErrorMessageBox()
    {
        Active = false;
        IsModal = true;
        TakesPointer = true;
    }

    public delegate void ErrorCategoryEvent(ErrorCategory errorCategory);

    public event ErrorCategoryEvent? OnButton_Click;

    public required Label txtMessage { get; init; }
    public required Label txtCaption { get; init; }
    public required Label txtButtonText { get; init; }

    public ErrorCategory SelectedErrorCategory { get; private set; }

    /// <summary>What is shown leaves the screen behind it in use.</summary>
    public bool IsOffer => !IsModal;

    /// <summary>Raised by each <see cref="ShowError"/>, once the box holds its new error.</summary>
    public event Action? Changed;

    /// <summary>The box looks the same for every severity, and its scene decides whether it has a close control.</summary>
    public void ShowError(
        string errorCaption, string? errorDetails, ErrorSeverity severity, string btnText, ErrorCategory errorCategory,
        bool showCloseButton, bool isOffer = false)
    {
        Active = true;
        SelectedErrorCategory = errorCategory;
        txtCaption.Text = errorCaption;
        txtMessage.Text = errorDetails;
        txtButtonText.Text = btnText;
        IsModal = TakesPointer = !isOffer;
        Changed?.Invoke();
    }

    /// <summary>On a screen with no handler the button hides the box, so that the counter is not stuck behind it.</summary>
    public void Button_CLick()
    {
        if (OnButton_Click is null)
            CloseError();
        else
            OnButton_Click(SelectedErrorCategory);
    }

    public void CloseError() => Active = false;
}
