/*
 * Checks the web interface of the game: how an address is put together, and which form fields each
 * request posts. Endpoints.All is the reference list; one test matches it against the request
 * types found by reflection, another against the paths in the table of forms. That table is built
 * by Rows under an unusual culture, which Forms sets and then restores, and its rows feed the
 * theory that compares each posted form with its expected text. A new endpoint therefore needs
 * both a request type and a row.
 */
using System.Globalization;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Rules.Scoring;

namespace Korvessa.Protocol.Tests.Web;

public class EndpointTests
{
    /// <summary>
    /// A match host is made from the prefix, the match number and the suffix: 12 gives
    /// match12.example.
    /// </summary>
    private static readonly Url Deployed = new(
        new("https://live.example", Test: "http://test.example"),
        new(Prefix: "match", Suffix: ".example")
    );

    [Fact]
    public void An_address_is_the_root_the_service_the_group_and_the_action()
    {
        // The segment before the group differs between groups, so it has to come from the endpoint
        // and not from the root.
        Assert.Equal("https://live.example/Ostrelle/User/NewLogin", Deployed.Of(Endpoints.User.NewLogin));
        Assert.Equal("https://live.example/DaderazOv/Ticket/GetTicket", Deployed.Of(Endpoints.Ticket.GetTicket));
        Assert.Equal("https://live.example/ZuruvidUzuzuz/Online/GetOnline", Deployed.Of(Endpoints.Online.GetOnline));
        Assert.Equal(new Uri("https://match12.example:50051"), Deployed.Realtime(12));
    }

    /// <summary>
    /// Debug mode takes the record TV back to the live address even while test mode is on; the
    /// ticket call ignores it.
    /// </summary>
    [Fact]
    public void Test_mode_holds_for_all_but_the_record_tv_in_debug_mode()
    {
        // The with expressions make a changed copy, so the shared Deployed stays as it is for the
        // other tests.
        var url = Deployed with { Web = Deployed.Web with { TestMode = true } };

        Assert.StartsWith("http://test.example/", url.Of(Endpoints.TVPicup.GetPaifuPicUp));
        Assert.StartsWith("https://live.example/", url.Of(Endpoints.TVPicup.GetPaifuPicUp, debugMode: true));
        Assert.StartsWith("http://test.example/", url.Of(Endpoints.Ticket.GetTicket, debugMode: true));
    }

    /// <summary>
    /// A path in the root is kept for web calls, and its closing slash is not doubled. The match
    /// address takes only scheme and host from the root, with the hub port in place of the root's
    /// own.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/Ad/GetAdList", "http://127.0.0.1:9000")]
    [InlineData("https://[::1]/game/", "https://[::1]/game/Ad/GetAdList", "https://[::1]:9000")]
    public void One_server_answers_the_web_calls_and_hosts_every_match(string root, string web, string hub)
    {
        var url = Url.OfServer(new Uri(root), hubPort: 9000);

        Assert.Equal(web, url.Of(Endpoints.Ad.GetAdList));
        // The match number 3 leaves no trace in the address, since a single server hosts them all.
        Assert.Equal(new Uri(hub), url.Realtime(3));
    }

    /// <summary>
    /// Paths have to be unique because the tests below sort and match endpoints by path alone.
    /// </summary>
    [Fact]
    public void Every_action_has_a_route_of_its_own() =>
        Assert.Equal(Endpoints.All.Count(), Endpoints.All.DistinctBy(endpoint => endpoint.Path).Count());

    [Fact]
    public void The_players_id_is_found_under_either_spelling()
    {
        Assert.Equal("generate_id", Endpoints.Save.GetUserSave.IdentityField);
        Assert.Equal("generateId", Endpoints.Online.GetPaifu.IdentityField);
        // Registering happens before the player has an id, so that endpoint has no such field and
        // gives null.
        Assert.Null(Endpoints.User.Register.IdentityField);
    }

