using Korvessa.Rules.Scoring;

namespace Korvessa.Rules.Match;

/// <summary>A table as a player weighs it: what scoring reads, and how the match stands.</summary>
public interface IMatchTableView : ITableView
{
    /// <summary>The match as it stood at the deal.</summary>
    MatchState Match { get; }

    /// <summary>The riichi stakes on the table now.</summary>
    int KyotakuPoint { get; }

    /// <summary>The number of wall tiles that lie face down.</summary>
    int UnOpenHaiMax { get; }

    /// <summary>The same seats as <see cref="ITableView.Seats"/>.</summary>
    IReadOnlyList<IMatchSeatView> Players { get; }
}
