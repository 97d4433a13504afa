/*
 * Ties the kept hands and the online statistics to the server: it declares their tables, routes
 * the requests about them, and registers itself as a match listener. Hands offered by players
 * arrive through the mapped requests, while online hands and statistics are written only when a
 * finished match is handed to MatchFinished.
 */
using Korvessa.Protocol.Web;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Records;

/// <summary>Hands to watch again, and the statistics of online play.</summary>
public sealed class RecordFeature : Feature, IMatchListener
{
    /// <summary>
    /// The order of the scripts matters: PickedHands.Hiding alters the picked_hands table that the
    /// first script creates, so it has to come after it.
    /// </summary>
    public override Schema Schema { get; } =
        new(
            "records",
            PickedHands.Tables + OnlineHands.Tables + OnlineStatistics.Tables,
            PickedHands.Hiding,
            OnlineHands.Unheld
        );

    public override void AddServices(IServiceCollection services) => services.AddSingleton<IMatchListener>(this);

    public override void Map(Routes routes)
    {
        var guard = routes.Service<WriteGuard>();
        routes.MapAction((Call call, InsertPaifuRequest upload) => PickedHands.Insert(call, upload, guard));
        routes.MapRead((Call call, GetPaifuPicUpRequest asked) => PickedHands.List(call, asked.TableIndex));
        routes.Map((Call call, InsertTvWatchHistoryRequest watched) => PickedHands.Watch(call, watched));
        routes.MapRead((Call call, GetPaifuRequest _) => OnlineHands.List(call));
        routes.MapRead((Call call, GetOnlineRecordRequest _) => OnlineStatistics.Of(call));
    }

    public void MatchFinished(Transaction db, FinishedMatch match)
    {
        OnlineHands.Keep(db, match);
        OnlineStatistics.Count(db, match);
    }
}
