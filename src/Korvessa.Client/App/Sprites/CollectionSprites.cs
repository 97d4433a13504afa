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

    private const float TitleSize = 24;

    /// <summary>How far the ornaments at each end of a title plate reach; the plate stretches between them.</summary>
    private const float TitleEnds = 30;

    private static readonly Vector2 TitlePlate = new(200, 44);

    /// <summary>The studs at the middle of the richer plates, which keep their shape when the plate stretches.</summary>
    private static readonly Vector2 Studs = new(10, 44);

    private static readonly string[] TitlePlates = ["plain", "bronze", "silver", "gold", "diamond"];

    private static readonly string[] StuddedPlates = ["gold", "diamond"];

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

    /// <summary>A title on its plate, which grows longer with the words so that long titles are as large as short ones.</summary>
    public static Sprite Title(int number)
    {
        var plate = TitlePlates[(number - 1) / PerClass];
        var style = plate == "gold" ? Gold(TitleSize, FontFace.SansBold) : Ivory(TitleSize, FontFace.SansBold);
        var words = Localization.GetText(ArtTexts.PlayerTitle(number));
        var width = Math.Max(TitlePlate.X, MathF.Ceiling(TextBlock.Of(words, style).Size.X) + TitleEnds * 2);
        List<Layer> layers = [Artwork.Load($"titles/{plate}").Sliced((TitleEnds, 0))];
        if (StuddedPlates.Contains(plate))
            layers.Add(
                new(Artwork.Load($"titles/{plate}-middle"), new Rect((width - Studs.X) / 2, 0, Studs.X, Studs.Y))
            );
        layers.Add(Words(words, style, new Rect(TitleEnds - 2, 8, width - TitleEnds * 2 + 4, 28)));
        return Sprite.Compose(new(width, TitlePlate.Y), layers);
    }
}
