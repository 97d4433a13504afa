/*
 * Holds the dictionary as one fixed table and hands out an entry's parts by its zero-based place
 * in it. Hands are stored in the short notation, and HelpHand turns one into id pieces only when
 * PiecesOf is called, so a misspelt tile throws then and not when the type loads. PiecesOf puts
 * '^' in front because an entry's text has five parts: with the tiles appended it splits into the
 * six that HelpYakuModel demands, and any other number leaves the model empty. HandOf gives the
 * raw notation, which HelpHand.Parse can read directly.
 */
namespace Korvessa.Client.Help.Yaku;

/// <summary>
/// The entries of the yaku dictionary, in its order: the key of each one's text, and its example hand written as
/// <see cref="HelpHand"/> reads it.
/// </summary>
public static class HelpYakuExamples
{
    /// <summary>The key of the first entry's text; the others follow it in their order.</summary>
    public const int FirstKey = 880;

    /// <summary>
    /// Row n carries the key FirstKey + n: Riichi is row 0 with 880 and RedFive row 60 with 940, so
    /// moving a row or inserting one breaks the run. Exactly one space parts two tiles, since a
    /// second would yield an empty name, which Enum.Parse rejects. A ':b' tile becomes "0,0,1"
    /// whatever its name, yet the name must still be a valid HaiName. Neighbouring ':c' tiles of
    /// one kind share a column, so "P3 P3 P3:c P3:c" takes three columns for four tiles. Plain
    /// repeats share copy 0 and thus one id, while "P5 rP5 P5#2" names three different copies.
    /// </summary>
    private static readonly (string Key, string Hand)[] Entries =
    [
        (YakuEntryTexts.Riichi, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6"),
        (YakuEntryTexts.Ippatsu, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5"),
        (YakuEntryTexts.FullyConcealedHand, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6"),
        (YakuEntryTexts.AllSimples, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5"),
        (YakuEntryTexts.Pinfu, "M1 M1 M2 M3 M4 P2 P3 P4 S1 S2 S3 S5 S6 · S7"),
        (YakuEntryTexts.PureDoubleSequence, "P2 P2 M2 M2 M3 M3 M4 M4 S1 S2 S3 S5 S6"),
        (YakuEntryTexts.WhiteDragon, "Haku Haku Haku"),
        (YakuEntryTexts.GreenDragon, "Hatsu Hatsu Hatsu"),
        (YakuEntryTexts.RedDragon, "Chun Chun Chun"),
        (YakuEntryTexts.EastWind, "Ton Ton Ton"),
        (YakuEntryTexts.SouthWind, "Nan Nan Nan"),
        (YakuEntryTexts.WestWind, "Sha Sha Sha"),
        (YakuEntryTexts.NorthWind, "Pei Pei Pei"),
        (YakuEntryTexts.RobbingAKan, "S2 S2:c S2:c S2"),
        (YakuEntryTexts.AfterAKan, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6"),
        (YakuEntryTexts.UnderTheSea, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6"),
        (YakuEntryTexts.UnderTheRiver, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6"),
        (YakuEntryTexts.Dora, "M1:b M1:b M5 M1:b M1:b M1:b M1:b"),
        (YakuEntryTexts.UraDora, "M1:b M1:b M5 M1:b M1:b M1:b M1:b · M1:b M1:b P5 M1:b M1:b M1:b M1:b"),
        (YakuEntryTexts.KanDora, "· M1:b M5 M5 M1:b M1:b M1:b"),
        (YakuEntryTexts.KanUraDora, "· M1:b M5 M5 M1:b M1:b M1:b · M1:b M1:b P5 P5 M1:b M1:b M1:b"),
        (YakuEntryTexts.DoubleRiichi, "Ton Ton S3 S3 S3 M7 M8 M9 P3 P3 P3 M1 M2"),
        (YakuEntryTexts.SevenPairs, "Pei Pei M1 M1 M5 M5 P7 P7 S6 S6 S8 S8 Chun · Chun"),
        (YakuEntryTexts.DoubleWind, "Ton Ton Ton · Nan Nan Nan"),
        (YakuEntryTexts.AllTriplets, "P6 P6 M3 M3 M3 S2 S2 S2 · Hatsu Hatsu:c Hatsu · P3 P3 P3:c"),
        (YakuEntryTexts.ThreeConcealedTriplets, "S1 S1 P7 P7 P7 S5 S5 S5 M9 M9 M9 S8 S9"),
        (YakuEntryTexts.TripleTriplets, "S1 S1 P2 P2 P2 S2 S2 S2 M2 M2 M2 Chun Chun"),
        (YakuEntryTexts.MixedTripleSequence, "Haku Haku M4 M5 M6 P4 P5 P6 S4 S5 S6 S9 S9"),
        (YakuEntryTexts.AllTerminalsAndHonours, "Haku Haku P1 P1 P1 S9 S9 S9 Ton Ton Ton Pei Pei"),
        (YakuEntryTexts.PureStraight, "M5 M5 P1 P2 P3 P4 P5 P6 P7 P8 P9 S7 S8"),
        (YakuEntryTexts.HalfOutsideHand, "Chun Chun Sha Sha Sha P1 P2 P3 S7 S8 S9 M8 M9"),
        (YakuEntryTexts.LittleThreeDragons, "Haku Haku Hatsu Hatsu Hatsu Chun Chun Chun P2 P3 P4 M5 M6"),
        (YakuEntryTexts.ThreeKans, "S2 S2:b S2:b S2 · Hatsu Hatsu:b Hatsu:b Hatsu · P3 P3 P3:c P3:c"),
        (YakuEntryTexts.HalfFlush, "S1 S1 S3 S4 S5 S5 S5 S5 S7 S8 S9 Pei Pei"),
        (YakuEntryTexts.FullyOutsideHand, "S1 S1 P1 P2 P3 P7 P8 P9 S9 S9 S9 M1 M1"),
        (YakuEntryTexts.TwicePureDoubleSequence, "S1 S1 M2 M2 M3 M3 M4 M4 S7 S7 S8 S8 S9 · S9"),
        (YakuEntryTexts.FullFlush, "M1 M1 M2 M2 M2 M3 M4 M5 M6 M7 M8 M8 M9"),
        (YakuEntryTexts.BlessingOfHeaven, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6"),
        (YakuEntryTexts.BlessingOfEarth, "M3 M3 M5 M6 M7 P3 P3 P3 P5 P6 P7 S5 S6 · S7"),
        (YakuEntryTexts.BlessingOfMan, "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5"),
        (YakuEntryTexts.AllGreen, "Hatsu Hatsu S2 S2 S3 S3 S4 S4 S6 S6 S6 S8 S8 · Hatsu"),
        (YakuEntryTexts.BigThreeDragons, "S9 S9 Haku Haku Haku Hatsu Hatsu Hatsu Chun Chun Chun P7 P8"),
        (YakuEntryTexts.LittleFourWinds, "Ton Ton Nan Nan Nan Sha Sha Sha Pei Pei Pei S8 S9"),
        (YakuEntryTexts.AllHonours, "Chun Chun Sha Sha Sha Ton Ton Ton Haku Haku Haku Nan Nan"),
        (YakuEntryTexts.ThirteenOrphans, "M1 M1 M9 P1 P9 S1 S9 Ton Nan Sha Pei Haku Hatsu · Chun"),
        (YakuEntryTexts.NineGates, "M1 M1 M1 M2 M3 M4 M5 M6 M7 M8 M8 M9 M9 · M9"),
        (YakuEntryTexts.FourConcealedTriplets, "M2 M2 S5 S5 S5 Sha Sha Sha P2 P2 P2 P4 P4 · P4"),
        (YakuEntryTexts.AllTerminals, "M1 M1 M9 M9 M9 P1 P1 P1 S1 S1 S1 S9 S9"),
        (YakuEntryTexts.FourKans, "M3 M3:b M3:b M3 · S2 S2:b S2:b S2 · Hatsu Hatsu:b Hatsu:b Hatsu · P3 P3 P3:c P3:c"),
        (YakuEntryTexts.FourConcealedTripletsSingleWait, "Pei Pei Pei M3 M3 M3 P7 P7 P7 S6 S6 S6 Ton · Ton"),
        (YakuEntryTexts.BigFourWinds, "Ton Ton Ton Nan Nan Nan Sha Sha Sha Pei Pei Pei S1 · S1"),
        (YakuEntryTexts.TrueNineGates, "M1 M1 M1 M2 M3 M4 M5 M6 M7 M8 M9 M9 M9 · M9"),
        (YakuEntryTexts.ThirteenOrphansThirteenSidedWait, "Ton Nan Sha Pei Haku Hatsu Chun M1 M9 P1 P9 S1 S9"),
        (YakuEntryTexts.NagashiMangan, "M1 M9 · P1 P9 · S1 S9 · Ton Pei · Haku Chun"),
        (YakuEntryTexts.PureTripleSequence, "M2 M2 P2 P3 P4 P2 P3 P4 P2 P3 P4 Pei Pei · Pei"),
        (YakuEntryTexts.ThreeConsecutiveTriplets, "M2 M2 P2 P2 P2 P3 P3 P3 P4 P4 P4 S7 S8 · S9"),
        (YakuEntryTexts.FourConsecutiveTriplets, "M3 M3 M3 M4 M4 M4 M5 M5 M5 M6 M6 Hatsu Hatsu · M6"),
        (YakuEntryTexts.BigWheels, "P2 P2 P3 P3 P4 P4 P5 P5 P6 P6 P7 P7 P8 · P8"),
        (YakuEntryTexts.EightDealerWins, "M1 M1 M2 M3 M4 P2 P3 P4 S1 S2 S3 S5 S6 · S7"),
        (YakuEntryTexts.ThirteenUnconnectedTiles, "Chun Chun M2 M5 M9 P1 P9 S3 S6 S9 Ton Sha Haku · Hatsu"),
        (YakuEntryTexts.RedFive, "Haku Haku M4 rM5 M6 P5 rP5 P5#2 rS5 S6 S7 Pei Pei"),
    ];

    /// <summary>
    /// Valid entries run from 0 to Count - 1. The lookups below index the table without a check of
    /// their own, so -1 or Count throws IndexOutOfRangeException. With 61 rows the last entry is
    /// 60, and its key is 880 + 60 = 940. The number follows the table, so a row added at the end
    /// is counted by itself, but its key has to be 941 to keep the run from FirstKey unbroken.
    /// </summary>
    public static int Count => Entries.Length;

    /// <summary>The key of an entry's text.</summary>
    public static string KeyOf(int entry) => Entries[entry].Key;

    /// <summary>An entry's tiles as its text carries them, after the '^' that ends the description.</summary>
    public static string PiecesOf(int entry) => HelpYakuModel.splitChar + HelpHand.Pieces(Entries[entry].Hand);

    /// <summary>An entry's tiles as written here.</summary>
    public static string HandOf(int entry) => Entries[entry].Hand;
}
