/*
 * Takes the login scene through start, refusals, failures and success, then checks what is left in
 * Static_RuntimeVariable, the preferences and the list of requests. Opening the scene sends
 * UpdateCheck and SettKeyValList; a login sends RetailerLogin and then RetailerVersionIDUpdate,
 * and the lobby that follows asks for RetailerGameList. Stage and Slow shape a reply and Mend puts
 * the normal one back, so they must come before the step that sends the request. LogIn is the
 * shared path through the form and needs the focus in the user name field.
 */
using Vorda.Practice;

namespace Vorda.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly Counter counter = new();

    public void Dispose() => counter.Dispose();

    [Fact]
    public void The_keyboard_alone_logs_in_and_the_session_carries_the_token()
    {
        counter.Open("sceneLogin").Wait(1).Screenshot("loading").Wait(1).Screenshot();
        Assert.Contains("V 9.0.9", counter.Texts);
        LogIn();

        Assert.Equal("sceneGameSelectionnew", counter.Host.SceneName);
        // The whole traffic is compared in order, so an added or repeated call breaks this.
        // Endpoints without a query end in a space that the interpolation leaves.
        Assert.Equal(
            ["UpdateCheck VersionID=9", "SettKeyValList ", "RetailerLogin ", "RetailerVersionIDUpdate VersionID=9", "RetailerGameList "],
            counter.Network.Requests.Select(request => $"{request.Endpoint} {request.Query}"));
        var login = counter.Network.To("RetailerLogin")[0].BodyAs<RetailerLogin_Request>();
        Assert.Equal(("test-device", "test-device", 5, ""), (login.DeviceID, login.SystemID, (int)login.PlatformID, login.AuthToken));
        Assert.Equal(9, counter.Service.ReportedVersion);
        Assert.DoesNotContain(PracticeService.Password, counter.Preferences.Values.Values);
    }

    [Fact]
    public void A_windows_terminal_makes_its_device_id_once()
    {
        counter.Platform.Kind = PlatformKind.Windows;
        counter.Open("sceneLogin");
        // The second opening uses the same counter and so the same preferences, and the second
        // login must find the id that the first one stored.
        LogIn().Open("sceneLogin");
        LogIn();

        string stored = counter.Preferences.Values["Key_SystemID"];
        Assert.True(Guid.TryParseExact(stored, "D", out _));
        Assert.Equal([(stored, 2), (stored, 2)],
            counter.Network.To("RetailerLogin").Select(request => request.BodyAs<RetailerLogin_Request>())
                .Select(login => (login.DeviceID, (int)login.PlatformID)));
    }

    [Fact]
    public void Until_the_version_check_answers_only_escape_works()
    {
        counter.Network.Slow("UpdateCheck", 60);
        counter.Open("sceneLogin").Type("a").Press(Key.Tab).Type("b").Press(Key.Return);
        // Neither Tab nor Return has worked yet: both letters land in the user name and nothing is
        // told.
        Assert.Equal(("ab", null), (counter.The<LoginScript>().TextEmail.Text, counter.Toast));
        Assert.Equal("Please wait...", counter.Click("Login").Toast);

        // The reply is due after 60 seconds, so the error after 20 comes from the terminal giving
        // up and not from an answer.
        Assert.Equal(("Network problem.", "Quit"), counter.Wait(20).Screenshot("error").Error);
        Assert.True(counter.Press(Key.Escape).Platform.HasQuit);
    }

    [Fact]
    public void Login_asks_again_after_a_failed_version_check()
    {
        counter.Network.Stage("UpdateCheck", WebOutcome.Failure("HTTP 500"));
        counter.Open("sceneLogin").Click("Close").Network.Mend("UpdateCheck");

        // With the version still unknown, this click sends the check again instead of a login. The
        // user name is clicked afterwards because LogIn types wherever the focus is.
        Assert.Equal("Please wait...", counter.Click("Login").Toast);
        counter.Settle().Click("User name");
        Assert.Equal("sceneGameSelectionnew", LogIn().Host.SceneName);
    }

    [Theory]
    [InlineData("UpdateCheck", "Quit")]
    [InlineData("RetailerLogin", "Reload")]
    [InlineData("RetailerVersionIDUpdate", "Reload")]
    public void A_call_that_fails_or_cannot_be_read_says_so_and_gives_no_secret_away(string endpoint, string button)
    {
        // The 150 characters exceed the 100 that the message may show. The replies cover an empty
        // body, a JSON null, text that is no JSON, and a Status of the wrong type.
        WebOutcome[] outcomes =
        [
            WebOutcome.ConnectionFailure(new string('x', 150)), WebOutcome.Failure("HTTP 500"),
            WebOutcome.Reply(""), WebOutcome.Reply("null"),
            WebOutcome.Reply("<html>practice</html>"), WebOutcome.Reply("""{"AuthToken":"practice","Status":"practice"}"""),
        ];
        foreach (var outcome in outcomes)
        {
            counter.Network.Stage(endpoint, outcome);
            counter.Open("sceneLogin");
            // A failed UpdateCheck has its box up as soon as the scene is open; for the other two
            // endpoints a login has to be made before they are called.
            if (counter.Error is null)
                LogIn();
            Assert.Equal(("Network problem.", button), counter.Error);
            Assert.InRange(counter.The<ErrorMessageBox>().txtMessage.Text.Length, 1, 100);
            Assert.DoesNotContain(PracticeService.Password, string.Concat(counter.Log.Concat(counter.Texts)));
        }

        Assert.True(counter.Press(Key.Return).Platform.HasQuit);
    }

    [Fact]
    public void Empty_fields_and_refusals_are_told_and_leave_no_retailer_behind()
    {
        Assert.Equal("Invalid username.", counter.Open("sceneLogin").Press(Key.Return).Toast);
        Assert.Equal("Invalid Password.", counter.Type("x").Press(Key.Return).Toast);
        var screen = counter.The<LoginScript>();

        // The response does not set Status, so it counts as a refusal, and its balance of 5 must
        // not reach Retailer_Data, which stays at 0.
        counter.Network.Stage("RetailerLogin", new RetailerLogin_Response { Message = "Contact Back Office.", Balance = 5 });
        LogIn().Wait(1).Screenshot("refused");
        Assert.Equal((true, 0m), (screen.PopupDialogBig.IsShown, Static_RuntimeVariable.Retailer_Data.Balance));

        counter.Network.Mend("RetailerLogin");
        counter.Network.Stage("RetailerVersionIDUpdate", new ResponseBase { Message = "Too old." });
        // Return sends the login again with the fields still filled. This time it is accepted and
        // the version report is refused, which must leave no retailer behind either.
        counter.Wait(2).Press(Key.Return).Settle();
        Assert.Equal(("Too old.", false, null), (counter.Toast, screen.PopupDialogBig.IsShown, Static_RuntimeVariable.Retailer_Data.Code));
    }

    [Fact]
    public void Two_quick_logins_open_the_lobby_with_the_later_session()
    {
        counter.Open("sceneLogin").Type(PracticeService.User).Press(Key.Tab).Type(PracticeService.Password);
        // Nothing settles between the two Returns, so the second login starts while the first is
        // under way. Three tiles, not six, show a lobby built once.
        counter.Press(Key.Return).Press(Key.Return).Settle();
        Assert.Equal(PracticeService.User, Static_RuntimeVariable.Retailer_Data.Code);
        Assert.Equal(3, counter.All<GameSelectionBtn>().Count);
    }

    [Fact]
    public void A_newer_version_offers_the_update_while_the_keyboard_alone_still_logs_in()
    {
        counter.Service.NewestVersion = 10;
        // The update box leaves the focus in the form, so typing, Tab and Return reach the login
        // as if the box were not there.
        counter.Open("sceneLogin").Type(PracticeService.User).Press(Key.Tab).Type(PracticeService.Password).Screenshot("update");
        var screen = counter.The<LoginScript>();
        Assert.Equal((PracticeService.User, PracticeService.Password), (screen.TextEmail.Text, screen.TextPassword.Text));
        Assert.Contains("New update available. : 10", counter.Texts);

        Assert.Equal("sceneGameSelectionnew", counter.Press(Key.Return).Settle().Host.SceneName);
        Assert.Equal("sceneUpdater", counter.Open("sceneLogin").Click("Update").Host.SceneName);

        // The form behind the box is clicked as well, and the box stays.
        counter.Open("sceneLogin").Click("Password").Type("x");
        Assert.Equal(("x", ("New update available.", "Update")), (counter.The<LoginScript>().TextPassword.Text, counter.Error));
    }

    [Fact]
    public void Closing_the_update_offer_gives_the_focus_back_and_only_a_second_escape_quits()
    {
        counter.Service.NewestVersion = 10;
        var screen = counter.Open("sceneLogin").The<LoginScript>();
        counter.Click("Close").Type(PracticeService.User).Press(Key.Tab).Type(PracticeService.Password);
        Assert.Equal((null, PracticeService.User, PracticeService.Password, true),
            (counter.Error, screen.TextEmail.Text, screen.TextPassword.Text, screen.TextPassword.IsMasked));

        screen = counter.Open("sceneLogin").The<LoginScript>();
        // The first Escape closes the box and leaves focus and text alone, so "pass" and "word"
        // join in the password field.
        counter.Click("Password").Type("pass").Press(Key.Escape).Type("word");
        Assert.Equal((null, false, "password"), (counter.Error, counter.Platform.HasQuit, screen.TextPassword.Text));
        Assert.True(counter.Press(Key.Escape).Platform.HasQuit);
    }

    [Fact]
    public void A_settings_load_that_fails_after_the_update_box_takes_its_place_and_quits()
    {
        counter.Network.Stage("UpdateCheck", new ResponseBase { ID = 10 });
        // The delay of one second lets the version answer come first, so that the update box is up
        // when the failure arrives.
        counter.Network.Stage("SettKeyValList", request =>
        {
            request.Delay = 1;
            return WebOutcome.Failure("HTTP 500");
        });
        Assert.Equal(("New update available.", "Update"), counter.Open("sceneLogin").Error);

        Assert.Equal(("Network problem.", "Quit"), counter.Wait(1).Error);
        Assert.False(Static_RuntimeVariable.LockUserInput);
        Assert.True(counter.Press(Key.Return).Platform.HasQuit);
    }

    [Fact]
    public void Only_the_remember_toggle_stores_and_removes_the_login()
    {
        const string remember = "Remember my login";
        Assert.Equal("Invalid input", counter.Open("sceneLogin").Click(remember).Toast);
        counter.Click(remember).Fill("User name", "R7").Fill("Password", " pass word ");
        Assert.Equal("Saved.", counter.Click(remember).Toast);

        var screen = counter.Open("sceneLogin").The<LoginScript>();
        // The null toast shows that setting the toggle from the stored login does not count as a
        // click on it. The spaces around the password are kept.
        Assert.Equal(("R7", " pass word ", true, null),
            (screen.TextEmail.Text, screen.TextPassword.Text, screen.toggle.IsOn, counter.Toast));
        Assert.Equal("Removed.", counter.Click(remember).Toast);
        // Removing empties the two entries and leaves their keys in place.
        Assert.Equal(("", ""), (counter.Preferences.Values["UsernameSecured"], counter.Preferences.Values["PasswordSecured"]));
    }

    /// <summary>
    /// Ctrl+A replaces what the user name holds; the password is typed without that, so callers use
    /// this while its field is empty.
    /// </summary>
    private Counter LogIn() =>
        counter.Press(Key.A, Modifiers.Control).Type(PracticeService.User).Press(Key.Tab).Type(PracticeService.Password)
            .Press(Key.Return).Settle();
}
