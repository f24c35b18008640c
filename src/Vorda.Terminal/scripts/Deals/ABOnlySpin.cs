namespace Vorda.Terminal;

/// <summary>The deal of the lucky-card game, whose centre card is shown before the bets and whose only question is the side.</summary>
public sealed class ABOnlySpin() : SideDeal(secondsPerPosition: 0.5)
{
    public const int PreDeal = 1;

    private const double CentreSpinSeconds = 3;

    private string? _resultPart;
    private Routine? centreSpin;

    public required IReadOnlyList<Image> PreCardsStack { get; init; }

    public override void ResetCards()
    {
        base.ResetCards();
        DealObject.Active = false;
        Empty(PreCardsStack);
        WomenDealer.Active = false;
    }

    /// <summary>Spins the centre card of the coming draw and then shows it.</summary>
    public void CenterDealBeforeResult(string? resultPart)
    {
        _resultPart = resultPart;
        ResetCards();
        Card_Center.Active = false;
        DealingSound.PlayOneShot(SpinSound);
        SpinObject.Active = true;
        SpinAnimator.SetBool(Animate, true);
        centreSpin?.Stop();
        centreSpin = CallAfter(CentreSpinSeconds, () =>
        {
            StopSpinningCard();
            DealingSound.Stop();
            ShowCentreCard(_resultPart);
        });
    }

    protected override void BeginPreSpin()
    {
        WomenDealer.Active = true;
        DealAnimator.SetInteger(Animate, 0);
        DealObject.Active = true;
        Fill(PreCardsStack, code => code != _resultPart);
        DealingSound.PlayOneShot(DealSound);
        DealAnimator.SetInteger(Animate, PreDeal);
    }

    protected override IEnumerator<Wait> SpinCard()
    {
        if (string.IsNullOrEmpty(_Result))
        {
            ReportNoResult();
            yield break;
        }

        if (SideResult.Parse(_Result) is { } result)
        {
            // When this draw's centre card never came, the one on the table is an earlier draw's and would match nothing.
            if (!result.HasRankOf(_resultPart ?? ""))
                ShowCentreCard(_resultPart = result.Card);

            // A centre card that came during the pre-deal has cleared the table.
            WomenDealer.Active = DealObject.Active = true;
            yield return DealUpTo(StackCards(result));
        }

        DealingSound.Stop();
        yield return Wait.Seconds(ShowSeconds);
        WomenDealer.Active = false;
        DealAnimator.SetInteger(Animate, 0);
        DealObject.Active = false;
        EventCompleteListener?.Event_OnResultSpinCompleted();
    }
}
