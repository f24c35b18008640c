namespace Vorda.Terminal;

/// <summary>The result ball: the draw's result as a picture or a text, its jackpot badge, and the celebration of a win.</summary>
public class BallSphere : SceneObject
{
    private const float CoinDelay = 3;
    private const float BannerDelay = 2;

    private string[] XText = [];
    private int _CurrentIndexX;

    /// <summary>Flags "PrepareResult" and "Rotate"; triggers "ResultFlash", "Coin", "BigWin" and "JackpotWin".</summary>
    public Animator m_Animator { get; } = new();

    /// <summary>Shows the result when there is no <see cref="CenterImage"/>.</summary>
    public required Label ResultText { get; init; }

    public bool RotateBall { get; set; }
    public AudioClip? ClipWinSfx { get; init; }
    public AudioClip? ClipWinSfxMultiply { get; init; }
    public bool TenXShow { get; init; }
    public Image? CenterImage { get; init; }
    public Image? JackpotImage { get; init; }

    /// <summary>The neutral badge, then those of the multipliers 2 to 10.</summary>
    public Sprite[] JackpotImageSprite { get; init; } = [];

    /// <summary>In catalogue order. Without them the ball borrows the pictures of the last-results cards.</summary>
    public Sprite[]? ResultImages { get; init; }

    public AudioSource audioSource => Audio;

    public void ClearResult()
    {
        HideResult();
        m_Animator.SetBool("PrepareResult", false);
    }

    public void StartSpin()
    {
        RotateBall = true;
        HideResult();
        m_Animator.SetBool("PrepareResult", true);
        JackpotImage?.Active = false;
    }

    public void StopSpin(string? result, string? multiply)
    {
        RotateBall = false;
        Show(result, multiply);
        m_Animator.SetTrigger("ResultFlash");
        audioSource.PlayOneShot(multiply is "" or Static_ResultList.NoMultiplier ? ClipWinSfx : ClipWinSfxMultiply);
    }

    /// <summary>Shows a past result without flash or sound.</summary>
    public void SetLastResult(string? result, string? multiply)
    {
        JackpotImage?.Sprite = JackpotImageSprite.ElementAtOrDefault(0);
        Show(result, multiply);
    }

    public void SetResult(string? result)
    {
        if (CenterImage is null)
        {
            ResultText.Text = result;
            return;
        }
        CenterImage.Sprite = FindSprite(result);
        CenterImage.Active = true;
    }

    public void Animate_Win() => CallAfter(CoinDelay, () => m_Animator.SetTrigger("Coin"));

    public void Animate_BigWin() => CallAfter(BannerDelay, () => m_Animator.SetTrigger("BigWin"));

    public void Animate_JackpotWin() => CallAfter(BannerDelay, () => m_Animator.SetTrigger("JackpotWin"));

    /// <summary>A draw without a win is deliberately not celebrated.</summary>
    public void Animate_Fire() { }

    /// <summary>The next multiplier label, round and round.</summary>
    public string GetNextElement()
    {
        _CurrentIndexX = (_CurrentIndexX + 1) % XText.Length;
        return XText[_CurrentIndexX];
    }

    protected override void OnEnable()
    {
        XText = Static_ResultList.XMultiplyText(TenXShow);
        HideResult();
        JackpotImage?.Active = false;
    }

    private static Sprite? Picture(Sprite[] pictures, string? result) => Static_RuntimeVariable.SelectedGameType switch
    {
        var game and (GameType.Spin_to_Win or GameType.Spin2WinTwist or GameType.Card_Joker or GameType.Card_12Twist
            or GameType.Card_16 or GameType.Card16Twist or GameType.Card_20 or GameType.Card_24 or GameType.Card52
            or GameType.Dhas_Ka_Dham or GameType.LC12 or GameType.LC10 or GameType.Rashi) => pictures.PictureOf(game, result),
        _ => pictures.FirstOrDefault(),
    };

    private Sprite? FindSprite(string? result) =>
        Host.Find<OldResultCard>(includeHidden: true)?.resultImages is { } cards ? Picture(ResultImages ?? cards, result) : null;

    private void HideResult()
    {
        ResultText.Text = "";
        CenterImage?.Active = false;
    }

    private void Show(string? result, string? multiply)
    {
        SetResult(result);
        ShowBadge(multiply);
        m_Animator.SetBool("PrepareResult", false);
        StartRoutine(ResetRotation());
    }

    private void ShowBadge(string? multiply)
    {
        if (Static_RuntimeVariable.Retailer_Data is not { ShowJackpot: true } || multiply is null or "" or "N" or "1K" or "1X" or "K")
        {
            JackpotImage?.Active = false;
            return;
        }

        // A multiplier may be written "5K", "5X" or "5".
        string label = (multiply[^1] is 'K' or 'X' ? multiply[..^1] : multiply) + "K";
        JackpotImage?.Sprite = JackpotImageSprite.ElementAtOrDefault(Math.Max(0, Static_ResultList.MultiplierLabels.IndexOf(label)));
        JackpotImage?.Active = true;
    }

    private IEnumerator<Wait> ResetRotation()
    {
        yield return Wait.EndOfFrame;
        m_Animator.SetBool("Rotate", false);
    }
}
