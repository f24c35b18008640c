/*
 * Builds the controls that take input: text fields, dropdowns, date pickers, tick boxes and
 * switches. Each method returns a new control already named and given its sprites and highlights,
 * and all but the switches are also given their inner children. Where a control has to update a
 * part of itself, such as a caption or a tick, the same object is both placed among the children
 * and handed to the control's own property. The switch sprites and the dropdown look are built
 * once and shared.
 */
using SkiaSharp;

namespace Vorda.Scenes;

public static partial class Ui
{
    private const float SwitchWidth = 48;
    private const float SwitchHeight = 24;

    /// <summary>
    /// One pair serves switches of any size, because the sprite holds only a drawing routine and is
    /// given the box at each painting.
    /// </summary>
    private static readonly Sprite SwitchOn = SwitchSprite(on: true);
    private static readonly Sprite SwitchOff = SwitchSprite(on: false);

    private static readonly DropdownLook ListLook = new(
        List: Surfaces.Floating(Surfaces.Plate(Palette.Panel.Lighter(0.05f), Palette.Line.Lighter(0.15f)), Surfaces.ControlRadius),
        Marked: ButtonLook.Chosen.Plate, Row: Surfaces.Highlights(), Typo.Body, Palette.Text, ScrollBar: Palette.Muted);

    /// <summary>A text field named after its placeholder.</summary>
    public static InputField Field(
        string placeholder, Icon? icon = null, bool masked = false, bool digitsOnly = false, int maxLength = 200) => new()
        {
            Name = placeholder,
            Placeholder = placeholder,
            IsMasked = masked,
            DigitsOnly = digitsOnly,
            MaxLength = maxLength,
            Height = ControlHeight,
            Sprite = Surfaces.Well,
            Highlights = Surfaces.Highlights() with { Hover = Surfaces.Plate(Rgba.Clear, Palette.Muted.Faded(0.6f)), Pressed = null },
            Look = new FieldLook(Typo.Body, Palette.Text, Palette.Muted.Faded(0.7f), Palette.Focus, Palette.Blue.Faded(0.7f)),
            TextInset = new Insets(icon is null ? 14 : 46, 0, 12, 0),
            Children = { icon is null ? null : Icon(icon.Value, Palette.Muted, 20).Aligned(Anchor.Left, 14) },
        };

    public static Dropdown Dropdown(string name, IEnumerable<string> options, string placeholder = "")
    {
        // This label goes in twice, as Caption and inside the row; two separate labels would leave
        // the visible one out of the dropdown's reach.
        var caption = Text("", Typo.Body);
        var dropdown = new Dropdown
        {
            Name = name,
            Caption = caption,
            Placeholder = placeholder,
            Look = ListLook,
            Height = ControlHeight,
            Padding = (14, 0),
            Sprite = Surfaces.Well,
            Highlights = Surfaces.Highlights(),
            Children = { Row(6, caption, Icon(Scenes.Icon.ChevronDown, Palette.Muted, 18)) },
        };
        // The options go in last, once the caption and placeholder are set.
        dropdown.SetOptions(options);
        return dropdown;
    }

    /// <summary>It starts with no date, and then reads as today.</summary>
    public static DatePicker DatePicker(string name)
    {
        var caption = Text("Today", Typo.Body);
        return new DatePicker
        {
            Caption = caption,
            Calendar = picker => new Calendar(picker),
            Sprite = Surfaces.Well,
            Highlights = Surfaces.Highlights(),
            Children = { Row(10, Icon(Scenes.Icon.Calendar, Palette.Gold, 20), caption) },
        }.Named(name).Sized(156, ControlHeight).Padded((12, 0));
    }

    /// <summary>A tick box with its caption; the whole line can be pressed.</summary>
    public static Toggle TickBox(string caption)
    {
        // The gold plate carries the check, so the toggle handles both as one mark. It has no size
        // of its own and fills the 26 by 26 box.
        var mark = new Image(ButtonLook.Main.Plate).With(Icon(Scenes.Icon.Check, Palette.Ink, 18));
        var box = new Image(Surfaces.Plate(Palette.Ink, Palette.Muted.Faded(0.6f), 7)).Sized(26, 26).With(mark);
        return new Toggle { Mark = mark, ClickSound = Sounds.Toggle, Highlights = Surfaces.Highlights() }
            .Named(caption).Tall(44).Padded((8, 0)).With(Row(12, box, Text(caption, Typo.Body)));
    }

    /// <summary>
    /// A switch, drawn at the right end of its box. Make the box larger and add captions as its children: all of it can be pressed.
    /// </summary>
    public static ToggleButton Switch(string name) => Switch<ToggleButton>(name);

    public static T Switch<T>(string name) where T : ToggleButton, new()
    {
        var toggle = new T { OnSprite = SwitchOn, OffSprite = SwitchOff, Highlights = Surfaces.Highlights() };
        // The sound hangs on the toggle event, not on ClickSound as in TickBox, and PlayOneShot
        // drops a repeat within the same frame.
        toggle.onToggle += _ => toggle.Audio.PlayOneShot(Sounds.Toggle);
        // The extra 20 leaves 10 on either side of the track, matching the right margin in
        // SwitchSprite.
        return toggle.Named(name).Sized(SwitchWidth + 20, 44);
    }

    private static Sprite SwitchSprite(bool on) => new((canvas, box) =>
    {
        const float round = SwitchHeight / 2;
        // Measured from the right edge, so widening the box makes room on the left. In a 68 by 44
        // box the track spans 10 to 58 across and 10 to 34 down.
        var track = SKRect.Create(box.Right - SwitchWidth - 10, box.MidY - round, SwitchWidth, SwitchHeight);
        using var ground = Paints.Fill(on ? Palette.Green : Palette.Line.Lighter(0.08f));
        using var knob = Paints.Fill(Palette.Ivory);
        canvas.DrawRoundRect(track, round, round, ground);
        // The knob's radius is 12 - 3 = 9, and its centre sits 12 in from the track's end: at 46
        // when on and 22 when off in that 68-wide box.
        canvas.DrawCircle(on ? track.Right - round : track.Left + round, track.MidY, round - 3, knob);
    })
    { Name = on ? "on" : "off" };
}
