using System.Globalization;

namespace Vorda.Terminal;

/// <summary>One result beside the display: a pocket among its neighbours, or a lucky number or horse with its multiplier.</summary>
public class RoulettePreview : SceneObject
{
    private const int NeighboursBefore = 2;

    public GameType gameType { get; init; }

    /// <summary>The swatches of the six pockets; in the other games the first one is the result's picture.</summary>
    public Image? image1 { get; init; }
    public Image? image2 { get; init; }
    public Image? image3 { get; init; }
    public Image? image4 { get; init; }
    public Image? image5 { get; init; }
    public Image? image6 { get; init; }

    /// <summary>The six pockets; in the other games the result, the horse's name where there is one, and the multiplier.</summary>
    public Label? Text1 { get; init; }
    public Label? Text2 { get; init; }
    public Label? Text3 { get; init; }
    public Label? Text4 { get; init; }
    public Label? Text5 { get; init; }
    public Label? Text6 { get; init; }

    public Label? ResultText { get; init; }
    public Label? txtDrawTime { get; init; }

    /// <summary>In catalogue order.</summary>
    public Sprite[]? resultImages { get; init; }

    public void PreviewResult(string? result, string? multiply, DateTime drawTime)
    {
        Active = true;
        switch (gameType)
        {
            case GameType.Amerikan_Roulette or GameType.European_Roulette or GameType.Mini_Roulette:
                ShowNeighbours(result ?? "");
                break;
            case GameType.LC10:
                image1?.Sprite = resultImages.PictureOf(gameType, result);
                Text1?.Text = result;
                Text2?.Text = multiply;
                break;
            case GameType.LC12 or GameType.Dhas_Ka_Dham:
                image1?.Sprite = resultImages.PictureOf(gameType, result);
                Text1.Write(result, Static_Function.LC12ColorByResult(result));
                Text2?.Text = multiply;
                break;
            case GameType.LCHorse:
                image1?.Sprite = resultImages.PictureOf(gameType, result);
                Text1.Write(result, Static_Function.LCHorseColorByResult(result));
                Text2?.Text = Static_Function.GetHorseNameByResult(result);
                Text3?.Text = multiply;
                txtDrawTime?.Text = drawTime == default ? "" : drawTime.ToString("hh:mm:ss tt", CultureInfo.CurrentCulture);
                break;
        }
    }

    public void HidePreview() => Active = false;

    private void ShowNeighbours(string result)
    {
        // A result that is no pocket stands between the wheel's last pocket and its first.
        var pockets = Static_ResultList.AllResults(gameType);
        var ring = pockets.Contains(result) ? pockets : pockets.Add(result);
        int first = ring.IndexOf(result) - NeighboursBefore + ring.Length;

        (Label? Text, Image? Swatch)[] places =
            [(Text1, image1), (Text2, image2), (Text3, image3), (Text4, image4), (Text5, image5), (Text6, image6)];
        foreach (var (i, (text, swatch)) in places.Index())
        {
            string pocket = ring[(first + i) % ring.Length];
            text?.Text = pocket;
            swatch?.Color = Static_Function.RouletteColorByResult(pocket, gameType == GameType.Mini_Roulette, ReverBlack: false);
        }
        ResultText?.Text = result;
    }
}
