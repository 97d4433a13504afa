using Korvessa.Engine.Graphics;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.App.Sprites;

/// <summary>A set of tile pictures: every face's markings on one kind of body. The lists go by number, from 0.</summary>
public sealed class HaiSprite
{
    private const string Blank = "5z";

    /// <param name="body">The body's file; its back is the file with "-back" added.</param>
    /// <param name="height">The body's height. All are 60 wide.</param>
    /// <param name="faceTop">Where on the body the face begins.</param>
    internal HaiSprite(string body, float height, float faceTop)
    {
        var blank = Artwork.Load($"tiles/{body}");
        Back = Artwork.Load($"tiles/{body}-back");
        Manzu = Run('m', 1, 9);
        Pinzu = Run('p', 1, 9);
        Souzu = Run('s', 1, 9);
        FanPai = Run('z', 1, 4);
        Sangen = Run('z', 5, 3);
        Aka = [Marked("0m"), Marked("0p"), Marked("0s")];

        Sprite[] Run(char suit, int first, int count) =>
            [.. Enumerable.Range(first, count).Select(number => Marked($"{number}{suit}"))];

        Sprite Marked(string tile) =>
            tile == Blank
                ? blank
                : Sprite.Compose(
                    new(60, height),
                    blank,
                    new Layer(Artwork.Load($"tiles/marks/{tile}"), new Rect(0, faceTop, 60, 80))
                );
    }

    public Sprite Back { get; }

    public IReadOnlyList<Sprite> Manzu { get; }

    public IReadOnlyList<Sprite> Pinzu { get; }

    public IReadOnlyList<Sprite> Souzu { get; }

    public IReadOnlyList<Sprite> FanPai { get; }

    public IReadOnlyList<Sprite> Sangen { get; }

    /// <summary>The red fives, by suit.</summary>
    public IReadOnlyList<Sprite> Aka { get; }

    /// <summary>A tile's face. A tile of no known suit shows its back.</summary>
    public Sprite Of(IHai hai) =>
        hai.HaiType switch
        {
            HaiType.Manzu or HaiType.Pinzu or HaiType.Souzu when hai.IsAka => Aka[(int)hai.HaiType],
            HaiType.Manzu => Manzu[hai.Number - 1],
            HaiType.Pinzu => Pinzu[hai.Number - 1],
            HaiType.Souzu => Souzu[hai.Number - 1],
            HaiType.FanPai => FanPai[hai.Number - 1],
            HaiType.Sangen => Sangen[hai.Number - 1],
            _ => Back,
        };
}
