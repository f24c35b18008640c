namespace Vorda.Terminal;

/// <summary>The deal of Andar Bahar, whose centre card spins at the draw and is itself part of the result.</summary>
public sealed class AndarBaharResult() : SideDeal(secondsPerPosition: 0.25)
{
    private const double Pause = 0.2;

    private Sprite? defaultWomen;

    public override void ResetCards()
    {
        base.ResetCards();
        Card_Center.Active = false;
        WomenDealer.Sprite = defaultWomen;
    }

    public void SetLastResult(string? lastResult) => ShowCentreCard(SideResult.Parse(lastResult)?.Card);

    protected override void Awake() => defaultWomen = WomenDealer.Sprite;

    protected override void BeginPreSpin()
    {
        // A draw that is joined after its bets have closed was never announced, so the last deal may still lie here.
        ResetCards();
        DealingSound.PlayOneShot(SpinSound);
        SpinObject.Active = true;
        StartRoutine(Spin());

        IEnumerator<Wait> Spin()
        {
            // The card turns from the end of the frame in which it is shown.
            yield return Wait.EndOfFrame;
            SpinAnimator.SetBool(Animate, true);
        }
    }

    protected override IEnumerator<Wait> SpinCard()
    {
        yield return Wait.Seconds(1);
        if (string.IsNullOrEmpty(_Result))
        {
            ReportNoResult();
            yield break;
        }

        SpinAnimator.SetBool(Animate, false);
        DealingSound.Stop();
        yield return Wait.EndOfFrame;
        SpinObject.Active = false;
        yield return Wait.Seconds(Pause);

        if (SideResult.Parse(_Result) is { } result)
        {
            ShowCentreCard(result.Card);
            DealAnimator.SetInteger(Animate, 0);
            DealObject.Active = true;
            DealingSound.PlayOneShot(DealSound);
            int stop = StackCards(result);
            yield return Wait.Seconds(Pause);
            yield return Wait.EndOfFrame;
            yield return DealUpTo(stop);
        }

        DealingSound.Stop();
        yield return Wait.Seconds(ShowSeconds);
        WomenDealer.Sprite = defaultWomen;
        yield return Wait.Seconds(2);
        EventCompleteListener?.Event_OnResultSpinCompleted();
    }
}
