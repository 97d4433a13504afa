using Korvessa.Client.App.Languages;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;
using Korvessa.Rules.Wording;
using static Korvessa.Client.App.Sprites.Lettering;

namespace Korvessa.Client.App.Sprites;

/// <summary>How the grade badges and the ranked rooms' banners are made, in the current language.</summary>
internal static class BadgeSprites
{
    private const int FirstDan = 10;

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
            < FirstDan => "bronze",
            < 13 => "silver",
            < 16 => "gold",
            < 19 => "crimson",
            _ => "master",
        };
        var style = grade < 13 ? Ivory(23, FontFace.SansBold) : Gold(23, FontFace.SansBold);
        return OnPlate($"grades/{plate}", Words(GradeName(grade), style, new Rect(21, 10, 70, 28)));
    }

    /// <summary>Kyu count down from 10 to 1; dan then count up, in kanji numerals where the language has them.</summary>
    public static string GradeName(int grade)
    {
        var dan = grade - FirstDan + 1;
        return dan switch
        {
            < 1 => Localization.Format(ArtTexts.Kyu, FirstDan - grade),
            1 => Localization.GetText(ArtTexts.FirstDan),
            _ when Localization.CurrentLanguage == LANGUAGE.English => Localization.Format(ArtTexts.Dan, dan),
            _ => Localization.Format(ArtTexts.Dan, Kansuji.Of(dan)),
        };
    }

    public static Sprite Room(int index, bool coloured)
    {
        var (_, file, key) = Rooms[index];
        return OnPlate(
            coloured ? $"rooms/{file}" : "rooms/plain",
            new Layer(Artwork.Load($"rooms/{file}-scene"), new Rect(4, 0, 88, 88)),
            Text(key, Ivory(30), new Rect(98, 18, 132, 44))
        );
    }
}
