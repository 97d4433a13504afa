using System.Globalization;
using Korvessa.Protocol.Web;
using Korvessa.Rules;

namespace Korvessa.Protocol.Tests.Web;

public class EndpointTests
{
    private static readonly Url Deployed = new(
        new("https://live.example", Test: "http://test.example"),
        new(Prefix: "match", Suffix: ".example")
    );

    [Fact]
    public void An_address_is_the_root_the_service_the_group_and_the_action()
    {
        Assert.Equal("https://live.example/Ostrelle/User/NewLogin", Deployed.Of(Endpoints.User.NewLogin));
        Assert.Equal("https://live.example/DaderazOv/Ticket/GetTicket", Deployed.Of(Endpoints.Ticket.GetTicket));
        Assert.Equal("https://live.example/ZuruvidUzuzuz/Online/GetOnline", Deployed.Of(Endpoints.Online.GetOnline));
        Assert.Equal(new Uri("https://match12.example:50051"), Deployed.Realtime(12));
    }

    [Fact]
    public void Test_mode_holds_for_all_but_the_record_tv_in_debug_mode()
    {
        var url = Deployed with { Web = Deployed.Web with { TestMode = true } };

        Assert.StartsWith("http://test.example/", url.Of(Endpoints.TVPicup.GetPaifuPicUp));
        Assert.StartsWith("https://live.example/", url.Of(Endpoints.TVPicup.GetPaifuPicUp, debugMode: true));
        Assert.StartsWith("http://test.example/", url.Of(Endpoints.Ticket.GetTicket, debugMode: true));
    }

    [Theory]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080/Ad/GetAdList", "http://127.0.0.1:9000")]
    [InlineData("https://[::1]/game/", "https://[::1]/game/Ad/GetAdList", "https://[::1]:9000")]
    public void One_server_answers_the_web_calls_and_hosts_every_match(string root, string web, string hub)
    {
        var url = Url.OfServer(new Uri(root), hubPort: 9000);

        Assert.Equal(web, url.Of(Endpoints.Ad.GetAdList));
        Assert.Equal(new Uri(hub), url.Realtime(3));
    }

    [Fact]
    public void Every_action_has_a_route_of_its_own() =>
        Assert.Equal(Endpoints.All.Count(), Endpoints.All.DistinctBy(endpoint => endpoint.Path).Count());

    [Fact]
    public void The_players_id_is_found_under_either_spelling()
    {
        Assert.Equal("generate_id", Endpoints.Save.GetUserSave.IdentityField);
        Assert.Equal("generateId", Endpoints.Online.GetPaifu.IdentityField);
        Assert.Null(Endpoints.User.Register.IdentityField);
    }

    [Fact]
    public void A_form_pairs_the_fields_with_their_values_whatever_the_culture()
    {
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "−" } };

        var form = Endpoints.Online.GetOnlineRanking.Form("me", 7, true, -1, "3.3.0", 6, false, GameType.SanmaHanchan);

        Assert.Equal(
            "generateId=me eventId=7 all=1 type=-1 ver=3.3.0 platform=6 pickUp=0 hanchan=2",
            string.Join(' ', form.Select(field => $"{field.Key}={field.Value}"))
        );
        Assert.Throws<ArgumentException>(() => Endpoints.Online.GetOnlineRanking.Form("me"));
    }
}