    [Fact]
    public void A_form_pairs_the_fields_with_their_values_whatever_the_culture()
    {
        // This culture writes its minus as U+2212. A form that used it would send a -1 that does
        // not read as an ordinary number.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };

        // The values are given by position and must follow the endpoint's field order. Booleans
        // are written as 1 or 0 and enum values as their number, so SanmaHanchan becomes 2.
        var form = Endpoints.Online.GetOnlineRanking.Form("me", 7, true, -1, "3.3.0", 6, false, GameType.SanmaHanchan);

        Assert.Equal(
            "generateId=me eventId=7 all=1 type=-1 ver=3.3.0 platform=6 pickUp=0 hanchan=2",
            string.Join(' ', form.Select(field => $"{field.Key}={field.Value}"))
        );
        // One value for eight fields throws, so a short call cannot post a form with fields
        // missing.
        Assert.Throws<ArgumentException>(() => Endpoints.Online.GetOnlineRanking.Form("me"));
    }

    [Fact]
    public void Every_endpoint_has_exactly_one_request_type()
    {
        // The one-parameter interface only leads to the assembly; the request types are those that
        // implement the two-parameter one. Route is static, so it is read without an instance, and
        // a request type without it fails here.
        var routes = typeof(IWebRequest<>)
            .Assembly.GetTypes()
            .Where(type =>
                type.GetInterfaces()
                    .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IWebRequest<,>))
                && !type.IsInterface
            )
            .Select(type => (WebEndpoint)type.GetProperty("Route")!.GetValue(null)!)
            .ToList();

        // Reflection gives no useful order, so both sides are sorted by path. An endpoint with no
        // request type or with two makes the lists differ.
        Assert.Equal(Endpoints.All.OrderBy(e => e.Path), routes.OrderBy(e => e.Path));
    }

    /// <summary>Each request's form, written where the culture's numbers look unlike the invariant ones.</summary>
    public static TheoryData<string, string, string> Forms()
    {
        // The old culture is kept and put back in the finally block, because code that runs later
        // on the same thread would otherwise format its numbers in this one.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NegativeSign = "−", NumberDecimalSeparator = "," },
        };
        try
        {
            // Rows returns a filled collection, not a lazy sequence, so the forms are written
            // before the culture is restored.
            return Rows();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static TheoryData<string, string, string> Rows()
    {
        var rows = new TheoryData<string, string, string>();
        // Writes the form at once, under the culture of the moment, and stores plain strings. The
        // expected text therefore also fixes the order of the fields, and the path names the
        // endpoint when a row fails.
        void Row<TReply>(IWebRequest<TReply> request, string expected)
            where TReply : MessagePackObjectBase =>
            rows.Add(
                request.Endpoint.Path,
                string.Join(' ', request.Form(Standard).Select(field => $"{field.Key}={field.Value}")),
                expected
            );

        Row(new InstallReferrerRequest("ad", 11, 12), "generate_id=me referrer=ad click=11 begin=12");
        // A request without fields gives an empty text, not even the player's id.
        Row(new GetGeneralListRequest(), "");
        Row(new GetIncentiveListRequest(), "");
        // The version comes from the standard fields and the rest from the request. No id is
        // posted, in line with the missing identity field of this endpoint.
        Row(new RegisterRequest("en", "pc"), "language=en appVer=3.3.0 model=pc");
        Row(new NewLoginRequest("pc"), "generate_id=me app_ver=3.3.0 model=pc");
        Row(new UpdateDefaultSettingRequest(true, 2, 3), "generate_id=me tap=1 ori=2 color=3");
        Row(new UpdateTutorialProgressRequest(4), "generateId=me progress=4");
        Row(new UpdateUserDeleteRequest(), "generate_id=me");
        // 7 / 3f has no exact decimal form, so it shows both the digits a float is written with
        // and the point, where the current culture would put a comma.
        Row(
            new InsertKyokuResultNewNewRequest("d", "ron", 0, 2, 3, 7 / 3f),
            "generateId=me data=d resultType=ron vertical=0 rank=2 battleType=3 cpuLevelAvarage=2.3333333"
        );
        Row(new InsertDefectReportRequest("what", "log"), "generateId=me ver=3.3.0 description=what data=log");
        Row(
            new SetUserSaveRequest("a", "b", "c", "d", "e", "f"),
            "generate_id=me ver=3.3.0 senseki=a getsureikai_senseki=b senseki_10=c settei=d icon_record=e "
                + "daily_challenge=f"
        );
        Row(new GetUserSaveRequest(), "generate_id=me ver=3.3.0");
        Row(new GetUserRestoreRequest(), "generate_id=me");
        Row(new SetRestoreZeroRequest(), "generate_id=me");
        Row(new CreateChangeCodeRequest(), "generate_id=me");
        Row(new ExecuteDeviceChangeRequest("n", "p"), "generate_id=me name=n password=p");
        Row(new GetIconListRequest(), "generate_id=me ver=3.3.0");
        Row(new SetIconRequest(5), "generate_id=me ver=3.3.0 mst_id=5");
        Row(new BuyIconRequest(5, true), "generate_id=me ver=3.3.0 mst_id=5 free=1");
        Row(new GetDegreeListRequest(), "generate_id=me ver=3.3.0");
        Row(new SetDegreeRequest(6), "generate_id=me ver=3.3.0 mst_id=6");
        Row(new BuyDegreeRequest(6), "generate_id=me ver=3.3.0 mst_id=6");
        Row(new CreateDiaryDataRequest(), "generate_id=me");
        Row(new SaveDiaryDataRequest("diary"), "generate_id=me data=diary");
        // The version is an argument of this request, whereas most others take it from the
        // standard fields.
        Row(new GetSpecialRankingRequest("3.3.0", "asked"), "generate_id=me version=3.3.0 data=asked");
        Row(new GetNewsRequest(), "generate_id=me ver=3.3.0");
        Row(new AddPointRequest(0), "generate_id=me ver=3.3.0 platform=6 sandbox=0");
        Row(new GetSeasonDataRequest(false), "generate_id=me ver=3.3.0 old_season=0");
        Row(new GetRewardRequest(8), "generate_id=me ver=3.3.0 reward_id=8");
        Row(new LoadAuthorizeUriRequest(), "generate_id=me");
        Row(new LoadAccessTokenRequest("rt"), "generate_id=me request_token=rt");
        Row(
            new StatusUpdateRequest("t", "s", "hi", "m"),
            "generateId=me accessToken=t accessTokenSecret=s status=hi media_ids=m"
        );
        Row(new SendFeedBackRequest(1, "nice"), "generate_id=me type=1 comment=nice app_ver=3.3.0");
        Row(new GetPaifuPicUpRequest(1), "tableIndex=1");
        Row(new InsertTvWatchHistoryRequest(9, 2), "generateId=me paifuPicupId=9 platform=6 tableIndex=2");
        // The description ends in a blank that must be posted untrimmed, so two blanks stand
        // before han: one from the value and one from the join.
        Row(
            new InsertPaifuRequest("Mangan ", 5, "rec", 8000, "0101", "00", ManganType.Mangan),
            "generateId=me ver=3.3.0 description=Mangan  han=5 data=rec platform=6 point=8000 filterYaku=0101 "
                + $"filterYakuman=00 manganType={(int)ManganType.Mangan}"
        );
        // The numbers run from 1 to 17 without a repeat, so two swapped arguments would show. The
        // booleans between them differ too: startKyoku is 1 and useTicket is 0.
        Row(
            new SetGetsureiKaiRankRequest(1, 2, 3, 4, 5, 6, true, false, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, true),
            "generateId=me eventId=1 rank=2 top=3 hora=4 hoju=5 reach=6 startKyoku=1 useTicket=0 ver=3.3.0 "
                + "platform=6 battleCount=7 second=8 playTime=9 tensu=10 horaTensu=11 mangan=12 haneman=13 "
                + "baiman=14 sanbaiman=15 kazoeyakuman=16 yakuman=17 hanchan=1"
        );
        // The posted order is not that of the arguments: version and platform come in between
        // currentAll and type.
        Row(
            new GetGetsureiKaiRankingFromEventIdAndTypeRequest(3, true, (OnlineRankingType)1, 1, false),
            "generateId=me eventId=3 currentAll=1 ver=3.3.0 platform=6 type=1 pickUp=1 hanchan=0"
        );
        Row(new UpdateUserNameRequest("Ann"), "generateId=me name=Ann ver=3.3.0 platform=6");
        Row(new ConvertTicketRequest(true, 3), "generateId=me ver=3.3.0 platform=6 hanchan=1 convertNum=3");
        Row(new GetMstTicketRequest(), "generateId=me ver=3.3.0 platform=6");
        Row(
            new GetTicketRequest(2, 3, false, true, true, false),
            "generateId=me ver=3.3.0 platform=6 rank=2 video=3 getsureikai=0 isCoin=1 isTitle=1 hanchan=0"
        );
        Row(new GetDailyVideoCoinRequest(4), "generateId=me ver=3.3.0 platform=6 mstId=4");
        Row(new GetLoginBonusRequest(true), "generateId=me ver=3.3.0 platform=6 isTicket=1");
        Row(new GetTwitterBonusRequest(), "generateId=me ver=3.3.0 platform=6");
        Row(
            new GetOnlineRequest(true, false, true),
            "generateId=me ver=3.3.0 platform=6 isComeback=1 isTicket=0 isInce=1"
        );
        // The -1 has to be posted with a plain hyphen although the current culture has another
        // sign. Here hanchan carries the game type's number, so it can be 2, not just 0 or 1.
        Row(new GetUserOnlineRequest(-1, GameType.SanmaHanchan), "generateId=me userId=-1 ver=3.3.0 hanchan=2");
        Row(new GetOnlineUserRequest(), "generateId=me ver=3.3.0 platform=6");
        Row(
            new GetOnlineRankingRequest(7, false, (OnlineRankingType)1, true, GameType.Hanchan),
            $"generateId=me eventId=7 all=0 type=1 ver=3.3.0 platform=6 pickUp=1 hanchan={(int)GameType.Hanchan}"
        );
        Row(new GetOnlineRecordRequest(), "generateId=me ver=3.3.0");
        Row(new GetPaifuRequest(), "generateId=me platform=6 ver=3.3.0");
        Row(new GetManagerListRequest(), "generateId=me platform=6");
        Row(new GetDailyChallengeBattlePassRequest(40), "generate_id=me ver=3.3.0 mstId=40");
        Row(new ExchangeBattlePassRequest(2, 40), "generate_id=me ver=3.3.0 c_no=2 mstId=40");
        Row(new ClearBattlePassRequest(3, 5), "generate_id=me ver=3.3.0 c_no=3 c_num=5");
        Row(new GetAdListRequest(), "");
        Row(new InsertAdvertisingIdRequest("ad-1"), "advertisingId=ad-1");
        return rows;
    }

    /// <summary>
    /// Assert.True with a message is used so that a failure names the path along with the form that
    /// was posted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forms))]
    public void A_request_posts_the_fields_of_its_endpoint_in_order(string path, string posted, string expected) =>
        Assert.True(expected == posted, $"{path}: {posted}");

    /// <summary>
    /// Comparing the sorted paths catches an endpoint without a row as well as one with two, so the
    /// theory above cannot quietly miss a request.
    /// </summary>
    [Fact]
    public void The_table_of_forms_holds_every_endpoint_once() =>
        Assert.Equal(
            Endpoints.All.Select(endpoint => endpoint.Path).Order(),
            Forms().Select(row => (string)row[0]).Order()
        );

    /// <summary>
    /// The id, version and platform that requests share. An endpoint decides which of them it posts
    /// and under what name: the id appears as generate_id or generateId, the version as ver,
    /// app_ver or appVer.
    /// </summary>
    private static readonly StandardFields Standard = new("me", "3.3.0", 6);
}
