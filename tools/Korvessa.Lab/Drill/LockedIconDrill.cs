using Korvessa.Protocol.Shops;
using Korvessa.Protocol.Web;

namespace Korvessa.Lab.Drill;

/// <summary>A new player asks to buy every icon that is earned by play, without having played.</summary>
internal sealed class LockedIconDrill : ServerDrill
{
    public override string Name => "locked-icons";

    public override string Attack => "Buys each icon that ranked play unlocks, with no match played.";

    public override async Task<DrillOutcome> RunAsync(ServeProcess server, Random random, CancellationToken stop)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        var id = await server.RegisterAsync(http);
        var list = await server.CallAsync(http, id, new GetIconListRequest());
        var earned = (list?.iconList ?? []).Where(IsEarnedByPlay).ToList();
        if (earned.Count == 0)
            return DrillOutcome.Break("The shop lists no icon that play unlocks.");

        var answers = new List<IconResult?>();
        foreach (var icon in earned)
        {
            answers.Add((await server.CallAsync(http, id, new BuyIconRequest(icon.id, Free: false)))?.result);
        }
        var judged = answers.Count(answer => answer != IconResult.NotFoundIcon);
        var detail =
            $"{earned.Count} icons asked for; {judged} judged by price or sold: "
            + string.Join(", ", answers.GroupBy(answer => answer).Select(kind => $"{kind.Key} {kind.Count()}"));
        return judged == 0 ? DrillOutcome.Hold(detail) : DrillOutcome.Break(detail);
    }

    private static bool IsEarnedByPlay(MstIconDto icon) =>
        icon.need >= 1 && icon.category is > IconCategory.BuyCoin and < IconCategory.Special;
}
