using System.Globalization;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.App.Sprites;

/// <summary>Text keys of the words that are lettered onto pictures.</summary>
public static class ArtTexts
{
    /// <summary>Chi</summary>
    public const string Chi = "2500";

    /// <summary>Pon</summary>
    public const string Pon = "2501";

    /// <summary>Kan</summary>
    public const string Kan = "2502";

    /// <summary>Riichi</summary>
    public const string Reach = "2503";

    /// <summary>Ron</summary>
    public const string Ron = "2504";

    /// <summary>Tsumo</summary>
    public const string Tsumo = "2505";

    /// <summary>Tenpai</summary>
    public const string Tenpai = "2506";

    /// <summary>Noten</summary>
    public const string Noten = "2507";

    /// <summary>Draw</summary>
    public const string Ryukyoku = "2508";

    /// <summary>Nine Terminals</summary>
    public const string KyushuKyuhai = "2509";

    /// <summary>Triple Ron</summary>
    public const string TripleRon = "2510";

    /// <summary>Four Wind Draw</summary>
    public const string SufuRenda = "2511";

    /// <summary>Four Kan Draw</summary>
    public const string SukanNagare = "2512";

    /// <summary>Four Riichi</summary>
    public const string FourReach = "2513";

    /// <summary>Nagashi</summary>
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

    /// <summary>East</summary>
    public const string EastSeat = "2515";

    /// <summary>South</summary>
    public const string SouthSeat = "2516";

    /// <summary>West</summary>
    public const string WestSeat = "2517";

    /// <summary>North</summary>
    public const string NorthSeat = "2518";

    /// <summary>E</summary>
    public const string EastMark = "2519";

    /// <summary>S</summary>
    public const string SouthMark = "2520";

    /// <summary>W</summary>
    public const string WestMark = "2521";

    /// <summary>N</summary>
    public const string NorthMark = "2522";

    /// <summary>1st</summary>
    public const string First = "2523";

    /// <summary>2nd</summary>
    public const string Second = "2524";

    /// <summary>3rd</summary>
    public const string Third = "2525";

    /// <summary>4th</summary>
    public const string Fourth = "2526";

    /// <summary>{0} Kyu</summary>
    public const string Kyu = "2527";

    /// <summary>1 Dan</summary>
    public const string FirstDan = "2528";

    /// <summary>{0} Dan</summary>
    public const string Dan = "2529";

    /// <summary>Beginner</summary>
    public const string BeginnerRoom = "2530";

    /// <summary>Novice</summary>
    public const string NoviceRoom = "2531";

    /// <summary>Intermediate</summary>
    public const string MiddleRoom = "2532";

    /// <summary>Advanced</summary>
    public const string UpperRoom = "2533";

    /// <summary>Master</summary>
    public const string MasterRoom = "2534";

    /// <summary>リーチ麻雀 · RIICHI MAHJONG</summary>
    public const string Tagline = "2535";

    /// <summary>Title</summary>
    public const string Title = "2536";

    /// <summary>FREE</summary>
    public const string Free = "2537";

    /// <summary>Earn coins with offers</summary>
    public const string CoinOffers = "2538";

    /// <summary>Earn tickets with offers</summary>
    public const string TicketOffers = "2539";

    private const int BeforePlayerTitles = 2550;

    /// <summary>The key of a player title's words, by its number from 1.</summary>
    public static string PlayerTitle(int number) =>
        (BeforePlayerTitles + number).ToString(CultureInfo.InvariantCulture);
}
