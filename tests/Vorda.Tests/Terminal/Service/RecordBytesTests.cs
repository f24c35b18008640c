/*
 * Pins the JSON text of the service's request and reply records by pairing filled records with the
 * literal text they must give. The pairs sit in one static table keyed by type name. The theory
 * receives only a name, looks its entry up and calls Check, which the entry implements because it
 * alone knows its record's type. Check compares the written text, then reads it back with
 * upper-case and lower-case names and writes it again. Filled gives the derived replies one common
 * set of base values while the table is being built. A separate fact covers types that ServiceJson
 * does not know.
 */
using System.Text.Json.Nodes;

namespace Vorda.Tests;

/// <summary>
/// Every record, with every member set, against the exact text that the terminal has always written for it, so that a change
/// in how the JSON is made cannot move a byte on the wire. Reading that text back, under other letter cases, gives it again.
/// </summary>
public sealed class RecordBytesTests
{
    /// <summary>
    /// Its kind is unspecified, so it is written with no zone suffix and no fraction:
    /// 2024-03-01T14:30:00. Static initialisers run in textual order, so this field and the next
    /// must stay above Cases; below it, the table would be built with the default date of year 1.
    /// </summary>
    private static readonly DateTime Plain = new(2024, 3, 1, 14, 30, 0);
    /// <summary>
    /// Its kind is UTC and it has 250 milliseconds, so it pins two more rules at once: trailing
    /// zeros of the fraction are dropped and a Z is added, which gives 14:30:05.25Z and not
    /// 14:30:05.250Z.
    /// </summary>
    private static readonly DateTime Fraction = new(2024, 3, 1, 14, 30, 5, 250, DateTimeKind.Utc);

