namespace Korvessa.Client.Help.Yaku;

/// <summary>The example hands of the yaku dictionary, in its order, written as <see cref="HelpHand"/> reads them.</summary>
public static class HelpYakuExamples
{
    /// <summary>The key of the first entry's text; the others follow it.</summary>
    public const int FirstKey = 880;

    private static readonly string[] Hands =
    [
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5",
        "M1 M1 M2 M3 M4 P2 P3 P4 S1 S2 S3 S5 S6 · S7",
        "P2 P2 M2 M2 M3 M3 M4 M4 S1 S2 S3 S5 S6",
        "Haku Haku Haku",
        "Hatsu Hatsu Hatsu",
        "Chun Chun Chun",
        "Ton Ton Ton",
        "Nan Nan Nan",
        "Sha Sha Sha",
        "Pei Pei Pei",
        "S2 S2:c S2:c S2",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6",
        "M1:b M1:b M5 M1:b M1:b M1:b M1:b",
        "M1:b M1:b M5 M1:b M1:b M1:b M1:b · M1:b M1:b P5 M1:b M1:b M1:b M1:b",
        "· M1:b M5 M5 M1:b M1:b M1:b",
        "· M1:b M5 M5 M1:b M1:b M1:b · M1:b M1:b P5 P5 M1:b M1:b M1:b",
        "Ton Ton S3 S3 S3 M7 M8 M9 P3 P3 P3 M1 M2",
        "Pei Pei M1 M1 M5 M5 P7 P7 S6 S6 S8 S8 Chun · Chun",
        "Ton Ton Ton · Nan Nan Nan",
        "P6 P6 M3 M3 M3 S2 S2 S2 · Hatsu Hatsu:c Hatsu · P3 P3 P3:c",
        "S1 S1 P7 P7 P7 S5 S5 S5 M9 M9 M9 S8 S9",
        "S1 S1 P2 P2 P2 S2 S2 S2 M2 M2 M2 Chun Chun",
        "Haku Haku M4 M5 M6 P4 P5 P6 S4 S5 S6 S9 S9",
        "Haku Haku P1 P1 P1 S9 S9 S9 Ton Ton Ton Pei Pei",
        "M5 M5 P1 P2 P3 P4 P5 P6 P7 P8 P9 S7 S8",
        "Chun Chun Sha Sha Sha P1 P2 P3 S7 S8 S9 M8 M9",
        "Haku Haku Hatsu Hatsu Hatsu Chun Chun Chun P2 P3 P4 M5 M6",
        "S2 S2:b S2:b S2 · Hatsu Hatsu:b Hatsu:b Hatsu · P3 P3 P3:c P3:c",
        "S1 S1 S3 S4 S5 S5 S5 S5 S7 S8 S9 Pei Pei",
        "S1 S1 P1 P2 P3 P7 P8 P9 S9 S9 S9 M1 M1",
        "S1 S1 M2 M2 M3 M3 M4 M4 S7 S7 S8 S8 S9 · S9",
        "M1 M1 M2 M2 M2 M3 M4 M5 M6 M7 M8 M8 M9",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5 · S6",
        "M3 M3 M5 M6 M7 P3 P3 P3 P5 P6 P7 S5 S6 · S7",
        "M2 M2 M4 M5 M6 P2 P2 P2 P4 P5 P6 S4 S5",
        "Hatsu Hatsu S2 S2 S3 S3 S4 S4 S6 S6 S6 S8 S8 · Hatsu",
        "S9 S9 Haku Haku Haku Hatsu Hatsu Hatsu Chun Chun Chun P7 P8",
        "Ton Ton Nan Nan Nan Sha Sha Sha Pei Pei Pei S8 S9",
        "Chun Chun Sha Sha Sha Ton Ton Ton Haku Haku Haku Nan Nan",
        "M1 M1 M9 P1 P9 S1 S9 Ton Nan Sha Pei Haku Hatsu · Chun",
        "M1 M1 M1 M2 M3 M4 M5 M6 M7 M8 M8 M9 M9 · M9",
        "M2 M2 S5 S5 S5 Sha Sha Sha P2 P2 P2 P4 P4 · P4",
        "M1 M1 M9 M9 M9 P1 P1 P1 S1 S1 S1 S9 S9",
        "M3 M3:b M3:b M3 · S2 S2:b S2:b S2 · Hatsu Hatsu:b Hatsu:b Hatsu · P3 P3 P3:c P3:c",
        "Pei Pei Pei M3 M3 M3 P7 P7 P7 S6 S6 S6 Ton · Ton",
        "Ton Ton Ton Nan Nan Nan Sha Sha Sha Pei Pei Pei S1 · S1",
        "M1 M1 M1 M2 M3 M4 M5 M6 M7 M8 M9 M9 M9 · M9",
        "Ton Nan Sha Pei Haku Hatsu Chun M1 M9 P1 P9 S1 S9",
        "M1 M9 · P1 P9 · S1 S9 · Ton Pei · Haku Chun",
        "M2 M2 P2 P3 P4 P2 P3 P4 P2 P3 P4 Pei Pei · Pei",
        "M2 M2 P2 P2 P2 P3 P3 P3 P4 P4 P4 S7 S8 · S9",
        "M3 M3 M3 M4 M4 M4 M5 M5 M5 M6 M6 Hatsu Hatsu · M6",
        "P2 P2 P3 P3 P4 P4 P5 P5 P6 P6 P7 P7 P8 · P8",
        "M1 M1 M2 M3 M4 P2 P3 P4 S1 S2 S3 S5 S6 · S7",
        "Chun Chun M2 M5 M9 P1 P9 S3 S6 S9 Ton Sha Haku · Hatsu",
        "Haku Haku M4 rM5 M6 P5 rP5 P5#2 rS5 S6 S7 Pei Pei",
    ];

    public static int Count => Hands.Length;

    /// <summary>The key of an entry's text.</summary>
    public static string KeyOf(int entry) => $"{FirstKey + entry}";

    /// <summary>An entry's tiles as its text carries them, after the '^' that ends the description.</summary>
    public static string PiecesOf(int entry) => HelpYakuModel.splitChar + HelpHand.Pieces(Hands[entry]);

    /// <summary>An entry's tiles as written here.</summary>
    public static string HandOf(int entry) => Hands[entry];
}
