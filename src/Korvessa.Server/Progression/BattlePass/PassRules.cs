using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Progression.BattlePass;

/// <summary>The master data of the battle pass. Every season has the same ladder, under its month's name.</summary>
/// <param name="SeasonNames">From January, each in every language.</param>
/// <param name="Levels">From level 1.</param>
internal sealed record PassRules(
    List<string>[] SeasonNames,
    Dictionary<GameType, PassRules.MatchPoints> Matches,
    PassRules.Level[] Levels
)
{
    private const int IdsPerSeason = 10_000;

    public static PassRules Load(MasterData master)
    {
        var rules = master.Load<PassRules>("pass");
        return rules.IsSound
            ? rules
            : throw new ServerStartException(
                "The battle pass needs a name for each month, points for each game type, and ascending levels with rewards on both tracks."
            );
    }

    private bool IsSound =>
        SeasonNames is { Length: 12 }
        && SeasonNames.All(names => names.Count > 0)
        && Enum.GetValues<GameType>().All(Matches.ContainsKey)
        && Levels.Zip(Levels.Skip(1)).All(pair => pair.First.Points < pair.Second.Points)
        && Levels.All(level => level.Basic.Length > 0 && level.Premium.Length > 0);

    public BattlePassSeasonDto Header(int season, DateTimeOffset now)
    {
        var names = SeasonNames[OnlinePeriod.Start(season).Month - 1];
        var end = OnlinePeriod.Start(season + 1);
        return new()
        {
            id = season,
            name = names[0],
            names = names,
            endDateTime = WireDate.ToText(end),
            endDateTimeSpan = end - now,
        };
    }

    public List<BattlePassMstLevelDto> LevelRows(int season) =>
        [
            .. Levels.Select(
                (level, index) =>
                    new BattlePassMstLevelDto
                    {
                        season_id = season,
                        battlepass_level = index + 1,
                        reach_rate = level.Points,
                        additional = level.IsBonus ? 1 : 0,
                    }
            ),
        ];

    /// <summary>Ids differ between seasons, so that a late claim cannot take the next season's reward.</summary>
    public List<BattlePassRewardDto> RewardRows(int season) =>
        [
            .. Levels
                .SelectMany((level, index) => level.Prizes.Select(each => (Level: index + 1, each.Paid, each.Prize)))
                .Select(
                    (row, index) =>
                        new BattlePassRewardDto
                        {
                            id = season * IdsPerSeason + index,
                            season_id = season,
                            paid = row.Paid,
                            get_level = row.Level,
                            item_type = row.Prize.Kind,
                            item_volume = row.Prize.AmountIn(season),
                        }
                ),
        ];

    /// <summary>The rewards that a player's points reach, claimed or not.</summary>
    public List<BattlePassRewardDto> Reached(PassProgress progress)
    {
        var points = progress.Points;
        return RewardRows(progress.Season).FindAll(reward => LevelOf(reward).Points <= points);
    }

    public Level LevelOf(BattlePassRewardDto reward) => Levels[reward.get_level - 1];

    /// <summary>What a ranked match earns: for playing it out, for first place, and for a first place after another.</summary>
    public sealed record MatchPoints(int Join, int Win, int Streak);

    /// <param name="Points">The season's total at which the level is reached.</param>
    /// <param name="IsBonus">Past the end of the ladder. Its rewards are paid when the season ends.</param>
    public sealed record Level(int Points, Prize[] Basic, Prize[] Premium, bool IsBonus = false)
    {
        internal IEnumerable<(int Paid, Prize Prize)> Prizes =>
            Basic.Select(prize => (0, prize)).Concat(Premium.Select(prize => (1, prize)));
    }

    /// <param name="InTurn">In place of an amount: the icons or titles that the seasons give in turn.</param>
    public sealed record Prize(RewardType Kind, int Amount = 0, int[]? InTurn = null)
    {
        public int AmountIn(int season) => InTurn is [_, ..] items ? items[season % items.Length] : Amount;
    }
}
