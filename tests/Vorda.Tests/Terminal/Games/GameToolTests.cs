/*
 * Works the tools around the board of a running game: the buttons that leave for other screens,
 * the rules, the claim of a typed ticket number and the quick-save switches of the header. Quick
 * saves go to the service as one record of settings, so the tests compare the request, the static
 * Retailer_Data and the service's own copy. Tools also depend on the draw cycle, which is why some
 * tests first move the countdown.
 */
using Vorda.Practice;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Tests;

public sealed class GameToolTests
{
    private const string Save = "RetailerSettUpdate";

    [Theory]
    [InlineData("Tickets", "sceneTicketDetailsNew")]
    [InlineData("Reports", "sceneTicketDetailsNew")]
    [InlineData("Log", "sceneLogData")]
    [InlineData("Settings", "sceneSettings")]
    [InlineData("Password", "scenePassword")]
    [InlineData("Lobby", "sceneGameSelectionnew")]
    public void A_tool_opens_its_screen_only_while_bets_are_open(string tool, string scene)
    {
        using var counter = Counter.AtGame();
        // Both flags start as true, so that the one cleared by its tool shows up in the last
        // comparison.
        SettingsFromLobby = ChangePassFromLobby = true;
        // With 4 seconds left bets are closed and the press must leave the game on screen.
        Assert.Equal("sceneGameCard12", counter.WaitForCountdown(4).Click(tool).Host.SceneName);
        Assert.Equal(scene, counter.WaitForNextDraw().Click(tool).Settle().Host.SceneName);
        Assert.Equal((tool != "Settings", tool != "Password"), (SettingsFromLobby, ChangePassFromLobby));
    }

    [Fact]
    public void The_header_has_room_for_a_long_code_and_a_large_balance()
    {
        using var counter = Counter.AtGame(settings: retailer => retailer.ShowAllDraw = false);
        (Retailer_Data.Code, Retailer_Data.Balance) = ("MUMBAI-004217", 12_345_678.1234m);
        // The screen is opened again so that the header is built from the changed retailer. Four
        // decimals must survive in the balance.
        Assert.Equal("12345678.1234", counter.Open("sceneGameCard12").Wait(3).Screenshot("long-header").Figures.Balance);
    }

    [Fact]
    public void The_rules_keep_the_keys_from_the_board_until_Escape_closes_them()
    {
        // The bet is attempted while the rules are open and must not sell the chips.
        using var counter = Counter.AtGame().Stake(10, "KH/1").Wait(3).Click("Rules").Bet().Screenshot("rules");
        Assert.Contains("How to bet on 12 Cards", counter.Texts);
        // Escape closes the rules and does not leave the game. After that D reaches the board and
        // doubles 10 to 20.
        Assert.Equal(("sceneGameCard12", "KH/1=20"), (counter.Press(Key.Escape).Host.SceneName, counter.Press(Key.D).Stakes));
    }

    [Fact]
    public void A_typed_ticket_number_is_claimed_without_a_receipt_and_never_reaches_the_board()
    {
        using var counter = Counter.AtGame();
        counter.Service.ForceDraw(GameType.Card_Joker, Counter.ShownDraw, "KH");
        // Sold by the service directly, so the counter itself has printed no slip.
        counter.Service.Sell(GameType.Card_Joker, new PracticeBet("KH", 1, 10));
        counter.WaitForNextDraw().Press(Key.Tab);

        Assert.Equal("INVALID CLAIM", counter.Click("Claim").Toast);
        // The letter is dropped from the entry, and the claim is sent with the digits alone.
        counter.Fill("Ticket no.", "500001b").Settle();
        Assert.Equal("TicketID=500001&AutoClaim=False", Assert.Single(counter.Network.To("TicketClaim")).Query);
        Assert.Equal((("0", "10098"), "", 0), (counter.Figures, counter.Game._txtTicketNo.Text, counter.Printer.SlipCount));
    }

    [Fact]
    public void The_quick_save_keeps_the_settings_that_the_header_does_not_show()
    {
        using var counter = Counter.AtGame(settings: retailer => retailer.AutoBet = true).Click("Auto claim").Settle();
        var save = Assert.Single(counter.Network.To(Save));
        // One switch was pressed, but the request carries the other settings too. AutoBet has no
        // switch in the header and would be lost if it were left out.
        Assert.Equal("IsPrintTicket=True&PrintCancel=True&PrintClaim=True&AutoClaim=True&AutoBet=True", save.Query);
        Assert.True(save.BodyAs<Common_Request>().ShowAllDraw);
        Assert.True(Retailer_Data is { AutoClaim: true, IsPrintTicket: true, IsPrintCancel: true, IsPrintClaim: true });
        Assert.True(Retailer_Data is { ShowAllDraw: true, AutoBet: true });
    }

    [Fact]
    public void Quick_saves_cannot_overtake_each_other()
    {
        using var counter = Counter.AtGame();
        // The first save takes 3 seconds and the second is quick. Sent side by side, the later one
        // would finish first and the earlier could undo it, so both the screen and the service
        // must end with both changes.
        counter.Network.Slow(Save, 3);
        counter.Click("Print").Network.Mend(Save);
        counter.Click("Auto claim").Wait(4);
        Assert.Equal((false, true), (Retailer_Data.IsPrintTicket, Retailer_Data.AutoClaim));
        Assert.Equal((false, true), (counter.Service.Retailer.IsPrintTicket, counter.Service.Retailer.AutoClaim));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_quick_save_puts_its_switch_back(bool answered)
    {
        using var counter = Counter.AtGame();
        // A record without a Status counts as a refusal and is told in its own words, whereas a
        // failed request gives the general caption.
        counter.Network.Stage(Save, answered ? WebOutcome.Reply("""{"Message":"Not now."}""") : WebOutcome.Failure("HTTP 500"));
        counter.Click("Print").Settle();
        Assert.Equal(answered ? "Not now." : "Internal error.", counter.Error?.Caption ?? counter.Toast);
        // The switch was turned off by the press, so it has to return to on together with the
        // stored setting.
        Assert.True(Retailer_Data.IsPrintTicket && counter.Game._HealthBar.CheckPrintTicket.IsOn);
    }
}
