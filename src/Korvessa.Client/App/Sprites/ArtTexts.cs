using System.Globalization;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.App.Sprites;

/// <summary>Text keys of the words that are lettered onto pictures.</summary>
public static class ArtTexts
{
    public const string Chi = "2500";
    public const string Pon = "2501";
    public const string Kan = "2502";
    public const string Reach = "2503";
    public const string Ron = "2504";
    public const string Tsumo = "2505";
    public const string Tenpai = "2506";
    public const string Noten = "2507";
    public const string Ryukyoku = "2508";
    public const string KyushuKyuhai = "2509";
    public const string TripleRon = "2510";
    public const string SufuRenda = "2511";
    public const string SukanNagare = "2512";
    public const string FourReach = "2513";
    public const string NagashiMangan = "2514";

    /// <summary>The word for a drawn hand of this kind.</summary>
    public static string ForDraw(RyukyokuType type) =>
        type switch
        {
            RyukyokuType.KyushuKyuhai => KyushuKyuhai,
            RyukyokuType.TripleRon => TripleRon,
            RyukyokuType.SufuRenda => SufuRenda,
            RyukyokuType.SukanNagare => SukanNagare,
            RyukyokuType.FourReach => FourReach,
            _ => Ryukyoku,
        };

    public const string EastSeat = "2515";
    public const string SouthSeat = "2516";
    public const string WestSeat = "2517";
    public const string NorthSeat = "2518";
    public const string EastMark = "2519";
    public const string SouthMark = "2520";
    public const string WestMark = "2521";
    public const string NorthMark = "2522";

    public const string First = "2523";
    public const string Second = "2524";
    public const string Third = "2525";
    public const string Fourth = "2526";

    public const string Kyu = "2527";
    public const string FirstDan = "2528";
    public const string Dan = "2529";

    public const string BeginnerRoom = "2530";
    public const string NoviceRoom = "2531";
    public const string MiddleRoom = "2532";
    public const string UpperRoom = "2533";
    public const string MasterRoom = "2534";

    public const string Tagline = "2535";
    public const string Title = "2536";
    public const string Free = "2537";
    public const string CoinOffers = "2538";
    public const string TicketOffers = "2539";

    private const int BeforePlayerTitles = 2550;

    /// <summary>The key of a player title's words, by its number from 1.</summary>
    public static string PlayerTitle(int number) =>
        (BeforePlayerTitles + number).ToString(CultureInfo.InvariantCulture);
}
