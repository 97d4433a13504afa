/*
 * Gives the ladder tests two ways in. Lobby, ranking and profile are asked for over the web
 * endpoints, as a client does, while admission and settlement call IMatchOffice directly inside a
 * database transaction. PlayAsync joins these into a whole match: SeatAsync admits the player and
 * gives them a finished place, then SettleAsync adds three computers and settles. RateAsync and
 * EditMaster prepare the state beforehand.
 */
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Server.Accounts;
using Korvessa.Server.Lobby;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Tests.Lobby;

/// <summary>Meets the ladder as the match server and a client do.</summary>
public abstract class LadderTest : ServerTest
{
    /// <summary>April 2030, when the test server's clock starts. Its east-only pick-up is the total score.</summary>
    protected const int April = 154;

    /// <summary>
    /// Looked up on each use, so that it belongs to the server running now, also after EditMaster
    /// has restarted it.
    /// </summary>
    private IMatchOffice Office => Server.Running.Services.GetRequiredService<IMatchOffice>();

    protected static async Task<OnlineJson> LobbyAsync(TestPlayer player)
    {
        var lobby = await player.CallAsync(Endpoints.Online.GetOnline, Version, Platform, false, true, false);
        lobby.Init();
        return lobby;
    }

    protected static Task<OnlineRankingJson> RankingAsync(
        TestPlayer player,
        OnlineRankingType type = OnlineRankingType.TotalTensu,
        int eventId = April,
        bool all = false,
        bool claim = false,
        GameType gameType = GameType.Tonpu
    ) => player.CallAsync(Endpoints.Online.GetOnlineRanking, eventId, all, type, Version, Platform, claim, gameType);

    /// <summary>
    /// The default user id of -1 asks for the caller's own profile.
    /// </summary>
    protected static async Task<TblUserOnlineDto> ProfileAsync(
        TestPlayer player,
        int userId = -1,
        GameType gameType = GameType.Tonpu
    ) => (await player.CallAsync(Endpoints.Online.GetUserOnline, userId, Version, gameType)).userOnline!;

    /// <summary>
    /// Gives null when the player is refused. The account is read afresh in the same transaction,
    /// so a changed name or penalty counts at once; the player must already be registered.
    /// </summary>
    protected Task<Admission?> AdmitAsync(
        TestPlayer player,
        GameType gameType = GameType.Tonpu,
        bool isRanked = true
    ) =>
        Server.Database.TransactAsync(db =>
            Office.Admit(db, new Applicant(AccountTable.Find(db, player.AccountId)!, gameType, isRanked, Version))
        );

    /// <summary>The player's seat in a match that they have been admitted to and have finished.</summary>
    protected async Task<FinishedSeat> SeatAsync(
        TestPlayer player,
        int place,
        int score = 25000,
        GameType gameType = GameType.Tonpu,
        bool isRanked = true
    ) =>
        new(player.AccountId, "", (await AdmitAsync(player, gameType, isRanked))!, new Standing(0, place, score, 0, 0));

    /// <summary>Settles a match against the computer, and gives the player's result, if there is one.</summary>
    protected async Task<OnlineJson?> SettleAsync(FinishedSeat seat, params FinishedHand[] hands)
    {
        // The computers have no account and an empty admission, and only their seat numbers, 1 to
        // 3, differ. The player sits at seat 0.
        var computers = Enumerable
            .Range(1, 3)
            .Select(i => new FinishedSeat(null, "CPU", new(), new Standing(i, 0, 0, 0, 0)));
        var match = new FinishedMatch(
            IsRanked: seat.Admission.RoomNo > 0,
            RuleValues.DefaultOnline,
            [seat, .. computers],
            hands
        );
        var texts = await Server.Database.TransactAsync(db => Office.Settle(db, match));
        // Results are keyed by account id, so the seat given here must have one.
        return OnlineJson.ConvertJson(texts.GetValueOrDefault(seat.AccountId!.Value));
    }

    /// <summary>
    /// The player must be admissible, with a fee, ticket or free room at hand, because settling
    /// reads the room from the admission.
    /// </summary>
    protected async Task<OnlineJson> PlayAsync(
        TestPlayer player,
        int place,
        int score = 25000,
        GameType gameType = GameType.Tonpu
    ) => (await SettleAsync(await SeatAsync(player, place, score, gameType)))!;

    /// <summary>
    /// Sets the rating for Tonpu only, so a test that plays another game type does not see it.
    /// </summary>
    protected Task RateAsync(TestPlayer player, int rate, int grade, int points) =>
        Server.Database.TransactAsync(db =>
            new Rating
            {
                Rate = rate,
                Grade = grade,
                GradePoints = points,
            }.Save(db, player.AccountId, GameType.Tonpu)
        );

    /// <summary>Restarts the server with one change to a bundled master file.</summary>
    protected void EditMaster(string name, string text, string replacement)
    {
        // Starts from the bundled file each time, so a second edit of the same file undoes the
        // first.
        var bundled = File.ReadAllText(MasterData.PathIn(AppContext.BaseDirectory, name));
        // Without this check a text that is no longer in the file would replace nothing, and the
        // test would run on unchanged rules. Where the text occurs more than once, each occurrence
        // is replaced.
        Assert.Contains(text, bundled);
        Server.ReplaceMaster(name, bundled.Replace(text, replacement));
    }
}
