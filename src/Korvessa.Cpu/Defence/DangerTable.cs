/*
 * Scores discards by summing independent adjustments into one array indexed by kind id. Read
 * starts from zero and adds what the rivers, the melds, the play log and the seat's own tiles say;
 * Merge then shifts each score by how often a simulation saw that kind as a wait. Only the order
 * of the scores matters for comparing tiles, so the weights must keep their relative sizes.
 */
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Cpu.Defence;

/// <summary>How dangerous each kind id is to discard. Lower is safer.</summary>
internal static class DangerTable
{
    /// <summary>
    /// Large enough to outweigh the yakuman warning: a kind with both stands at -100,000 + 10,000 =
    /// -90,000, still far below an ordinary tile.
    /// </summary>
    private const float SafeAgainstAll = -100_000;
    private const float FeedsYakuman = 10_000;
    private const float PassedRiichi = -3;
    private const float Dora = 1;
    private const float DeadHonor = -3;
    private const float NearlyDeadHonor = -1;

    private const float NeverAWait = -10;
    private const float RarityWeight = 0.3f;
    private const float MaxRarityBonus = 9.9f;

    /// <summary>Danger by rules of thumb.</summary>
    public static float[] Read(Situation situation)
    {
        var danger = new float[HaiId.TableLength];
        foreach (var id in SafePaiUtil.SafePaiSearch(situation.Seat, situation.Table))
            danger[id] += SafeAgainstAll;

        foreach (var opponent in situation.Opponents.Where(opponent => opponent.IsReached))
            AddRiichi(danger, situation, opponent);

        // Applies to opponents without riichi too, and a kind listed twice is charged twice,
        // giving 20,000.
        foreach (
            var id in situation.Opponents.SelectMany(opponent =>
                SafePaiUtil.GetNakiYakuWarn(opponent.Melds, opponent.Discards)
            )
        )
            danger[id] += FeedsYakuman;

        // Runs over tiles, not kinds, so a pair of the same dora adds 2, and kinds outside the
        // hand get nothing here.
        foreach (var hai in situation.Seat.GetAllTeHai())
        {
            if (situation.Worth.IsDora(hai))
                danger[hai.Id] += Dora;
            if (hai.IsJihai() && situation.Unseen[hai.Id] <= 1)
                danger[hai.Id] += situation.Unseen[hai.Id] == 1 ? NearlyDeadHonor : DeadHonor;
        }
        return danger;
    }

    /// <summary>The rules of thumb, corrected by how often each kind was a wait in so many simulated deals.</summary>
    public static float[] Merge(float[] danger, float[] hits, int deals) =>
        [.. danger.Zip(hits, (byRule, hit) => byRule + FromHitRate(hit / deals))];

    /// <summary>
    /// Below one hit per deal the result is a discount that shrinks as the rate grows: 0.5 gives
    /// -0.6, 0.1 gives -3, and 0.03 is capped at -9.9, so a rare wait still ranks above one never
    /// seen at -10.
    /// </summary>
    private static float FromHitRate(float rate) =>
        rate switch
        {
            >= 1 => rate,
            > 0 => -Math.Min(RarityWeight / rate, MaxRarityBonus),
            _ => NeverAWait,
        };

    private static void AddRiichi(float[] danger, Situation situation, ISeatView opponent)
    {
        var suji = SafePaiUtil.GetSujiCount(opponent.Discards);
        var exposed = SafePaiUtil.GetUraSujiAndMatageiSujiCount(opponent.Discards);
        var kabe = SafePaiUtil.GetKabeCount(situation.Unseen, situation.Table.Rules.IsSanma);
        for (var id = 0; id < danger.Length; id++)
            danger[id] += exposed[id] - suji[id] - kabe[id];

        // Depends on the log being in order of play: the opponent's own discards count from the
        // start, other seats' only after his declaration. Each matching discard subtracts again,
        // so two of a kind give -6.
        var declared = false;
        foreach (var play in situation.Table.PlayLog)
        {
            var isOwn = play.player == opponent.Index;
            declared |= isOwn && play.playLogType == PlayLogType.Reach;
            if (play.playLogType == PlayLogType.Dahai && (isOwn || declared))
                danger[play.hai.Id] += PassedRiichi;
        }
    }
}
