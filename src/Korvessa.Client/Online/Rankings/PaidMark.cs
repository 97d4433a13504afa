using static Korvessa.Protocol.Rankings.OnlineRankingJson;

namespace Korvessa.Client.Online.Rankings;

/// <summary>Who is shown with the name colour and the icon ring of the paid battle pass.</summary>
public static class PaidMark
{
    /// <summary>Set by the battle pass. While its season is loaded, the player wears the mark.</summary>
    public static Func<bool>? IsSeasonLoaded { get; set; }

    public static bool IsDue(RankingDto row, bool isUser) =>
        row.paid_battlepass > 0 || (isUser && IsSeasonLoaded?.Invoke() == true);

    internal static void ResetStatics() => IsSeasonLoaded = null;
}
