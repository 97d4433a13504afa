using System.Globalization;

namespace Korvessa.Protocol.Progression;

/// <summary>The player's progress in one daily challenge. It is counted and stored on the device.</summary>
public sealed class DailyChallengeFrontData
{
    public const char SplitChar = '%';

    public int id { get; set; }

    public int progress { get; set; }

    /// <summary>Games played at the challenge, reported when it is cleared.</summary>
    public int playCount { get; set; }

    /// <summary>Reads the form that <see cref="ToString"/> writes. What cannot be read is 0.</summary>
    public static DailyChallengeFrontData Parse(string text) =>
        text.Split(SplitChar) is [var id, var progress, var playCount]
            ? new()
            {
                id = Number(id),
                progress = Number(progress),
                playCount = Number(playCount),
            }
            : new();

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{id}{SplitChar}{progress}{SplitChar}{playCount}");

    private static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
