using static Vorda.Terminal.Static_RuntimeVariable;
using static Vorda.Terminal.Static_ServiceVariable;

namespace Vorda.Terminal;

// Asking the service for a draw's result.
public sealed partial class GameController
{
    // What the countdown leaves between asking for the pre-result and the spin.
    private const double PreResultSeconds = 3;
    private const double PreResultPoll = 0.05;

    private readonly List<Routine> resultFetches = [];
    private (Routine Fetch, double DueAt)? preResult;

    // Why the service refused this draw's pre-result, for the screen to say if the draw then cannot be shown.
    private string? resultRefusal;

    public override void Event_OnTimer_CollectResult()
    {
        // The lock has come: chips put in the close's last second and never posted can no longer be sold, and must not stand
        // through the result as if they had been. A post still on its way settles its own board when its reply comes, and one
        // whose outcome is unknown is left as it stands for the reload.
        if (!_BetInProgress && !mustReload)
            KeepOnly(soldUp);
        if (Draw_Data is not { GameID: not 0 })
            return;
        Result_Data = null;
        preResult = (Fetch(GetPreResult()), Host.Time + PreResultSeconds);
    }

    /// <summary>The reply replaces the pre-result while the animation runs, and so has the last word on balance and win.</summary>
    public override void Event_OnTimer_CollectResultSecond()
    {
        if (Draw_Data is { GameID: not 0 })
            Fetch(GetCurrentResult());
    }

    private Routine Fetch(IEnumerator<Wait> steps)
    {
        resultFetches.Add(StartRoutine(steps));
        return resultFetches[^1];
    }

    /// <summary>Drops the last draw's result, together with any reply about it that is still on its way.</summary>
    private void ForgetResult()
    {
        resultFetches.ForEach(fetch => fetch.Stop());
        resultFetches.Clear();
        preResult = null;
        resultRefusal = null;
        Result_Data = null;
    }

    /// <summary>A stall can put the question and the spin into one frame; the answer still gets its usual time.</summary>
    private IEnumerator<Wait> AfterPreResult(Routine fetch, double dueAt, Action then)
    {
        yield return Wait.EndOfFrame;
        while (!fetch.IsOver && Host.Time + PreResultPoll < dueAt)
            yield return Wait.Seconds(PreResultPoll);
        then();
    }

    private IEnumerator<Wait> GetPreResult()
    {
        using var call = ServiceRequest.Get<GetResult_Response>(ServiceURL_GetPreResult, Retailer_Data.ShowJackpot);
        yield return call;
        if (TakeResult(call))
            Host.Log.Info($"pre result received : {Result_Data?.Result}");
    }

    /// <summary>
    /// The animation is already showing the pre-result. Only a result that the service stands by replaces it: a refusal,
    /// a failure or a reply without a result would turn a winning ticket into a loss on the screen, so it is logged and
    /// otherwise left alone. A missing connection still shows itself at the next draw's fetch.
    /// </summary>
    private IEnumerator<Wait> GetCurrentResult()
    {
        using var call = ServiceRequest.Get<GetResult_Response>(ServiceURL_GetResult);
        yield return call;
        var reply = call.Read();
        if (reply is { Status: true, Result: not (null or "") })
            Result_Data = reply;
        else
            Host.Log.Info($"result not taken, the pre-result stands: {call.Error ?? reply?.Message}");

        // A refusal here is most often the session's end, so the next draw's refusal offers the login with the service's words.
        DrawRefused |= reply is { Status: false };
    }

    private bool TakeResult(ServiceRequest<GetResult_Response> call)
    {
        if (ReadOrReload(call) is not { } reply)
            return false;
        if (reply.Status)
            Result_Data = reply;
        else
            Result_Data_clear();
        resultRefusal = reply.Status ? null : reply.Message;
        return true;
    }

    private IEnumerator<Wait> GetTempResult()
    {
        using var call = ServiceRequest.Get<ResponseBase>(ServiceURL_GetTempResult);
        yield return call;
        var card = call.ReadOrShowError(_ErrorDialog, Static_FixedVariable.Error_Code_InternalSystemError, ErrorCategory.Warning);
        if (card is { Status: true })
            ABOnlySpinWindow?.CenterDealBeforeResult(card.Message);
    }
}