    /// <summary>
    /// The texts fix the member order: a type's own members come first and its base's last, so
    /// AccessCode and AuthToken end the requests, and Message to Common_BroadcastMsg end the
    /// replies. Null, zero and false are written, not left out. A decimal keeps its scale and a
    /// whole one gains a zero: 2.50m gives 2.50, 10 gives 10.0. A double takes an exponent when
    /// very small or very large: 1e-7 gives 1.0E-07 and 1e21 gives 1.0E+21. Letters such as ö, the
    /// signs &amp; and &lt;, and ♠ stay as they are, while quotes, backslashes, tabs and line
    /// breaks are escaped.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new Case[]
    {
        new Case<RequestBase>(new() { AccessCode = "code", AuthToken = null }, """{"AccessCode":"code","AuthToken":null}"""),
        new Case<Common_Request>(
            new() { AccessCode = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcd123456", AuthToken = null, GameID = 90412, RetailerID = 1042, GameTypeID = 7, ShowAllDraw = true },
            """{"GameID":90412,"RetailerID":1042,"GameTypeID":7,"ShowAllDraw":true,"AccessCode":"ABCDEFGHIJKLMNOPQRSTUVWXYZabcd123456","AuthToken":null}"""),
        new Case<RetailerLogin_Request>(
            new()
            {
                AccessCode = "code",
                AuthToken = "",
                Code = "R1042",
                Password = "p&ss \"wörd\"\\\n",
                DeviceID = "dev-1",
                IPAddr = null,
                SystemID = "sys",
                PlatformID = 2,
                City = "Pune",
                Country = "India",
                ISP = "isp",
                Region = "MH",
            },
            """{"Code":"R1042","Password":"p&ss \"wörd\"\\\n","DeviceID":"dev-1","IPAddr":null,"SystemID":"sys","PlatformID":2,"City":"Pune","Country":"India","ISP":"isp","Region":"MH","AccessCode":"code","AuthToken":""}"""),
        new Case<TicketPost_Request>(
            new()
            {
                AccessCode = "code",
                AuthToken = "token",
                GameID = 0,
                GameIDLists = [new() { ID = 90413, DrawTime = Plain }, new() { ID = -2, DrawTime = Fraction }],
                RetailerID = 1042,
                GameTypeID = 2,
                TotalAmount = 12.5,
                AutoClaim = true,
                Details = [new() { Item = "07", Point = 10, ChanceID = 3 }, new() { Item = null, Point = 2.50m, ChanceID = -1 }],
            },
            """{"GameID":0,"GameIDLists":[{"ID":90413,"DrawTime":"2024-03-01T14:30:00"},{"ID":-2,"DrawTime":"2024-03-01T14:30:05.25Z"}],"RetailerID":1042,"GameTypeID":2,"TotalAmount":12.5,"AutoClaim":true,"Details":[{"Item":"07","Point":10.0,"ChanceID":3},{"Item":null,"Point":2.50,"ChanceID":-1}],"AccessCode":"code","AuthToken":"token"}"""),
        new Case<ResponseBase>(
            new()
            {
                Message = "Ticket \"claimed\" ✓\t<ok>",
                Status = true,
                ID = 9,
                Common_Balance = 1500.25m,
                Common_MessageCount = 3,
                Common_Active = true,
                Common_ScrollMsg = "scroll",
                Common_FlashMsg = null,
                Common_BroadcastMsg = "",
            },
            """{"Message":"Ticket \"claimed\" ✓\t<ok>","Status":true,"ID":9,"Common_Balance":1500.25,"Common_MessageCount":3,"Common_Active":true,"Common_ScrollMsg":"scroll","Common_FlashMsg":null,"Common_BroadcastMsg":""}"""),
        new Case<RetailerLogin_Response>(
            Filled(new RetailerLogin_Response
            {
                Code = "R1042",
                StockistID = 12,
                Pass = null,
                UserName = "Counter 1",
                SystemID = "sys",
                DnT = Plain,
                IsActive = true,
                MaxBalance = 100000m,
                Balance = 1500.5m,
                IsPrintTicket = true,
                IsPrintCancel = false,
                IsPrintClaim = true,
                AutoClaim = false,
                ShowJackpot = true,
                AuthToken = "token",
                ShowAllDraw = false,
                AutoBet = true,
            }),
            """{"Code":"R1042","StockistID":12,"Pass":null,"UserName":"Counter 1","SystemID":"sys","DnT":"2024-03-01T14:30:00","IsActive":true,"MaxBalance":100000.0,"Balance":1500.5,"IsPrintTicket":true,"IsPrintCancel":false,"IsPrintClaim":true,"AutoClaim":false,"ShowJackpot":true,"AuthToken":"token","ShowAllDraw":false,"AutoBet":true,"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<GetGameDetails_Response>(
            Filled(new GetGameDetails_Response
            {
                GameTypeID = 1,
                TimeSpan = 60,
                GameName = "Spin to Win",
                CurrentTime = Fraction,
                DrawTime = Plain,
                GameID = 90412,
                OldResultList = [new() { Result = "7", DrawTime = Plain, Multiply = "2K" }],
            }),
            """{"GameTypeID":1,"TimeSpan":60,"GameName":"Spin to Win","CurrentTime":"2024-03-01T14:30:05.25Z","DrawTime":"2024-03-01T14:30:00","GameID":90412,"OldResultList":[{"Result":"7","DrawTime":"2024-03-01T14:30:00","Multiply":"2K"}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<GetRecentResult_Response>(
            Filled(new GetRecentResult_Response
            {
                datalist = [new() { Result = "07", DrawTime = Plain, Multiply = "N" }, new() { Result = null, DrawTime = Fraction, Multiply = null }],
            }),
            """{"datalist":[{"Result":"07","DrawTime":"2024-03-01T14:30:00","Multiply":"N"},{"Result":null,"DrawTime":"2024-03-01T14:30:05.25Z","Multiply":null}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<GetResult_Response>(
            Filled(new GetResult_Response
            {
                Balance = 1234567.5,
                Result = "K♠",
                JackpotMultiply = "10K",
                NextGameID = 90413,
                NextDrawTime = Plain,
                WinPoint = 1e-7,
                CurrentTime = Fraction,
                GameID = 90412,
            }),
            """{"Balance":1234567.5,"Result":"K♠","JackpotMultiply":"10K","NextGameID":90413,"NextDrawTime":"2024-03-01T14:30:00","WinPoint":1.0E-07,"CurrentTime":"2024-03-01T14:30:05.25Z","GameID":90412,"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<ManualSpin_Response>(
            Filled(new ManualSpin_Response
            {
                TicketID = 500001,
                Balance = -3m,
                CurrentTime = Plain,
                TicketTime = Fraction,
                GameID = 0,
                Result = "12",
                JackpotMultiply = "N",
                WinPoint = 1e21,
            }),
            """{"TicketID":500001,"Balance":-3.0,"CurrentTime":"2024-03-01T14:30:00","TicketTime":"2024-03-01T14:30:05.25Z","GameID":0,"Result":"12","JackpotMultiply":"N","WinPoint":1.0E+21,"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<TicketPost_Response>(
            Filled(new TicketPost_Response
            {
                TicketID = 500002,
                Balance = 0m,
                CurrentTime = Plain,
                TicketTime = Plain,
                GameID = 90412,
                GameIDLists = [new() { IntegerID = 90413 }],
                TicketIDList = [500002, 500003],
            }),
            """{"TicketID":500002,"Balance":0.0,"CurrentTime":"2024-03-01T14:30:00","TicketTime":"2024-03-01T14:30:00","GameID":90412,"GameIDLists":[{"IntegerID":90413}],"TicketIDList":[500002,500003],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<DrawTimeList_Response>(
            Filled(new DrawTimeList_Response
            {
                Datalist = [new() { GameID = 90413, GameTypeID = 2, DrawTime = Plain, IsSelected = true }],
            }),
            """{"Datalist":[{"GameID":90413,"GameTypeID":2,"DrawTime":"2024-03-01T14:30:00","IsSelected":true}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<PointLogList_Response>(
            Filled(new PointLogList_Response
            {
                datalist =
                [
                    new()
                    {
                        // The amounts agree with each other, 100 + 0.10 - 20 = 80.10, but the text
                        // follows the scale of each decimal and not the sum: 0.10m stays 0.10,
                        // 80.1m stays 80.1 and 100m becomes 100.0.
                        TicketID = 500001,
                        UserCode = "R1042",
                        GameName = "12 Cards",
                        PrevBal = 100m,
                        AddPoint = 0.10m,
                        MinusPoint = 20m,
                        NewBal = 80.1m,
                        DnT = Fraction,
                        TicketAdjType = "Sale",
                    },
                ],
            }),
            """{"datalist":[{"TicketID":500001,"UserCode":"R1042","GameName":"12 Cards","PrevBal":100.0,"AddPoint":0.10,"MinusPoint":20.0,"NewBal":80.1,"DnT":"2024-03-01T14:30:05.25Z","TicketAdjType":"Sale"}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<RetailerGameList_Response>(
            Filled(new RetailerGameList_Response
            {
                datalist = [new() { GameID = 7, ActiveInGame = true, GameName = "12 Cards", SortOrder = 255 }],
            }),
            """{"datalist":[{"GameID":7,"ActiveInGame":true,"GameName":"12 Cards","SortOrder":255}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<RetailerSaleReport_Response>(
            Filled(new RetailerSaleReport_Response
            {
                datalist =
                [
                    new()
                    {
                        // A date without a time is still written in full, with T00:00:00. The
                        // amounts here are doubles, which carry no scale: 100 gives 100.0, 0 gives
                        // 0.0, and 0.1, which binary cannot hold exactly, must still come out as
                        // 0.1 and not as a long run of digits.
                        Date = Plain.Date,
                        RetailerName = "Counter 1",
                        SalePoint = 100,
                        WinPoint = 90.5,
                        ClaimPoint = 0.1,
                        EndsPoint = -9.5,
                        Commi = 2.25,
                        NTP = 7.75,
                        BONUS = 0,
                        ClaimCommi = 1.125,
                    },
                ],
            }),
            """{"datalist":[{"Date":"2024-03-01T00:00:00","RetailerName":"Counter 1","SalePoint":100.0,"WinPoint":90.5,"ClaimPoint":0.1,"EndsPoint":-9.5,"Commi":2.25,"NTP":7.75,"BONUS":0.0,"ClaimCommi":1.125}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<RetailerTicketDetails_Response>(
            Filled(new RetailerTicketDetails_Response { datalist = [new() { Item = "A♥", Point = 5, PlayType = "Single" }] }),
            """{"datalist":[{"Item":"A♥","Point":5.0,"PlayType":"Single"}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<RetailerTicketList_Response>(
            Filled(new RetailerTicketList_Response
            {
                datalist =
                [
                    new()
                    {
                        // The win and the claim are equal as numbers but not as text: 180.00m is
                        // written 180.00 and 180m is written 180.0. A change that normalised
                        // decimals would therefore show in this entry, although 100 - 20 + 180 =
                        // 260 would still hold.
                        TicketID = 500001,
                        GameID = 90412,
                        StartPoint = 100m,
                        SalePoint = 20m,
                        WinPoint = 180.00m,
                        EndPoint = 260m,
                        ClaimStatus = "Claimed",
                        Result = "07",
                        JackpotMultiply = "2K",
                        DrawTime = Plain,
                        TicketTime = Fraction,
                        ClaimPoint = 180m,
                        JackpotX = 5,
                        GameName = "Spin to Win",
                        GameTypeID = 1,
                    },
                ],
            }),
            """{"datalist":[{"TicketID":500001,"GameID":90412,"StartPoint":100.0,"SalePoint":20.0,"WinPoint":180.00,"EndPoint":260.0,"ClaimStatus":"Claimed","Result":"07","JackpotMultiply":"2K","DrawTime":"2024-03-01T14:30:00","TicketTime":"2024-03-01T14:30:05.25Z","ClaimPoint":180.0,"JackpotX":5,"GameName":"Spin to Win","GameTypeID":1}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<Sett_CommonKeyVal_Response>(
            Filled(new Sett_CommonKeyVal_Response { datalist = [new() { SettKey = "Key", SettValue = null }] }),
            """{"datalist":[{"SettKey":"Key","SettValue":null}],"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
        new Case<TicketClaim_Response>(
            Filled(new TicketClaim_Response
            {
                RetailerID = 1042,
                Balance = 1680m,
                IsClaimed = true,
                GameID = 90412,
                PlayAmt = 20m,
                ClaimAmt = 180m,
                DrawTime = "01/03/2024 14:30:00",
                DrawName = "14:30",
                IsCancelled = false,
                CancelTime = null,
                ClaimTime = "01/03/2024 14:31:02",
                TicketID = 500001,
            }),
            """{"RetailerID":1042,"Balance":1680.0,"IsClaimed":true,"GameID":90412,"PlayAmt":20.0,"ClaimAmt":180.0,"DrawTime":"01/03/2024 14:30:00","DrawName":"14:30","IsCancelled":false,"CancelTime":null,"ClaimTime":"01/03/2024 14:31:02","TicketID":500001,"Message":"ok","Status":true,"ID":-7,"Common_Balance":12.50,"Common_MessageCount":0,"Common_Active":false,"Common_ScrollMsg":null,"Common_FlashMsg":"é","Common_BroadcastMsg":""}"""),
    }.ToDictionary(entry => entry.Name);

    /// <summary>
    /// Only the names go to the test runner: Case is private, so it could not appear in a public
    /// signature, and a string lets each record be shown as a test of its own. MemberData needs
    /// this member to be public and static.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    /// <summary>
    /// Runs once for each entry of Cases, so a new entry is tested without any change here. A
    /// failure carries the record's type name as the argument, which tells whose text has moved.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_record_is_written_as_it_always_was_and_read_back_whatever_the_case_of_its_names(string name) =>
        Cases[name].Check();

    /// <summary>
    /// Both directions must throw for an unknown type. Falling back to reflection would let a
    /// record that nobody had registered pass here and be written in a form that no entry of the
    /// table pins.
    /// </summary>
    [Fact]
    public void A_record_whose_shape_was_not_made_with_the_terminal_is_refused_rather_than_learnt_at_run_time()
    {
        // An anonymous type is made up on the spot, so ServiceJson cannot have been told of it
        // beforehand.
        Assert.Throws<NotSupportedException>(() => ServiceJson.Write(new { Status = true }));
        // The text is valid JSON for a list, so only the type can be the cause. An unknown type is
        // a mistake in the program and throws, whereas a bad reply makes TryRead return false with
        // a failure text.
        Assert.Throws<NotSupportedException>(() => ServiceJson.TryRead<List<string>>("[]", out _, out _));
    }

    // The members that every reply has, so that each reply's own text also pins those of its base.
    private static T Filled<T>(T reply) where T : ResponseBase
    {
        // The reply passed in is changed and handed back, so the call can wrap an object
        // initialiser inside the table. Base members set in that initialiser would be overwritten
        // here. The type parameter keeps the derived type, which Case needs for its name and for
        // reading back.
        reply.Message = "ok";
        reply.Status = true;
        // Negative, so that the sign is pinned too.
        reply.ID = -7;
        // The trailing zero matters: the texts expect 12.50, and a writer or reader that went
        // through a double would give 12.5.
        reply.Common_Balance = 12.50m;
        // Zero and false prove that default values are written. They cannot prove that the two
        // members are read back, since an unread member would hold the same values; the entry for
        // ResponseBase itself does that with 3 and true.
        reply.Common_MessageCount = 0;
        reply.Common_Active = false;
        // Null here and the empty text in Common_BroadcastMsg must stay distinct, both when
        // written and after a round trip.
        reply.Common_ScrollMsg = null;
        reply.Common_FlashMsg = "é";
        reply.Common_BroadcastMsg = "";
        return reply;
    }

    /// <summary>
    /// The base without a type parameter lets entries for different record types share one
    /// dictionary. Name is the key there and the argument of the theory.
    /// </summary>
    private abstract record Case(string Name)
    {
        /// <summary>
        /// Must throw an assertion failure when the record and its text disagree; nothing is
        /// returned.
        /// </summary>
        public abstract void Check();
    }

    /// <summary>
    /// The name comes from the record type, so a type can have only one entry. A second one would
    /// make ToDictionary throw while the class is being initialised, and then no test of this class
    /// could run, not just the doubled one.
    /// </summary>
    private sealed record Case<T>(T Record, string Json) : Case(typeof(T).Name) where T : class
    {
        public override void Check()
        {
            // Comes first and compares the whole text, so a moved member, a lost zero or a changed
            // escape fails here, before reading is tried.
            Assert.Equal(Json, ServiceJson.Write(Record));
            // The invariant forms are needed because the current culture could alter the names
            // themselves: under Turkish rules the lower case of ID has a dotless i and would match
            // no member.
            foreach (var names in new Func<string, string>[] { text => text.ToUpperInvariant(), text => text.ToLowerInvariant() })
            {
                // The failure text is passed on as the assertion's message, so a reply that cannot
                // be read reports the reason and not merely that true was expected.
                Assert.True(ServiceJson.TryRead(Renamed(JsonNode.Parse(Json), names)!.ToJsonString(), out T? back, out string? failure), failure);
                // Comparing texts avoids any need for equality on the records and covers their
                // nested lists as well. A member that was not matched under its changed name would
                // keep its default and show up here: an unread Balance of 1500.5 would be written
                // as 0.0.
                Assert.Equal(Json, ServiceJson.Write(back));
            }
        }

        /// <summary>
        /// Builds a new tree in which the names of members are changed at every depth, through
        /// objects and lists alike, while text values such as "Claimed" keep their case. Leaves are
        /// cloned because a JsonNode can have only one parent, and adding one that still belongs to
        /// the parsed tree would throw. A JSON null is a null reference here and stays one. A
        /// cloned number keeps its digits, so 12.50 is not shortened on the way.
        /// </summary>
        private static JsonNode? Renamed(JsonNode? node, Func<string, string> names) => node switch
        {
            JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(names(member.Key), Renamed(member.Value, names)))),
            JsonArray items => new JsonArray([.. items.Select(item => Renamed(item, names))]),
            _ => node?.DeepClone(),
        };
    }
}
