using System.Globalization;
using System.Numerics;

namespace Vorda.Terminal;

/// <summary>A place of a board that takes points. One that holds any is a line of the next ticket.</summary>
public sealed partial class PlayCards : Image, IBetCell
{
    /// <summary>The fewest points that each chip picture but the last stands for.</summary>
    private static readonly int[] ChipSteps = [500, 100, 50, 10, 5, 2];

    public PlayCards() => TakesPointer = true;

    /// <summary>Raised by clicks only: whoever sets many cells refreshes the total once, afterwards.</summary>
    public event Action? Quantity_Changed;

    public required string Item { get; init; }
    public int ChanceType { get; init; } = 1;
    public int RowPosition { get; init; }
    public int ColPosition { get; init; }
    public int TabLocation { get; init; }

    /// <summary>"r" on a red cell and "b" on a black one.</summary>
    public string customTag { get; init; } = "";

    public popupScript? popupMsg { get; set; }
    public required Label txtCount { get; init; }

    public Label? txtItem
    {
        get;
        init => (field, ItemBeginPosition) = (value, value?.Position ?? default);
    }

    /// <summary>How far the caption makes way for the points; with 0 it does not move at all.</summary>
    public float ItemPaddingUpward { get; init; }
    public float ItemPaddingLeft { get; init; }
    public Vector2 ItemBeginPosition { get; private init; }

    /// <summary>The caption is white while the cell holds points and black while it is empty.</summary>
    public bool ChangeItemTextColor { get; init; }

    public bool ShowWinnerAnimation { get; init; } = true;
    public bool ShowResultAnimation { get; init; } = true;
    public IReadOnlyList<Sprite>? ChipListLargeToSmall7 { get; init; }

    /// <summary>Integer "PlayCount"; triggers "Winner", "Result", "Click" and <see cref="HoverAnmTrigger"/>.</summary>
    public Animator m_Animator { get; } = new();

    public int Quantity { get; private set; }

    /// <summary>
    /// What is left on the cell of the points that the running post carried, which its reply takes off. Points taken off the cell
    /// while the post is on its way come off these first, and a number typed over the cell replaces them; so a reply never takes
    /// chips that were put or typed since, and these are sold by themselves.
    /// </summary>
    public int OnItsWay { get; private set; }

    /// <summary>The cell's points go out with a post.</summary>
    public void Send() => OnItsWay = Quantity;

    /// <summary>The post's reply has settled its points: with <paramref name="sold"/> they leave the cell, else they are the board's again.</summary>
    public void Settle(bool sold)
    {
        int left = Quantity - (sold ? OnItsWay : 0);
        OnItsWay = 0;
        if (left != Quantity)
            SetQuantityExclMin(left);
    }

    private int Minimum => Static_SettingsVariable.MinBetQuantiy(ChanceType);

    /// <summary>Sets the points within both limits: too many become the maximum and too few become none, each with its message.</summary>
    public void SetQuantity(int qty) => SetQuantityInternal(qty, skipMin: false);

    /// <summary>For a number that is still being typed, and may yet reach the minimum.</summary>
    public void SetQuantityExclMin(int qty) => SetQuantityInternal(qty, skipMin: true);

    /// <summary>The points typed on the cell, which are all the next sale's.</summary>
    public void Type(int qty)
    {
        OnItsWay = 0;
        SetQuantityExclMin(qty);
    }

    public void SetQuantityInternal(int qty, bool skipMin)
    {
        if (ShowWinnerAnimation)
            m_Animator.ResetTrigger("Winner");
        if (ShowResultAnimation)
            m_Animator.ResetTrigger("Result");
        Hold(WithinLimits(qty, skipMin));
    }

    public void ChipChangeWithQnty()
    {
        if (ChipListLargeToSmall7 is { } chips && txtCount.FindParent<Image>() is { } chip)
            chip.Sprite = chips[ChipSteps.Count(step => Quantity < step)];
    }

    public void Animate_Winner()
    {
        if (ShowWinnerAnimation)
            m_Animator.SetTrigger("Winner");
    }

    public void Animate_Result()
    {
        if (ShowResultAnimation)
            m_Animator.SetTrigger("Result");
    }

    public void Animate_ClearAll() => m_Animator.ResetTrigger("Click");

    protected override void Start() => txtItem?.Text = Item;

    private static string Digits(int number) => number.ToString(CultureInfo.CurrentCulture);

    private int WithinLimits(int points, bool skipMin = false)
    {
        int maximum = Static_SettingsVariable.MaxBetQuantiy(ChanceType);
        if (points > maximum)
            popupMsg?.ShowPopup(Static_FixedVariable.Message_LimitExceeded, ErrorSeverity.Warning);
        points = Math.Clamp(points, 0, maximum);
        if (skipMin || points == 0 || points >= Minimum)
            return points;
        popupMsg?.ShowPopup(Static_FixedVariable.Message_LimitLow, ErrorSeverity.Warning);
        return 0;
    }

    private void Hold(int points)
    {
        Quantity = points;
        OnItsWay = Math.Min(OnItsWay, points);
        txtCount.Text = points > 0 ? Digits(points) : "";
        m_Animator.SetInteger("PlayCount", points);
        if (ItemPaddingUpward != 0)
            txtItem?.Position = ItemBeginPosition + (points > 0 ? new Vector2(ItemPaddingLeft, -ItemPaddingUpward) : Vector2.Zero);
        if (ChangeItemTextColor)
            txtItem?.Color = points > 0 ? Rgba.White : Rgba.Black;
        if (Static_RuntimeVariable.SelectedGameType != GameType.Andar_Bahar)
            ChipChangeWithQnty();
        // Typed points and board actions change the cell under the pointer too.
        FillHoverPopup();
    }
}
