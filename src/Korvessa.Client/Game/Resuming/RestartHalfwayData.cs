using System.Globalization;

namespace Korvessa.Client.Game.Resuming;

/// <summary>The save of an interrupted match: its current hand record, and the counters that a record does not hold.</summary>
/// <param name="ReproductionKyokuData">The hand record as text.</param>
public sealed record RestartHalfwayData(string ReproductionKyokuData)
{
    public const int FirstVer = 1;

    /// <summary>The version that added the points and the limit hands to the tally.</summary>
    public const int GetsureiKaiChengedVer = 2;
    public const int NewestVer = 3;

    private const char SplitChar = '$';

    /// <summary>How many numbers follow the record in each version. Each version adds to those of the one before.</summary>
    private static readonly int[] NumberCounts = [7, 14, 15];

    /// <summary>The match is a monthly-tournament game.</summary>
    public bool GetsureiMode { get; init; }

    public int RenchanOyaCount { get; init; }
    public MatchTally Tally { get; init; } = new();
    public int GetsureikaiEventId { get; init; }
    public int Ver { get; init; } = NewestVer;

    /// <summary>Null for a text of no known version, or with an unreadable number.</summary>
    public static RestartHalfwayData? Create(string text)
    {
        var pieces = text.Split(SplitChar);
        var version = Array.IndexOf(NumberCounts, pieces.Length - 1) + FirstVer;
        if (version < FirstVer)
            return null;

        var numbers = new int[NumberCounts[^1]];
        for (var i = 1; i < pieces.Length; i++)
        {
            if (!int.TryParse(pieces[i], CultureInfo.InvariantCulture, out numbers[i - 1]))
                return null;
        }

        return new(pieces[0])
        {
            GetsureiMode = numbers[0] == 1,
            RenchanOyaCount = numbers[1],
            Tally = new MatchTally
            {
                GetsureiKaiHora = numbers[2],
                GetsureiKaiHoju = numbers[3],
                GetsureiKaiReach = numbers[4],
                KyokuBattleCount = numbers[5],
                GetsureiKaiHoraPointSum = numbers[7],
                GetsureiKaiManganCount = numbers[8],
                GetsureiKaiHanemanCount = numbers[9],
                GetsureiKaiBaimanCount = numbers[10],
                GetsureiKaiSanbaimanCount = numbers[11],
                GetsureiKaiKazoeYakumanCount = numbers[12],
                GetsureiKaiYakumanCount = numbers[13],
            },
            GetsureikaiEventId = numbers[6],
            Ver = version == NewestVer ? numbers[14] : version,
        };
    }

    public string ConvertStrings()
    {
        int[] numbers =
        [
            GetsureiMode ? 1 : 0,
            RenchanOyaCount,
            Tally.GetsureiKaiHora,
            Tally.GetsureiKaiHoju,
            Tally.GetsureiKaiReach,
            Tally.KyokuBattleCount,
            GetsureikaiEventId,
            Tally.GetsureiKaiHoraPointSum,
            Tally.GetsureiKaiManganCount,
            Tally.GetsureiKaiHanemanCount,
            Tally.GetsureiKaiBaimanCount,
            Tally.GetsureiKaiSanbaimanCount,
            Tally.GetsureiKaiKazoeYakumanCount,
            Tally.GetsureiKaiYakumanCount,
            Ver,
        ];
        var written = numbers.Take(NumberCounts[Math.Clamp(Ver, FirstVer, NewestVer) - FirstVer]);
        return string.Join(
            SplitChar,
            written.Select(number => number.ToString(CultureInfo.InvariantCulture)).Prepend(ReproductionKyokuData)
        );
    }
}
