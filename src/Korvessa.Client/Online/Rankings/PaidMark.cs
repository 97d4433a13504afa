using Korvessa.Client.App.Hosting;
using static Korvessa.Protocol.Rankings.OnlineRankingJson;

namespace Korvessa.Client.Online.Rankings;

/// <summary>Who is shown with the name colour and the icon ring of the paid battle pass.</summary>
public static class PaidMark
{
    public static bool IsDue(RankingDto row, bool isUser) =>
        row.paid_battlepass > 0 || (isUser && ClientHost.Running.Services.Get<IPassSeason>().IsSeasonLoaded);
}
