/*
 * Builds the window in which later draws are picked. The list raises SelectionChanged, which runs
 * the controller's CountChanged; the controller holds both the count in this window and the badge
 * passed in by the caller. The quick picks set the selection through the controller too. Cancel
 * and the close key both call ResetAdvance, so leaving either way has the same effect.
 */
namespace Vorda.Scenes;

/// <summary>The list of later draws. It lies over the felt only, so the countdown, the total and the balance stay in sight.</summary>
internal static class AdvancePanel
{
    /// <summary>
    /// Each value makes a button. One more takes 88 and a gap of 8, so 96, from the spacer in the
    /// bottom row, whose other parts and gaps already need 670.
    /// </summary>
    private static readonly int[] QuickPicks = [5, 10, 15, 20];

    public static AdvanceController Build(Label countBadge)
    {
        var count = Ui.Text("0", Typo.Heading, Palette.Gold, Anchor.Right);
        var list = new AdvanceDrawDataAdapter(Ui.ListOf(DrawRow, 44, "No later draws.", columns: 5, spacing: 6));
        var panel = new AdvanceController { dataGrid = list, _CountText = count, CountBadge = countBadge };
        // Joined before the panel is returned, so no change of the selection goes uncounted.
        list.SelectionChanged += panel.CountChanged;

        return panel.With(
            new Image(Surfaces.Plate(Palette.Panel.Lighter(0.04f), Palette.Panel, Palette.DeepGold, 16)).Padded(16).With(
                Ui.Column(12,
                    Ui.Row(8,
                        Ui.Text("Advance draws", Typo.Heading, Palette.Gold),
                        count,
                        Ui.Text("chosen", Typo.Body, Palette.Muted).Wide(60)).Tall(30),
                    list,
                    Ui.Row(8,
                    [
                        .. QuickPicks.Select(pick => Ui.Button($"Next {pick}", () => panel.SetSelection(pick)).Sized(88, 58)),
                        Ui.Spacer(),
                        Ui.Button("Cancel", panel.ResetAdvance, key: "Esc").Sized(110, 58),
                        Ui.MainButton("Confirm", panel.ConfirmAdvanceSelection).Wide(160),
                    ]).Tall(58))),
            new KeyBinding(Static_Keyboard.Key_Close, panel.ResetAdvance));
    }

    /// <summary>
    /// Passed to the list as a method, which lets it make as many rows as it needs. A row starts
    /// with an empty time and a white ground, and its parts are named so that they can be found and
    /// filled.
    /// </summary>
    private static SceneObject DrawRow()
    {
        var mark = new Image(ButtonLook.Main.Plate).With(Ui.Icon(Icon.Check, Palette.Ink, 16));
        var box = new Image(Surfaces.Plate(Palette.Ink.Faded(0.5f), Palette.Text.Faded(0.6f), 7)).Sized(24, 24).With(mark);
        return Ui.Stack(
            new Image(Surfaces.Plate(Rgba.White, Rgba.White.Darker(0.25f), Rgba.White)).Named("background"),
            new Toggle { Mark = mark, ClickSound = Sounds.Toggle, Highlights = Surfaces.Highlights() }.Named("Selected").Padded((10, 0))
                .With(Ui.Row(10, box, Ui.Text("", Typo.Strong).Named("DrawTime"))));
    }
}
