/*
 * Walks the counter through the screens around the login: start page, terms, updater, message and
 * error dialogs. Each test opens a scene on a simulated Counter, acts by key or by a button's
 * caption, and then reads the scene name, the texts, the error box or what the platform was asked
 * to open. Platform properties that a scene reads while opening are set before Open. Settle comes
 * between an action and an assertion wherever the scene has to change first.
 */
namespace Vorda.Tests;

public sealed class StartScreenTests
{
    [Fact]
    public void Each_return_leads_one_screen_further_and_a_held_one_no_further()
    {
        using var counter = new Counter().Open("sceneStartPage").Screenshot();

        // The second key event is a repeat, as a held key sends. If it counted as a press, the
        // counter would already be at the login instead of the terms.
        counter.Press(Key.Return).Send(new KeyPress(Key.Return, IsRepeat: true)).Settle().Screenshot();
        Assert.Equal("sceneTermsConditions", counter.Host.SceneName);
        counter.Press(Key.KeypadEnter).Settle();
        Assert.Equal("sceneLogin", counter.Host.SceneName);
        Assert.Null(counter.Toast);
    }

    /// <summary>
    /// The outcome depends on the category and the scene together. Update leads from the start page
    /// to the updater but leaves the terms where they are, and Ethernet leads from the lobby to the
    /// login. Bug and Server quit in the rows that start before the login, while Server in the
    /// lobby only closes the box.
    /// </summary>
    [Theory]
    [InlineData("sceneStartPage", ErrorCategory.Bug, true, "sceneStartPage")]
    [InlineData("sceneStartPage", ErrorCategory.Update, false, "sceneUpdater")]
    [InlineData("sceneTermsConditions", ErrorCategory.Server, true, "sceneTermsConditions")]
    [InlineData("sceneTermsConditions", ErrorCategory.Update, false, "sceneTermsConditions")]
    [InlineData("sceneGameSelectionnew", ErrorCategory.Ethernet, false, "sceneLogin")]
    [InlineData("sceneGameSelectionnew", ErrorCategory.Server, false, "sceneGameSelectionnew")]
    public void No_category_leaves_the_counter_behind_the_error_box(string scene, ErrorCategory category, bool quits, string then)
    {
        using var counter = new Counter().Open(scene);
        counter.The<ErrorMessageBox>().ShowError("Caption", "Details", ErrorSeverity.Danger, "Go on", category, false);
        counter.Settle().Click("Go on");
        // The null is the error: whichever way the box leads, it must be gone afterwards.
        Assert.Equal((quits, then, null), (counter.Platform.HasQuit, counter.Host.SceneName, counter.Error));
    }

    [Theory]
    [InlineData(PlatformKind.Other, "https://service.test/download/VordaPimax-linux-x64.tar.gz")]
    [InlineData(PlatformKind.Windows, "https://service.test/download/VordaPimax-win-x64.zip")]
    public void The_update_screen_opens_the_release_for_its_own_system_and_starts_the_updater_if_it_is_there(PlatformKind kind, string download)
    {
        using var counter = new Counter();
        // The download opens together with the scene, so the system must be known before Open.
        counter.Platform.Kind = kind;
        counter.Open("sceneUpdater").Screenshot();
        Assert.Contains("Please wait...", counter.Texts);
        // The updater file does not exist yet, so this click only changes the text and adds
        // nothing to Opened.
        Assert.Contains("Update pending.", counter.Click("Run updater").Texts);

        string updater = Path.Combine("counter", "updater.exe");
        counter.Platform.Files.Add(updater);
        counter.Click("Run updater");
        // The exact list shows that the download was opened once, by the scene itself, and that
        // only the second click started the updater.
        Assert.Equal([download, updater], counter.Platform.Opened);
        Assert.Null(counter.Error);
        Assert.True(counter.Click("Quit").Platform.HasQuit);
    }

    [Fact]
    public void A_download_that_no_program_opens_is_named_with_its_link_and_the_box_leads_back_to_the_login()
    {
        using var counter = new Counter();
        // Refused links make the opening of the scene itself fail, so the box is up without any
        // click.
        counter.Platform.OpensLinks = false;
        counter.Open("sceneUpdater").Screenshot("not-opened");
        Assert.Equal(("The update could not be opened.", "Login"), counter.Error);
        Assert.Contains("https://service.test/download/VordaPimax-linux-x64.tar.gz", counter.The<ErrorMessageBox>().txtMessage.Text);
        Assert.DoesNotContain("Please wait...", counter.Texts);
        // Return presses the button of the box, here Login.
        Assert.Equal("sceneLogin", counter.Press(Key.Return).Settle().Host.SceneName);
    }

    [Theory]
    [InlineData("sceneMessage", "Back to the lobby", "sceneGameSelectionnew")]
    [InlineData("sceneErrorDialog", "Login", "sceneLogin")]
    public void The_screens_that_nothing_opens_still_lead_somewhere(string scene, string button, string then)
    {
        using var counter = new Counter().Open(scene).Screenshot();
        Assert.Equal(then, counter.Click(button).Host.SceneName);
    }
}
