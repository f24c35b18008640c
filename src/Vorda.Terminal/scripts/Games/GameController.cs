using System.Diagnostics.CodeAnalysis;

namespace Vorda.Terminal;

/// <summary>The hub of a game screen. This part holds what its scene hands it; the other parts are split by duty.</summary>
public sealed partial class GameController : GameEventHandler
{
    /// <summary>The bet cells in board order, which is also the order of a ticket's lines.</summary>
    public IReadOnlyList<PlayCards> _CardList { get; set; } = [];

    public required popupScript _PopupMessageBox { get; init; }
    public required HealthBar _HealthBar { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }
    public required WinMsgBox _WinMsgBox { get; init; }
    public required Label _TotalPlacedText { get; init; }
    public required Label txtWinPoint { get; init; }
    public required Label lblWintext { get; init; }
    public required InputField _txtTicketNo { get; init; }
    public AdvanceController? advanceController { get; init; }
    public required ClaimWindow _claimWindow { get; init; }
    public PrintHandler? printController { get; private set; }

    /// <summary>The Spin button on a manual-spin screen.</summary>
    public required Control BetButton { get; init; }
    public required Control ClearButton { get; init; }
    public required Control DoubleUpButton { get; init; }
    public required Control RepeatButton { get; init; }
    public required Control InfoButton { get; init; }
    public Control? AdvanceButton { get; init; }
    public CheckButton? _EraseButton { get; init; }

    public TabController? tabControl { get; set; }
    public Control? OddButton { get; set; }
    public Control? EvenButton { get; set; }
    public Control? RedButton { get; set; }
    public Control? BlackButton { get; set; }

    [MemberNotNullWhen(true, nameof(OddButton), nameof(EvenButton))]
    public bool hasevenoddbtn => OddButton is not null && EvenButton is not null;

    [MemberNotNullWhen(true, nameof(RedButton), nameof(BlackButton))]
    public bool hasredblackbtn => RedButton is not null && BlackButton is not null;

    public IReadOnlyList<OldResultCard> _OldResultList { get; set; } = [];
    public SpinWheel? _ResultWheel { get; set; }
    public BallSphere? _BallSphere { get; set; }
    public RoulettePreview? LastResultPreview { get; set; }
    public HorseRace? HorseRaceWindow { get; set; }
    public AndarBaharResult? FunABResultWindow { get; set; }
    public ABOnlySpin? ABOnlySpinWindow { get; set; }

    /// <summary>The deal of the manual lucky-card screen.</summary>
    public LCardDeal? DeckDeal { get; set; }

    /// <summary>Frames the result animation, and is shown only from its start until the next draw is fetched.</summary>
    public SceneObject? _ResultWindow { get; set; }

    /// <summary>Its flag "Play" is on while a result is animated.</summary>
    public Animator? lightBulb { get; set; }

    /// <summary>Its trigger "start" fires when a result has been shown.</summary>
    public Animator? _ResultStageAnimator { get; set; }

    /// <summary>Points at the result: hidden while the wheel turns, then shown with the trigger "blink".</summary>
    public AnimatedObject? _IndicatorAnimation { get; set; }

    /// <summary>There is no countdown; each draw starts with the Spin action.</summary>
    public bool ManualSpinGame { get; init; }
}
