/*
 * Tells drawings apart by painting each sprite into a small bitmap and hashing the pixels, so two
 * sprites fail `Assert.Distinct` only when they are identical at that size. The sound test needs
 * no drawing and reads the samples of each clip directly.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Vorda.Tests;

public sealed class ArtTests
{
    [Theory]
    [InlineData(58, 60)]
    [InlineData(90, 36)]
    public void No_two_results_of_a_game_look_alike_and_any_other_text_can_be_drawn(int width, int height)
    {
        string[] strays = ["", "-", "1H-A", "A1XX", "99999999999", "Crown-Anchor"];
        foreach (var game in Enum.GetValues<GameType>())
        {
            // At most 216 results are drawn for a game. The strays share the list, so each must
            // also differ from the real results and from the other strays.
            List<string> results = [.. Static_ResultList.AllResults(game).Take(216), .. strays];
            Assert.Distinct(results.Select(result => Look(ResultArt.Of(game, result), width, height)));
        }
    }

    [Theory]
    [InlineData(28, 40)]
    [InlineData(100, 140)]
    public void Every_card_chip_and_icon_has_a_look_of_its_own(int width, int height)
    {
        // One list for all, so that a chip may not look like an icon either, nor an unknown card
        // like the back.
        Sprite[] sprites =
        [
            CardArt.Back, CardArt.Of("no card"), .. Static_ResultList.ResultList_52.Select(CardArt.Of),
            .. ChipArt.Values.Select(ChipArt.Of), .. Enum.GetValues<Icon>().Select(icon => Icons.Of(icon, Palette.Text)),
        ];
        Assert.Distinct(sprites.Select(sprite => Look(sprite, width, height)));
    }

    [Fact]
    public void Every_sound_is_heard_but_soft_and_begins_and_ends_without_a_crack()
    {
        Assert.All(typeof(Sounds).GetProperties().Select(sound => (AudioClip)sound.GetValue(null)!), clip =>
        {
            Assert.InRange(clip.Samples.ToArray().Max(Math.Abs), 0.05f, 0.6f);
            // The first and last samples are added up: 0.004 and 0.004 pass, 0.006 and 0.006 do
            // not. A clip that starts or stops far from zero is heard as a click.
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.01f);
        });
    }

    private static string Look(Sprite sprite, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Starts from transparent pixels, so the hash depends on nothing but what the sprite
        // paints.
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(width, height));
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }
}
