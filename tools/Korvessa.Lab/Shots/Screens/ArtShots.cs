/*
 * Lays out the game's sprites on contact sheets, one shot for each group. A group method such as
 * Tiles returns shelves, Shelf turns sprites into a grid of images, and Sheet stacks the shelves
 * in a column and shows it. Named, Statics and Faces gather the sprites for a shelf by text name,
 * by property and by tile set.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Ui;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Rules.Scoring;
using static Korvessa.Client.App.Sprites.SpriteManager;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>Contact sheets of all the art.</summary>
internal sealed class ArtShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            Sheet("tiles", Tiles, onFelt: true),
            Sheet("calls", Calls, onFelt: true),
            Sheet("words", Words),
            Sheet("badges", Badges),
            Sheet("icons", Icons),
            Sheet("titles", Titles),
            Sheet("brand", Brand),
            new("art-backdrop", game => game.Show(new Image(Artwork.TitleBackdrop))),
        ];

    private static Node[] Tiles() =>
        [
            Shelf(10, Faces(Hai), spacing: 3),
            Shelf(13, Faces(HaiFront), spacing: 2),
            Shelf(16, Faces(HaiFace), spacing: 3),
            Shelf(10, Faces(HaiSideways), spacing: 2),
            Shelf(4, [Artwork.RiichiStick, Artwork.HonbaStick]),
        ];

    private static Node[] Calls() =>
        [
            Shelf(2, Named("chi", "pon", "kan", "reach", "ron", "tsumo")),
            Shelf(4, Named("toncha", "nancha", "shacha", "peicha", "tenpai", "noten", "tx_nagasimangan")),
            Shelf(2, SpecialRyukyokuUtil.RyukyokuSpriteStrings.Select(GetText)),
            Shelf(10, Named("scoreboard_east", "scoreboard_south", "scoreboard_west", "scoreboard_north")),
        ];

    /// <summary>
    /// Ranks count from 0, so the range gives 0 to 3.
    /// </summary>
    private static Node[] Words() =>
        [
            Shelf(2, Enum.GetValues<ManganType>().Select(GetManganTypeSprite)),
            Shelf(6, Enumerable.Range(0, 4).Select(GetRankSprite)),
            Shelf(13, Statics(typeof(Glyphs))),
            Shelf(2, Named("offerwall_coin", "offerwall_ticket")),
            Shelf(6, Named("icon_movie", "icon_movie_2", "icon_movie_3")),
        ];

    /// <summary>
    /// Each table name gives two sprites, with true and then false, so in two columns every name
    /// has a row to itself as long as neither sprite is null.
    /// </summary>
    private static Node[] Badges() =>
        [
            Shelf(5, Enumerable.Range(0, GradeCount).Select(GetGradeSprite)),
            Shelf(
                2,
                TakuNames.SelectMany(name => new[] { GetTakuImageSprite(name, true), GetTakuImageSprite(name, false) })
            ),
            Shelf(10, Enum.GetValues<GameType>().Select(GetRateIcon)),
        ];

    /// <summary>
    /// User icons count from 1, so the range runs from 1 up to and including UserIconCount. Coin
    /// appears twice among the rewards, once from the enum and once with the flag set.
    /// </summary>
    private static Node[] Icons() =>
        [
            Shelf(8, Enumerable.Range(1, UserIconCount).Select(GetUserIconSprite), spacing: 4),
            Shelf(6, [Framed(1, isPaid: false), Framed(31, isPaid: true)]),
            Shelf(
                6,
                [
                    .. Enum.GetValues<RewardType>().Select(type => GetRewardItemSprite(type)),
                    GetRewardItemSprite(RewardType.Coin, true),
                    Artwork.HanchanTicket,
                ]
            ),
            Shelf(8, Enum.GetValues<DiaryCategory>().Select(GetDiaryIcon)),
        ];

    private static Node[] Titles() => [Shelf(3, Enumerable.Range(1, UserDegreeCount).Select(GetUserDegreeSprite))];

    private static Node[] Brand()
    {
        // Kept in a variable because its last child is given a background below. TileShadow must
        // stay last in this list, or another image gets the cloth.
        var marks = Shelf(3, [Artwork.SplashBackdrop, Artwork.AppIcon, Artwork.TileShadow]);

        // The shadow lies under tiles on the cloth, and is only seen there.
        marks.Children[^1].Background = GetBackGroundSprite(0);
        return
        [
            marks,
            Shelf(4, Enumerable.Range(0, BackGroundCount).Select(GetBackGroundSprite)),
            Shelf(2, Named("logo_1_1", "logo_1_2", "logo_1_3")),
        ];
    }

    /// <summary>
    /// Takes a method instead of finished nodes, so the sprites are looked up and the nodes built
    /// when the shot runs, not when the shots are listed.
    /// </summary>
    private static Shot Sheet(string name, Func<Node[]> shelves, bool onFelt = false) =>
        new(
            $"art-{name}",
            game =>
            {
                var page = new Column(16) { Padding = 12, Background = onFelt ? GetBackGroundSprite(0) : null };
                foreach (var shelf in shelves())
                    page.Add(shelf);
                game.Show(page);
            }
        );

    /// <summary>
    /// Null sprites are dropped by OfType, so a missing one leaves no gap and the later ones move
    /// up. Seven sprites in four columns make a row of four and a row of three.
    /// </summary>
    private static Grid Shelf(int columns, IEnumerable<Sprite?> sprites, float spacing = 8)
    {
        var shelf = new Grid(columns, spacing);
        foreach (var sprite in sprites.OfType<Sprite>())
            shelf.Add(new Image(sprite));
        return shelf;
    }

    private static IEnumerable<Sprite?> Named(params string[] names) => names.Select(GetText);

    /// <summary>
    /// Reads the public properties without an instance, so the type's properties must be static. A
    /// value that is not a Sprite becomes null, and Shelf leaves it out.
    /// </summary>
    private static IEnumerable<Sprite?> Statics(Type type) =>
        type.GetProperties().Select(property => property.GetValue(null) as Sprite);

    /// <summary>
    /// Puts one Aka sprite after each suit: index 0 after Manzu, 1 after Pinzu and 2 after Souzu.
    /// The set must therefore hold at least three of them.
    /// </summary>
    private static Sprite[] Faces(HaiSprite set) =>
        [
            .. set.Manzu,
            set.Aka[0],
            .. set.Pinzu,
            set.Aka[1],
            .. set.Souzu,
            set.Aka[2],
            .. set.FanPai,
            .. set.Sangen,
            set.Back,
        ];

    /// <summary>
    /// Joins the icon and its frame in one sprite of 100 by 100, so that the pair fills a single
    /// cell of the shelf.
    /// </summary>
    private static Sprite Framed(int icon, bool isPaid) =>
        Sprite.Compose(new(100, 100), GetUserIconSprite(icon), GetIconFrame(isPaid));
}
