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

    /// <summary>Newcomer</summary>
    public const string NewcomerTitle = "2551";

    /// <summary>Mahjong Lover</summary>
    public const string MahjongLoverTitle = "2552";

    /// <summary>Weekend Player</summary>
    public const string WeekendPlayerTitle = "2553";

    /// <summary>Night Owl</summary>
    public const string NightOwlTitle = "2554";

    /// <summary>Easygoing</summary>
    public const string EasygoingTitle = "2555";

    /// <summary>In Training</summary>
    public const string InTrainingTitle = "2556";

    /// <summary>Pleased to Meet You</summary>
    public const string PleasedToMeetYouTitle = "2557";

    /// <summary>One More Hand</summary>
    public const string OneMoreHandTitle = "2558";

    /// <summary>Riichi Devotee</summary>
    public const string RiichiDevoteeTitle = "2559";

    /// <summary>Clever Caller</summary>
    public const string CleverCallerTitle = "2560";

    /// <summary>Closed-Hand Purist</summary>
    public const string ClosedHandPuristTitle = "2561";

    /// <summary>Tanyao Artisan</summary>
    public const string TanyaoArtisanTitle = "2562";

    /// <summary>Pinfu Pacifist</summary>
    public const string PinfuPacifistTitle = "2563";

    /// <summary>Pair Collector</summary>
    public const string PairCollectorTitle = "2564";

    /// <summary>Dora Hunter</summary>
    public const string DoraHunterTitle = "2565";

    /// <summary>Quick Draw</summary>
    public const string QuickDrawTitle = "2566";

    /// <summary>Iron Wall</summary>
    public const string IronWallTitle = "2567";

    /// <summary>One-Shot Wonder</summary>
    public const string OneShotWonderTitle = "2568";

    /// <summary>Flush Artist</summary>
    public const string FlushArtistTitle = "2569";

    /// <summary>Silent Hunter</summary>
    public const string SilentHunterTitle = "2570";

    /// <summary>Dealer on a Roll</summary>
    public const string DealerOnARollTitle = "2571";

    /// <summary>Comeback Artist</summary>
    public const string ComebackArtistTitle = "2572";

    /// <summary>River Reader</summary>
    public const string RiverReaderTitle = "2573";

    /// <summary>Three-Colour Painter</summary>
    public const string ThreeColourPainterTitle = "2574";

    /// <summary>Flower on the Ridge</summary>
    public const string FlowerOnTheRidgeTitle = "2575";

    /// <summary>Moon Under the Sea</summary>
    public const string MoonUnderTheSeaTitle = "2576";

    /// <summary>Battle-Hardened</summary>
    public const string BattleHardenedTitle = "2577";

    /// <summary>Swift as Lightning</summary>
    public const string SwiftAsLightningTitle = "2578";

    /// <summary>Unshaken</summary>
    public const string UnshakenTitle = "2579";

    /// <summary>High Roller</summary>
    public const string HighRollerTitle = "2580";

    /// <summary>Table Tactician</summary>
    public const string TableTacticianTitle = "2581";

    /// <summary>Worth a Thousand</summary>
    public const string WorthAThousandTitle = "2582";

    /// <summary>Peerless</summary>
    public const string PeerlessTitle = "2583";

    /// <summary>Keeper of Nine Gates</summary>
    public const string KeeperOfNineGatesTitle = "2584";

    /// <summary>Dragon Tamer</summary>
    public const string DragonTamerTitle = "2585";

    /// <summary>Lord of the Winds</summary>
    public const string LordOfTheWindsTitle = "2586";

    /// <summary>Still Water</summary>
    public const string StillWaterTitle = "2587";

    /// <summary>Flawless</summary>
    public const string FlawlessTitle = "2588";

    /// <summary>Moonlit Master</summary>
    public const string MoonlitMasterTitle = "2589";

    /// <summary>Living Legend</summary>
    public const string LivingLegendTitle = "2590";

    /// <summary>The words of the player titles, eight to a plate, in the order of their numbers.</summary>
    private static readonly string[] PlayerTitles =
    [
        NewcomerTitle,
        MahjongLoverTitle,
        WeekendPlayerTitle,
        NightOwlTitle,
        EasygoingTitle,
        InTrainingTitle,
        PleasedToMeetYouTitle,
        OneMoreHandTitle,
        RiichiDevoteeTitle,
        CleverCallerTitle,
        ClosedHandPuristTitle,
        TanyaoArtisanTitle,
        PinfuPacifistTitle,
        PairCollectorTitle,
        DoraHunterTitle,
        QuickDrawTitle,
        IronWallTitle,
        OneShotWonderTitle,
        FlushArtistTitle,
        SilentHunterTitle,
        DealerOnARollTitle,
        ComebackArtistTitle,
        RiverReaderTitle,
        ThreeColourPainterTitle,
        FlowerOnTheRidgeTitle,
        MoonUnderTheSeaTitle,
        BattleHardenedTitle,
        SwiftAsLightningTitle,
        UnshakenTitle,
        HighRollerTitle,
        TableTacticianTitle,
        WorthAThousandTitle,
        PeerlessTitle,
        KeeperOfNineGatesTitle,
        DragonTamerTitle,
        LordOfTheWindsTitle,
        StillWaterTitle,
        FlawlessTitle,
        MoonlitMasterTitle,
        LivingLegendTitle,
    ];

    /// <summary>The key of a player title's words, by its number from 1.</summary>
    public static string PlayerTitle(int number) => PlayerTitles[number - 1];
}
