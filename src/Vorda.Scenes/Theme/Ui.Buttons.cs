namespace Vorda.Scenes;

/// <summary>A button's plate and the colours of its caption and of the key written under that.</summary>
public sealed record ButtonLook(Sprite Plate, Rgba Text, Rgba Hint)
{
    public static ButtonLook Plain { get; } = new(
        Surfaces.Plate(Palette.Raised.Lighter(0.03f), Palette.Raised.Darker(0.18f), Palette.Line), Palette.Text, Palette.Muted);

    /// <summary>The one thing that a screen is for.</summary>
    public static ButtonLook Main { get; } = new(
        Surfaces.Plate(Palette.Gold.Lighter(0.25f), Palette.Gold.Mix(Palette.DeepGold, 0.5f), Palette.Gold.Lighter(0.5f)),
        Palette.Ink, Palette.Ink.Faded(0.75f));

    /// <summary>For what cannot be undone.</summary>
    public static ButtonLook Danger { get; } = new(
        Surfaces.Plate(Palette.Red, Palette.Red.Darker(0.3f), Palette.Red.Lighter(0.2f)), Palette.Text, Palette.Text.Faded(0.8f));

    /// <summary>The chosen one of several, or a mode that is on.</summary>
    public static ButtonLook Chosen { get; } =
        Plain with { Plate = Surfaces.Plate(Palette.Blue.Darker(0.2f), Palette.Blue.Darker(0.5f), Palette.Gold) };
}

public static partial class Ui
{
    /// <summary>
    /// A button named after its caption. <paramref name="key"/> is only written on it; the screen or its Shortcut acts on the key.
    /// </summary>
    public static Button Button(
        string caption, Action onClick, ButtonLook? look = null, string? key = null, Icon? icon = null, TextStyle? style = null) =>
        Pressable(onClick).Dressed(caption, look, key, icon, style);

    /// <summary>The gold button of a screen or window, which Return presses.</summary>
    public static Button MainButton(string caption, Action onClick)
    {
        var button = Button(caption, onClick, ButtonLook.Main, "Enter", style: Typo.Figure).Tall(58);
        button.Shortcut = Key.Return;
        return button;
    }

    public static Button IconButton(string name, Icon icon, Action onClick)
    {
        var button = Pressable(onClick).Named(name).Sized(44, 44).With(Icon(icon, Palette.Text, 20));
        button.Sprite = ButtonLook.Plain.Plate;
        return button;
    }

    /// <summary>A button with its sound and highlights but no face.</summary>
    public static Button Pressable(Action onClick, float radius = Surfaces.ControlRadius)
    {
        var button = new Button { Highlights = Surfaces.Highlights(radius), ClickSound = Sounds.Click };
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Gives any control the face of a button.</summary>
    public static T Dressed<T>(
        this T control, string caption, ButtonLook? look = null, string? key = null, Icon? icon = null, TextStyle? style = null)
        where T : Control
    {
        look ??= ButtonLook.Plain;
        var label = Centred(caption, style ?? Typo.Button, look.Text);
        SceneObject line = icon is null
            ? label
            : new Row { Gap = 8, Justify = 0.5f, Height = label.Height }
                .With(Icon(icon.Value, look.Text, 20), label.Wide(label.Style.Measure(caption) + 1));
        control.Sprite = look.Plate;
        control.Highlights = Surfaces.Highlights();
        return control.Named(caption).Tall(ControlHeight).Padded((4, 0))
            .With(new Column { Justify = 0.5f, CloseGaps = true, Children = { line, key is null ? null : Centred(key, Typo.Caption, look.Hint) } });
    }

    /// <summary>A row of tabs over their pages.</summary>
    public static TabController Tabs(
        IReadOnlyList<(string Caption, SceneObject Page)> tabs, float tabHeight = ControlHeight, float gap = 10)
    {
        var buttons = Row(6, tabs.Select(tab => new TabButton().Dressed(tab.Caption).Tall(tabHeight))).Tall(tabHeight);
        var pages = Stack(tabs.Select(tab => tab.Page.Hidden()));
        return new TabController
        {
            buttonspanel = buttons,
            panelspanel = pages,
            normalSprite = ButtonLook.Plain.Plate,
            mouseEnterSprite = Surfaces.Plate(Palette.Raised.Lighter(0.06f), Palette.Line),
            mouseClickSprite = ButtonLook.Chosen.Plate,
            Children = { Column(gap, buttons, pages) },
        };
    }
}
