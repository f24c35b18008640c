/*
 * Start numbers the tab buttons in child order, gathers the panels and selects the first tab.
 * Later clicks come back from TabButton with that number, which ButtonMouseClick uses for both
 * lists.
 */
namespace Vorda.Terminal;

/// <summary>
/// Shows the child of <see cref="panelspanel"/> that stands at the place of the selected child of <see cref="buttonspanel"/>.
/// </summary>
public sealed class TabController : SceneObject
{
    private readonly List<TabButton> buttons = [];
    private readonly List<SceneObject> panels = [];
    private TabButton? selectedButton;

    /// <summary>Raised by every selection, the first and a repeated one included.</summary>
    public event Action? TabSelectionChangedEvent;

    public required SceneObject buttonspanel { get; init; }
    public required SceneObject panelspanel { get; init; }

    public required Sprite normalSprite { get; init; }
    public required Sprite mouseEnterSprite { get; init; }
    public required Sprite mouseClickSprite { get; init; }
    public bool ChangeButton { get; init; } = true;

    /// <summary>
    /// Read by Start as the opening tab. Setting it later moves nothing until HideAllPanels runs,
    /// and does not switch the buttons.
    /// </summary>
    public int selectedIndex { get; set; }

    public void ButtonMouseClick(int _id)
    {
        // A click on the selected tab switches it off here and on again below, so it ends active.
        selectedButton?.ToggleActive();
        selectedIndex = _id;
        selectedButton = buttons[_id];
        selectedButton.ToggleActive();
        HideAllPanels();
    }

    public void HideAllPanels()
    {
        for (int i = 0; i < panels.Count; i++)
            panels[i].Active = i == selectedIndex;
        TabSelectionChangedEvent?.Invoke();
    }

    public void ButtonMouseEnter(int _id) => Host.Log.Info(nameof(ButtonMouseEnter));

    public void ButtonMouseExit(int _id) => Host.Log.Info(nameof(ButtonMouseExit));

    protected override void Start()
    {
        // The cast throws on a child that is not a TabButton.
        foreach (var button in buttonspanel.Children.Cast<TabButton>())
        {
            button.controller = this;
            button.SetIndex(buttons.Count);
            buttons.Add(button);
        }

        panels.AddRange(panelspanel.Children);
        // Needs both lists filled, as it indexes the buttons and shows a panel.
        ButtonMouseClick(selectedIndex);
    }
}
