/*
 * Supports the client's diary with three requests: one reads when the player's first ranked game
 * of each type was settled, one stores the diary text, and one looks up results of past months.
 * The first relies on a table that this class fills itself, as a ladder hook called when a match
 * is settled. The diary text goes to BackupTable, and the monthly results come from Rankings, so
 * neither is kept in this feature's own table.
 */
using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Web;
using Korvessa.Rules;
using Korvessa.Server.Backups;
using Korvessa.Server.Lobby;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Progression;

/// <summary>Keeps the diary's backup, and tells it what only the server knows: first ranked games and monthly results.</summary>
public sealed class DiaryFeature : Feature, ILadderHook
{
    /// <summary>
    /// Counts the results of the three game types together, not each by itself.
    /// </summary>
    private const int MostResults = 36;

    public override Schema Schema { get; } =
        new(
            "diary",
            """
            CREATE TABLE first_games (
                account_id INTEGER NOT NULL REFERENCES accounts ON DELETE CASCADE,
                game_type INTEGER NOT NULL,
                played_at TEXT NOT NULL,
                PRIMARY KEY (account_id, game_type)
            ) STRICT;
            """
        );

    /// <summary>
    /// Registers this very object, so the feature that maps the routes is also the hook that
    /// records the games.
    /// </summary>
    public override void AddServices(IServiceCollection services) => services.AddSingleton<ILadderHook>(this);

    public override void Map(Routes routes)
    {
        var (rankings, rules) = (routes.Service<Rankings>(), routes.Service<LadderRules>());
        routes.Map((Call call, CreateDiaryDataRequest _) => FirstGames(call));
        var guard = routes.Service<WriteGuard>();
        routes.MapAction((Call call, SaveDiaryDataRequest asked) => Save(call, asked.Data, guard));
        routes.MapRead((Call call, GetSpecialRankingRequest asked) => Results(call, asked.Data, rankings, rules));
    }

    /// <summary>
    /// The key on account and game type lets only the first insert through, so later matches leave
    /// the time as it is. That time is when the match was settled, and a match with an offence
    /// counts as well.
    /// </summary>
    public void MatchSettled(Transaction db, SettledMatch match) =>
        db.Execute(
            "INSERT OR IGNORE INTO first_games VALUES (@AccountId, @GameType, @NowText)",
            new
            {
                match.AccountId,
                match.GameType,
                db.NowText,
            }
        );

    private static CreateDiaryJson FirstGames(Call call)
    {
        return new CreateDiaryJson
        {
            freeGameFirstDateTime = First(GameType.Tonpu),
            freeGameHanchanFirstDateTime = First(GameType.Hanchan),
            freeGameSanmaHanchanFirstDateTime = First(GameType.SanmaHanchan),
        };

        string? First(GameType gameType) =>
            call.Db.Find<string>(
                "SELECT played_at FROM first_games WHERE account_id = @Id AND game_type = @gameType",
                new { call.Account.Id, gameType }
            );
    }

    private static void Save(Call call, string diary, WriteGuard guard)
    {
        // Checked before the guard, so a diary refused because a restore is awaited is never put
        // to Admit.
        if (BackupTable.AwaitsRestore(call.Db, call.Account.Id))
            throw new RefusedException(RestoreJson.WaitingError);
        // Nothing is returned to check here, so only an exception from the guard keeps the diary
        // from being saved. The size passed is the number of UTF-16 characters, not bytes.
        guard.Admit(call.Account.Id, WriteKind.Backup, diary.Length);
        BackupTable.SaveDiary(call.Db, call.Account.Id, diary);
    }

    /// <summary>Only months that are over have a result. The latest are answered first.</summary>
    private static SpecialRankingJson Results(Call call, string question, Rankings rankings, LadderRules rules)
    {
        // In month 40, questions about month 39 pass, while those about 40 or 0 are dropped
        // without an error. Distinct comes before Take, so that repeats do not use up the limit.
        // Since the newest months come first across all types, asking for 20 months of three
        // types, 60 in all, leaves the latest 12 months of each.
        var asked = SpecialRankingPostParam
            .Create(question)
            .Where(item =>
                item.GameMode == SpecialRankingPostParam.RankedGames
                && item.EventId > 0
                && item.EventId < OnlinePeriod.Of(call.Db.Now)
            )
            .Distinct()
            .OrderByDescending(item => item.EventId)
            .Take(MostResults)
            .ToLookup(item => item.MahjongType, item => item.EventId);
        return new SpecialRankingJson
        {
            onlineRanking = Of(GameType.Tonpu),
            onlineRankingHanchan = Of(GameType.Hanchan),
            onlineRankingSanmaHanchan = Of(GameType.SanmaHanchan),
        };

        // The lookup keeps the order of the sorted questions, so each list runs from the newest
        // month to the oldest. A game type that was not asked about gives an empty list. Each
        // entry costs one call to Rankings, which the limit above keeps to 36 a request.
        List<OnlineRankingJson> Of(GameType gameType) =>
            [
                .. asked[gameType]
                    .Select(eventId =>
                        rankings.Of(call.Db, call.Account.Id, gameType, eventId, rules.PickUpOf(gameType, eventId))
                    ),
            ];
    }
}
