using Korvessa.Protocol.Economy;

namespace Korvessa.Server.Progression.Rewards;

/// <summary>What rewarded videos and finished games against the computer pay, and what a tournament ticket costs.</summary>
/// <param name="CooldownSeconds">How long after a video the same place offers the next.</param>
/// <param name="NeedPiece">Ticket pieces for one East-only tournament ticket.</param>
/// <param name="NeedPieceHan">Ticket pieces for one half-game tournament ticket.</param>
/// <param name="PlaceCoins">
/// What finishing a game against the computer first, second, third and fourth is worth. This server never sees such a
/// game, so it cannot know the place: every finished game is paid the average, which is what a game earns on average.
/// </param>
/// <param name="GameEndsPerDay">How many finished games a day are paid.</param>
/// <param name="Prizes">The prizes of a video, by place; the first of each kind with a percent above 0 is paid.</param>
internal sealed record VideoRules(
    int CooldownSeconds,
    int NeedPiece,
    int NeedPieceHan,
    int[] PlaceCoins,
    int GameEndsPerDay,
    List<MstVideoTicketDto> Prizes
)
{
    public int Prize(VideoPlace place, ItemType type) =>
        Prizes.FirstOrDefault(prize => prize.place == place && prize.type == type && prize.percent > 0)?.volume ?? 0;

    /// <summary>The same for every place that a client names; nothing for a place outside the table.</summary>
    public int ForFinishedGame(int rank) =>
        rank >= 1 && rank <= PlaceCoins.Length
            ? (int)Math.Round(PlaceCoins.Average(), MidpointRounding.AwayFromZero)
            : 0;
}
