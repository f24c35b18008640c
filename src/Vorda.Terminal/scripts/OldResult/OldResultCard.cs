namespace Vorda.Terminal;

/// <summary>One past draw in the strip of last results. The card's own sprite is its background.</summary>
public class OldResultCard : Image
{
    private const int DrawTimeLength = 8;

    /// <summary>Flag "CurrentResult".</summary>
    public Animator Animator { get; } = new();

    public GameType gameType { get; init; }

    /// <summary>The card shows the newest result.</summary>
    public bool CurrentResult { get; init; }

    public bool ShowBackground { get; init; }

    /// <summary>In catalogue order; for Crown and Anchor, the six symbols.</summary>
    public Sprite[]? resultImages { get; set; }

    /// <summary>The pictures that some games use for a draw with a multiplier.</summary>
    public Sprite[]? resultImages_Snd { get; set; }

    public Image? imgResult { get; set; }
    public Image? imgResult1 { get; set; }
    public Image? imgResult2 { get; set; }
    public required Label txtDrawTime { get; init; }
    public Label? txtMultiply { get; set; }
    public Label? ResultText { get; set; }
    public Label? ResultText2 { get; set; }
    public Label? ResultText3 { get; set; }
    public Label? ResultTextHorse { get; set; }
    public Image? jackpotImage { get; init; }

    /// <summary>The neutral badge, then those of "2K" to "10K".</summary>
    public Sprite[] jackpotSprites { get; init; } = [];

    public string? Result { get; private set; }
    public string? DrawTime { get; private set; }
    public string? Multiply { get; private set; }

    private static bool ShowsJackpots => Static_RuntimeVariable.Retailer_Data is { ShowJackpot: true };

    private bool IsMultiplied => ShowsJackpots && Multiply is not (null or "" or "N" or "K");

    /// <summary>An empty result hides the card.</summary>
    public void ShowResult(string? result, string? drawTime, string? multiply)
    {
        Result = result;
        DrawTime = Static_Function.TruncateLongString(drawTime, DrawTimeLength);
        Multiply = multiply;
        Active = !string.IsNullOrEmpty(result);
        if (string.IsNullOrEmpty(result))
            return;
        txtDrawTime.Text = DrawTime;
        ShowBadge();
        ShowPictures(result);
        ShowTexts(result);
    }

    protected override void Start()
    {
        if (!ShowBackground)
            Sprite = null;
        Animator.SetBool("CurrentResult", CurrentResult);
    }

    /// <summary>Like a substring, but a result that is too short gives what it has.</summary>
    private static string Digits(string result, int from, int count) => string.Concat(result.Skip(from).Take(count));

    private void ShowBadge()
    {
        if (Multiply == Static_ResultList.NoMultiplier && Static_RuntimeVariable.SelectedGameType == GameType.Card_16)
        {
            jackpotImage?.Sprite = jackpotSprites.ElementAtOrDefault(0);
            return;
        }
        int badge = IsMultiplied ? Static_ResultList.MultiplierLabels.IndexOf(Multiply!) : -1;
        jackpotImage?.Sprite = jackpotSprites.ElementAtOrDefault(badge);
        jackpotImage?.Active = badge > 0;
    }

    private void ShowPictures(string result)
    {
        switch (gameType)
        {
            case GameType.Spin_to_Win or GameType.Spin2WinTwist or GameType.Card_Joker or GameType.Card_16 or GameType.Card16Twist
                or GameType.Card52 or GameType.Dhas_Ka_Dham or GameType.LC12:
                imgResult?.Sprite = (IsMultiplied ? resultImages_Snd : resultImages).PictureOf(gameType, result);
                break;
            case GameType.Card_24 or GameType.Card_12Twist or GameType.Card_20 or GameType.LCAB or GameType.LCard
                or GameType.LC10 or GameType.Rashi or GameType.LCHorse:
                imgResult?.Sprite = resultImages.PictureOf(gameType, result);
                break;
            case GameType.CrownAnchor:
                var dice = result.Split('-').Select(Static_Function.GetImageIndexByName_CrownAnchor)
                    .Select(index => resultImages?.ElementAtOrDefault(index)).ToList();
                imgResult?.Sprite = dice.ElementAtOrDefault(0);
                imgResult1?.Sprite = dice.ElementAtOrDefault(1);
                imgResult2?.Sprite = dice.ElementAtOrDefault(2);
                break;
        }
    }

    private void ShowTexts(string result)
    {
        switch (gameType)
        {
            case GameType.Andar_Bahar or GameType.DoubleTwist:
                ResultText?.Text = Digits(result, 0, 1);
                ResultText2?.Text = Digits(result, 1, 1);
                ResultText3?.Text = result;
                txtMultiply?.Text = ShowsJackpots && !string.IsNullOrEmpty(Multiply) ? Multiply : Static_ResultList.NoMultiplier;
                break;
            case GameType.Triple_Chance or GameType.TripleTwist:
                ResultText?.Text = $"{result}\n{Digits(result, 1, 2)}\n{Digits(result, 2, 1)}";
                break;
            case GameType.Amerikan_Roulette or GameType.European_Roulette or GameType.Mini_Roulette:
                bool mini = gameType == GameType.Mini_Roulette;
                ResultText.Write(result, Static_Function.RouletteColorByResult(result, mini, ReverBlack: !mini));
                break;
            case GameType.Dhas_Ka_Dham or GameType.LC12:
                ResultText.Write(result, Static_Function.LC12ColorByResult(result));
                break;
            case GameType.LCHorse:
                ResultText.Write(result, Static_Function.LCHorseColorByResult(result));
                ResultTextHorse?.Text = Static_Function.GetHorseNameByResult(result);
                break;
            case GameType.LC10 or GameType.Rashi or GameType.Card120:
                ResultText?.Text = result;
                break;
        }
    }
}
