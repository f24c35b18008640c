using System.Numerics;

namespace Vorda.Stage;

/// <summary>The open list of a drop-down. It covers the screen, so that a press anywhere else closes it.</summary>
internal sealed class DropdownList : Control
{
    private const float RowHeight = 44;
    private const float Edge = 6;
    private const int MostRows = 7;

    private readonly Dropdown owner;
    private readonly bool ownerHadFocus;
    private readonly Column rows;
    private readonly Block thumb;
    private readonly float viewHeight;
    private int marked;

    public DropdownList(Dropdown owner)
    {
        (this.owner, ownerHadFocus, marked) = (owner, owner.IsFocused, owner.Value);
        IsModal = true;
        viewHeight = Math.Min(owner.Options.Count, MostRows) * RowHeight;
        rows = new Column().Tall(owner.Options.Count * RowHeight).Aligned(Anchor.Top).With(owner.Options.Select(OptionRow));
        thumb = new Block(owner.Look.ScrollBar) { Radius = 2, Active = owner.Options.Count > MostRows }
            .Sized(4, viewHeight * MostRows / owner.Options.Count).Aligned(Anchor.TopRight);

        var field = owner.CanvasBox;
        float height = viewHeight + 2 * Edge;
        float top = field.Bottom + Edge + height <= Viewport.Canvas.Height ? field.Bottom + Edge : Math.Max(0, field.Y - Edge - height);
        Children.Add(new Image(owner.Look.List).At(field.X, top, field.Width, height).Padded(Edge)
            .With(new SceneObject { ClipsChildren = true, Children = { rows, thumb } }));
    }

    private float Scroll
    {
        get => -rows.Position.Y;
        set
        {
            float scroll = Math.Clamp(value, 0, rows.Box.Height - viewHeight);
            rows.Position = new Vector2(0, -scroll);
            thumb.Position = new Vector2(0, scroll * viewHeight / rows.Box.Height);
        }
    }

    protected override void Start()
    {
        Focus();
        Mark(marked);
    }

    protected override void Activate() => Close();

    protected internal override bool OnScroll(PointerEvent pointer, float notches, Modifiers modifiers)
    {
        Scroll -= notches * RowHeight;
        return true;
    }

    protected internal override bool OnDragStart(PointerEvent pointer) => thumb.Active;

    protected internal override void OnDrag(PointerEvent pointer, Vector2 delta) => Scroll -= delta.Y;

    protected internal override bool OnKeyDown(KeyPress press)
    {
        if (press.Key is Key.UpArrow or Key.DownArrow)
            Mark(Math.Clamp(marked + (press.Key == Key.UpArrow ? -1 : 1), 0, rows.Children.Count - 1));
        else if (!press.IsRepeat && (press.IsEnter || press.Key == Key.Space))
            Choose(marked);
        else if (press.Key is Key.Escape or Key.Tab)
            Close();
        return true;
    }

    private Button OptionRow(string text, int index)
    {
        var row = new Button { Highlights = owner.Look.Row, Padding = (10, 0) };
        row.Clicked += () => Choose(index);
        return row.With(new Label(owner.Look.Style) { Text = text, Color = owner.Look.Text, TextAlign = Anchor.Left });
    }

    private void Mark(int index)
    {
        ((Button)rows.Children[marked]).Sprite = null;
        ((Button)rows.Children[marked = index]).Sprite = owner.Look.Marked;
        Scroll = Math.Clamp(Scroll, (index + 1) * RowHeight - viewHeight, index * RowHeight);
    }

    private void Choose(int index)
    {
        Close();
        owner.Value = index;
    }

    private void Close()
    {
        Destroy();
        if (ownerHadFocus)
            owner.Focus();
    }
}
