using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;
using static Korvessa.Client.App.Sprites.Lettering;

namespace Korvessa.Client.App.Sprites;

/// <summary>
/// The player icons and titles. Both are numbered from 1 and come eight to a class: plain, bronze, silver, gold and
/// diamond. The numbers are stored and sent, so new ones go at the end.
/// </summary>
internal static class CollectionSprites
{
    private const int PerClass = 8;

    private static readonly string[] TitlePlates = ["plain", "bronze", "silver", "gold", "diamond"];

    // csharpier-ignore
    private static readonly string[] Crests =
    [
        "cherry", "plum", "tomoe", "mountain", "fan", "waves", "moon", "ginkgo",
        "bamboo", "bell", "diamonds", "gourd", "pine", "well", "plover", "feathers",
        "bellflower", "maple", "snow", "treasures", "tortoise", "dragonfly", "gate", "rabbit",
        "chrysanthemum", "wisteria", "butterfly", "lantern", "carp", "cat", "fox", "lotus",
        "crane", "thunder", "wheel", "daruma", "helmet", "owl", "jewel", "peacock",
    ];

    public static int IconCount => Crests.Length;

    public static int TitleCount => TitlePlates.Length * PerClass;

    public static Sprite Icon(int number) => Artwork.Load($"crests/{Crests[number - 1]}");

    public static Sprite Title(int number)
    {
        var plate = TitlePlates[(number - 1) / PerClass];
        var style = plate == "gold" ? Gold(19, FontFace.SansBold) : Ivory(19, FontFace.SansBold);
        return OnPlate($"titles/{plate}", Text(ArtTexts.PlayerTitle(number), style, new Rect(28, 8, 144, 28)));
    }
}
