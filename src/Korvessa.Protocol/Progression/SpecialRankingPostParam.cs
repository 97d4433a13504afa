using System.Globalization;
using Korvessa.Rules;

namespace Korvessa.Protocol.Progression;

/// <summary>One event whose result the diary asks for. <paramref name="GameMode"/> is the diary's number for the mode.</summary>
public sealed record SpecialRankingPostParam(int GameMode, GameType MahjongType, int EventId)
{
    public const int RankedGames = 3;

    private const char ParamSplitKey = '\u2187';
    private const char ListSplitKey = '\u2182';

    public static string ToText(IEnumerable<SpecialRankingPostParam> list) =>
        string.Join(
            ListSplitKey,
            list.Select(item =>
                FormattableString.Invariant(
                    $"{item.GameMode}{ParamSplitKey}{item.MahjongType:D}{ParamSplitKey}{item.EventId}"
                )
            )
        );

    /// <summary>The items of a list's text. One that is not three numbers is passed over.</summary>
    public static IEnumerable<SpecialRankingPostParam> Create(string text)
    {
        foreach (var item in text.Split(ListSplitKey))
        {
            if (Array.ConvertAll(item.Split(ParamSplitKey), Number) is [{ } mode, { } length, { } eventId])
                yield return new SpecialRankingPostParam(mode, (GameType)length, eventId);
        }
    }

    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
