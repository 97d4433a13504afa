using Korvessa.Protocol.Web;
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Server.Records;

/// <summary>Hands to watch again, and the statistics of online play.</summary>
public sealed class RecordFeature : Feature, IMatchListener
{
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
        routes.MapAction(Endpoints.TVPicup.InsertPaifu, call => PickedHands.Insert(call, guard));
        routes.MapRead(Endpoints.TVPicup.GetPaifuPicUp, PickedHands.List);
        routes.Map(Endpoints.TVPicup.InsertTvWatchHistory, PickedHands.Watch);
        routes.MapRead(Endpoints.Online.GetPaifu, OnlineHands.List);
        routes.MapRead(Endpoints.Online.GetOnlineRecord, OnlineStatistics.Of);
    }

    public void MatchFinished(Transaction db, FinishedMatch match)
    {
        OnlineHands.Keep(db, match);
        OnlineStatistics.Count(db, match);
    }
}
