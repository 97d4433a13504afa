using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;
using static Korvessa.Client.App.Sprites.Lettering;

namespace Korvessa.Client.App.Sprites;

/// <summary>How the grade badges and the ranked rooms' banners are made, in the current language.</summary>
internal static class BadgeSprites
{
    /// <summary>The ranked rooms from the lowest up, each under the name that the server gives it.</summary>
    public static readonly (string Name, string File, string Key)[] Rooms =
    [
        ("初心者卓", "beginner", ArtTexts.BeginnerRoom),
        ("初級卓", "novice", ArtTexts.NoviceRoom),
        ("中級卓", "middle", ArtTexts.MiddleRoom),
        ("上級卓", "upper", ArtTexts.UpperRoom),
        ("段位卓", "master", ArtTexts.MasterRoom),
    ];

    public static Sprite Grade(int grade)
    {
        var plate = grade switch
        {
            < 4 => "jade",
            < 7 => "indigo",
            < GradeName.FirstDan => "bronze",
            < 13 => "silver",
            < 16 => "gold",
            < 19 => "crimson",
            _ => "master",
        };
        var style = grade < 13 ? Ivory(23, FontFace.SansBold) : Gold(23, FontFace.SansBold);
        return OnPlate($"grades/{plate}", Words(GradeName.Of(grade), style, new Rect(21, 10, 70, 28)));
    }

    public static Sprite Room(int index, bool coloured)
    {
        var (_, file, key) = Rooms[index];
        return OnPlate(
            coloured ? $"rooms/{file}" : "rooms/plain",
            new Layer(Artwork.Load($"rooms/{file}-scene"), new Rect(4, 0, 88, 88)),
            Text(key, Ivory(28), new Rect(102, 18, 124, 44))
        );
    }
}
