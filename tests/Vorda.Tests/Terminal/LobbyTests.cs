/*
 * Drives the lobby and the password screen through a Counter, which takes keys and clicks and
 * gives back the scene, toast, error box, log, preferences and requests. Calls that return the
 * Counter are chained in the order of events. Replies are staged before the step that sends the
 * request, since the lobby asks for its games as it opens. Static_RuntimeVariable is state shared
 * by the scenes, so the tests set it after Open and before the step under test. xUnit makes a new
 * instance for each case, so a Counter lives for one case.
 */
using System.Numerics;
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class LobbyTests : IDisposable
{
    private const string Lobby = "sceneGameSelectionnew";

    private readonly Counter counter = new();

    public void Dispose() => counter.Dispose();

    /// <summary>
    /// GameID 2 is listed twice, first without ActiveInGame and then as active, and still gets no
    /// tile. A false Status, a missing datalist and a body that is not JSON give an empty lobby
    /// without an error box.
    /// </summary>
    [Theory]
    [InlineData("""{"Status":true,"datalist":[{"GameID":7,"ActiveInGame":true},{"GameID":2},{"GameID":2,"ActiveInGame":true}]}""",
        new[] { 7 })]
    [InlineData("""{"Status":false,"datalist":[{"GameID":7,"ActiveInGame":true}]}""", new int[0])]
    [InlineData("""{"Status":true}""", new int[0])]
    [InlineData("<html>", new int[0])]
    public void Only_the_games_that_the_service_lists_as_active_are_shown(string reply, int[] games)
    {
        counter.Network.Stage("RetailerGameList", WebOutcome.Reply(reply));
        Assert.Equal(games, counter.Open(Lobby).All<GameSelectionBtn>().Select(tile => tile.GameID));
        Assert.Null(counter.Error);
    }

    [Theory]
    [InlineData(0, GameType.Spin_to_Win, "sceneGameNumb9")]
    [InlineData(1, GameType.Andar_Bahar, "sceneGameDC")]
    [InlineData(2, GameType.Card_Joker, "sceneGameCard12")]
    public void Tab_moves_over_the_tiles_and_return_opens_one_afresh(int tabs, GameType game, string scene)
    {
        // Rashi is none of the three expected games, so the selected game has to change for a case
        // to pass. The chip of 50 and the one repeat entry must be back at 1 and 0 once a tile is
        // opened.
        counter.Open(Lobby, GameType.Rashi);
        Static_RuntimeVariable.SelectedChip = 50;
        Static_RuntimeVariable.RepeatCardData.Add(new());
        // With no Tab, Return opens the first tile, so the lobby starts with the focus there; two
        // Tabs reach the third.
        counter.Send([.. Enumerable.Repeat(new KeyPress(Key.Tab), tabs)]).Press(Key.Return);

        Assert.Equal((scene, game, (int)game),
            (counter.Host.SceneName, Static_RuntimeVariable.SelectedGameType, Static_RuntimeVariable.Common_Request.GameTypeID));
        Assert.Equal((1, 0), (Static_RuntimeVariable.SelectedChip, Static_RuntimeVariable.RepeatCardData.Count));
    }

    [Fact]
    public void The_notice_shows_once_and_an_arrow_takes_the_focus_away()
    {
        Assert.True(counter.Open(Lobby).Click("Favourite 7").Screenshot().The<GamePopupScript>().IsShown);
        Assert.False(counter.Open(Lobby).Screenshot("again").The<GamePopupScript>().IsShown);
        Assert.Equal(Lobby, counter.Press(Key.RightArrow).Press(Key.Return).Host.SceneName);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void In_a_window_of_another_size_the_lobby_and_a_game_are_whole_and_clicked_where_they_show(int width, int height)
    {
        counter.Viewport = new Viewport(width, height);
        counter.Open(Lobby).Screenshot($"{width}x{height}");
        ClickPixel("Jacks, queens and kings").Wait(1.5).Screenshot($"{width}x{height}");
        Assert.Equal(Lobby, ClickPixel("Lobby").Host.SceneName);

        // Where the window is clicked, in whole pixels, and not where the canvas says.
        Counter ClickPixel(string nameOrText)
        {
            // Rounding may move the click up to half a pixel off the centre on each axis. The
            // bounds are half-open: in a window 1024 wide, x may be 0 to 1023.
            var pixel = Vector2.Round(Vector2.Transform(counter.Named(nameOrText).CanvasBox.Centre, counter.Viewport.ToPixels));
            Assert.True(pixel is { X: >= 0, Y: >= 0 } && pixel.X < width && pixel.Y < height, $"{nameOrText} lies outside the window.");
            return counter.Click(counter.Viewport.ToCanvas(pixel));
        }
    }

    [Fact]
    public void Without_a_retailer_the_lobby_leads_back_to_the_login()
    {
        counter.Open("sceneLogin");
        Static_RuntimeVariable.Retailer_Data = null!;
        counter.Host.LoadScene(Lobby);
        Assert.Equal(("Network problem.", "Reload"), counter.Settle().Error);
        Assert.Equal("sceneLogin", counter.Click("Reload").Host.SceneName);
    }

    /// <summary>
    /// Empty entries are dropped, a listed 7 is taken out, a sixth favourite is refused with the
    /// list unchanged, and a list with an entry that is no number is left as it was.
    /// </summary>
    [Theory]
    [InlineData(",2,", "2,7")]
    [InlineData("1,2,7,13,19", "1,2,13,19")]
    [InlineData("1,2,3,13,19", "1,2,3,13,19")]
    [InlineData("1,x", "1,x")]
    public void The_star_toggles_one_of_at_most_five_favourites(string before, string after)
    {
        counter.Preferences.Values["favGameList"] = before;
        counter.Open(Lobby).Click("Favourite 7");

        Assert.Equal((Lobby, after), (counter.Host.SceneName, counter.Preferences.Values["favGameList"]));
        // The last image inside the button is the star. Searching for the character 7 is enough,
        // since no other id in the rows contains it.
        Assert.Equal(after.Contains('7'),
            counter.Named("Favourite 7").FindAll<Image>()[^1].Sprite == Icons.Of(Icon.StarFilled, Palette.Gold));
    }

    [Fact]
    public void Escape_closes_the_keyboard_panel_first_and_logs_out_only_when_the_service_answers()
    {
        counter.Open(Lobby).Click("Keys").Settle().Screenshot("keys").Press(Key.Escape);
        Assert.Empty(counter.Network.To("RetailerLogout"));

        counter.Network.Stage("RetailerLogout", WebOutcome.Failure("HTTP 500"));
        Assert.Equal(Lobby, counter.Press(Key.Escape).Settle().Host.SceneName);
        Assert.Contains("Unable to load login. ReasonHTTP 500", counter.Log);

        counter.Network.Mend("RetailerLogout");
        // The 100 seconds would show an AuthTokenHit still being sent after the logout.
        Assert.Equal("sceneLogin", counter.Click("Log out").Wait(100).Host.SceneName);
        Assert.Null(Static_RuntimeVariable.Retailer_Data.Code);
        Assert.Empty(counter.Network.To("AuthTokenHit"));
    }

    /// <summary>
    /// The repeat is compared with regard to case. In the last row the chosen text is trimmed
    /// first: with its spaces it has six characters, but it counts as four, one short of the
    /// minimum.
    /// </summary>
    [Theory]
    [InlineData("", "abcde", "abcde", "Invalid Password.")]
    [InlineData("practice", "abcde", "ABCDE", "Invalid Password.")]
    [InlineData("practice", " abcd ", "abcd", "Min. 5 character required.")]
    public void A_password_that_breaks_the_rules_is_not_sent(string old, string chosen, string repeated, string toast)
    {
        counter.Open("scenePassword").Type(old).Press(Key.Tab).Type(chosen).Press(Key.Tab).Type(repeated).Press(Key.Return);
        Assert.Equal(toast, counter.Toast);
        Assert.Empty(counter.Network.To("RetailerPasswordChange"));
    }

    [Fact]
    public void The_keyboard_alone_changes_the_password_in_the_lobby_window()
    {
        // These characters have a meaning in URLs or forms, or lie outside ASCII, so wrong
        // encoding on the way would change the stored password.
        const string chosen = "a&b #+%=é";
        counter.Open(Lobby).Send([.. Enumerable.Repeat(new KeyPress(Key.Tab, Modifiers.Shift), 2)]).Press(Key.Return);
        var window = counter.The<PasswordChangeScript>();
        counter.Type("wrong").Press(Key.Tab).Type($" {chosen} ").Press(Key.Tab).Type(chosen).Settle()
            .Screenshot("password").Press(Key.Return).Settle();
        Assert.Equal((PracticeService.Password, "wrong"), (counter.Service.Retailer.Password, window.txtOldPassword.Text));

        // Filling the old field alone is enough, because the refusal left the other two as they
        // were. Success empties the new one and keeps the window open until Escape.
        counter.Fill("Old password", PracticeService.Password).Press(Key.Return).Settle();
        Assert.Equal((chosen, "", true), (counter.Service.Retailer.Password, window.txtNewPassword.Text, window.IsShown));
        Assert.Equal((Lobby, false), (counter.Press(Key.Escape).Settle().Host.SceneName, window.IsShown));
    }

    [Fact]
    public void The_password_screen_goes_back_to_where_it_was_opened_from()
    {
        counter.Network.Stage("RetailerPasswordChange", WebOutcome.Failure("HTTP 500"));
        counter.Open("scenePassword").Screenshot().Type("old").Press(Key.Tab).Type("newer").Press(Key.Tab).Type("newer")
            .Press(Key.Return).Settle();
        Assert.Equal(("Internal error.", "Reload"), counter.Error);
        // Opened directly, with no lobby before it, the screen goes back to sceneGameCard12.
        Assert.Equal("sceneGameCard12", counter.Press(Key.Return).Click("Back").Host.SceneName);

        Assert.Equal("scenePassword", counter.Open(Lobby).Click("Account security").Host.SceneName);
        Assert.Equal(Lobby, counter.Click("Back").Host.SceneName);
    }
}
