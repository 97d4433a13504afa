using Korvessa.Engine.Graphics;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.App.Sprites;

/// <summary>A set of tile pictures: every face's markings on one kind of body. The lists go by number, from 0.</summary>
public sealed class HaiSprite
{
    private const string Blank = "5z";

    private static readonly Vector2 FaceSize = new(60, 80);

    /// <param name="body">The body's file.</param>
    /// <param name="back">The file of the body turned over.</param>
    /// <param name="faceCenter">Where on the body the middle of the face is.</param>
    /// <param name="turn">The angle of the markings, in degrees.</param>
    internal HaiSprite(string body, string back, Vector2 faceCenter, float turn = 0)
    {
        var blank = Artwork.Load($"tiles/{body}");
        var face = new Rect(faceCenter - FaceSize / 2, FaceSize);
        Back = Artwork.Load($"tiles/{back}");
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
                    blank.Size,
                    blank,
                    new Layer(Artwork.Load($"tiles/marks/{tile}"), face) { Rotation = turn }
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
