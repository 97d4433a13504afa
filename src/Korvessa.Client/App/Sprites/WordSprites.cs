/*
 * Turns a picture's name into a finished sprite by pairing a text key with a lettering style and a
 * backing. SpriteManager.GetText finds the recipe in Recipes, runs it on the first request in a
 * language and keeps the result, so nothing here stores a sprite. The recipes lead through small
 * builders, one for each kind of picture, which end in OnStroke, OnPlate, Bare or OverTagline.
 * Limits is read by position, as an offset from ManganType.Mangan, so its order must follow that
 * enum: offset 3 gives "sanbaiman".
 */
using System.Numerics;
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;
using Korvessa.Rules.Scoring;
using static Korvessa.Client.App.Sprites.Lettering;

namespace Korvessa.Client.App.Sprites;

/// <summary>How each word picture is made, in the current language.</summary>
internal static class WordSprites
{
    /// <summary>The limit labels' names, from mangan up.</summary>
    public static readonly string[] Limits =
    [
        "mangan",
        "haneman",
        "baiman",
        "sanbaiman",
        "kazoeyakuman",
        "yakuman",
        "daburuyakuman",
    ];

    /// <summary>
    /// Keys must be lower case, because GetText lowers the requested name before it looks here.
    /// Some names are put together by SpriteManager: rank 0 asks for "rank1" and a seat wind for
    /// "scoreboard_" plus its name, so renaming such a key makes the lookup return null. The values
    /// are functions so that the words are drawn in the language current at the request, not when
    /// this table is built.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Sprite>> Recipes = new Dictionary<string, Func<Sprite>>
    {
        ["chi"] = () => Call(ArtTexts.Chi, stroke: 0x3FB45C),
        ["pon"] = () => Call(ArtTexts.Pon, stroke: 0x3C86E8),
        ["kan"] = () => Call(ArtTexts.Kan, stroke: 0x9A5BE0),
        ["reach"] = () => Call(ArtTexts.Reach, stroke: 0xF58A22),
        ["ron"] = () => Win(ArtTexts.Ron),
        ["tsumo"] = () => Win(ArtTexts.Tsumo),

        ["ryukyoku"] = () => Banner(ArtTexts.Ryukyoku),
        ["tx_kyuusyukyuuhai"] = () => Banner(ArtTexts.KyushuKyuhai),
        ["tx_santyaho-"] = () => Banner(ArtTexts.TripleRon),
        ["tx_su-hu-renda"] = () => Banner(ArtTexts.SufuRenda),
        ["tx_su-kaikan"] = () => Banner(ArtTexts.SukanNagare),
        ["tx_yoninri-ti"] = () => Banner(ArtTexts.FourReach),

        ["tenpai"] = () => Marker(ArtTexts.Tenpai, "lit", Engraved(22)),
        ["noten"] = () => Marker(ArtTexts.Noten, "unlit", Ivory(22, FontFace.SansBold)),
        ["tx_nagasimangan"] = () => Marker(ArtTexts.NagashiMangan, "lit", Engraved(22)),

        ["mangan"] = () => Limit(ScoreTexts.Mangan),
        ["haneman"] = () => Limit(ScoreTexts.Haneman),
        ["baiman"] = () => Limit(ScoreTexts.BaiMan),
        ["sanbaiman"] = () => Limit(ScoreTexts.SanBaiMan),
        ["kazoeyakuman"] = () => Yakuman(ScoreTexts.KazoeYakuman),
        ["yakuman"] = () => Yakuman(ScoreTexts.Yakuman),
        ["daburuyakuman"] = () => Yakuman(ScoreTexts.DoubleYakuman),

        ["toncha"] = () => Seat(ArtTexts.EastSeat),
        ["nancha"] = () => Seat(ArtTexts.SouthSeat),
        ["shacha"] = () => Seat(ArtTexts.WestSeat),
        ["peicha"] = () => Seat(ArtTexts.NorthSeat),
        ["scoreboard_east"] = () => Wind(ArtTexts.EastMark, "dealer"),
        ["scoreboard_south"] = () => Wind(ArtTexts.SouthMark, "wind"),
        ["scoreboard_west"] = () => Wind(ArtTexts.WestMark, "wind"),
        ["scoreboard_north"] = () => Wind(ArtTexts.NorthMark, "wind"),

        ["rank1"] = () => Medal(ArtTexts.First, 1),
        ["rank2"] = () => Medal(ArtTexts.Second, 2),
        ["rank3"] = () => Medal(ArtTexts.Third, 3),
        ["rank4"] = () => Medal(ArtTexts.Fourth, 4),

        ["logo_1_1"] = () => OverTagline(Artwork.Logo),
        ["logo_1_2"] = () => OverTagline(Artwork.Wordmark),
        ["logo_1_3"] = Tagline,
    };

    private static Sprite Call(string key, int stroke) => OnStroke(key, Color.Hex(stroke), Ivory(76).Edged(0x141C28));

    private static Sprite Win(string key) => OnStroke(key, Color.Hex(0xE8432A), Gold(82).Edged(0x3A0D06));

    /// <summary>
    /// One stroke picture serves every call and win, coloured by the tint. The rotation is set on
    /// the text layer alone, so the words tilt while the stroke stays level.
    /// </summary>
    private static Sprite OnStroke(string key, Color stroke, TextStyle style) =>
        Sprite.Compose(
            new(320, 140),
            new Layer(Artwork.Load("plates/stroke")) { Tint = stroke },
            Text(key, style, new Rect(40, 18, 236, 100)) with
            {
                Rotation = -3,
            }
        );

    private static Sprite Banner(string key) =>
        OnPlate("plates/banner", Text(key, Ivory(46) with { Tracking = 0.05f }, new Rect(50, 14, 300, 68)));

    private static Sprite Marker(string key, string plate, TextStyle style) =>
        OnPlate($"plates/{plate}", Text(key, style, new Rect(8, 4, 104, 36)));

    private static Sprite Limit(string key) => Bare(key, Gold(46), new(240, 72));

    /// <summary>
    /// The shadow is set on the style that Edged returns, so the words keep both the edge and the
    /// glow.
    /// </summary>
    private static Sprite Yakuman(string key) =>
        Bare(key, Gold(50).Edged(0x7A1A0E) with { Shadow = new(Color.Hex(0xFF5A30), 9) }, new(240, 72));

    private static Sprite Seat(string key) => Bare(key, Ivory(28).Edged(0x141C28), new(100, 44));

    /// <summary>Words on nothing, with a margin for their edge and glow.</summary>
    private static Sprite Bare(string key, TextStyle style, Vector2 size) =>
        Sprite.Compose(size, Text(key, style, new Rect(Vector2.Zero, size).Deflate((8, 4))));

    private static Sprite Wind(string key, string plate) =>
        OnPlate($"plates/{plate}", Text(key, Ivory(27), new Rect(4, 4, 32, 32)));

    /// <summary>
    /// The place counts from 1 and is also the name of the picture behind the words, so place 2
    /// loads "ranks/2".
    /// </summary>
    private static Sprite Medal(string key, int place) =>
        OnPlate($"ranks/{place}", Text(key, Engraved(24), new Rect(12, 16, 40, 32)));

    private static Sprite Tagline() =>
        Bare(ArtTexts.Tagline, new TextStyle(13, Color.Hex(0xE2B857)) { Tracking = 0.23f }, new(340, 28));

    /// <summary>
    /// Stacks a picture above the tagline. The canvas is as wide as the tagline and as high as both
    /// together: a picture of 300 by 200 over the tagline's 340 by 28 gives 340 by 228, with the
    /// picture 20 in from the left. A picture wider than the tagline would reach past both sides.
    /// </summary>
    private static Sprite OverTagline(Sprite picture)
    {
        var tagline = Tagline();
        var top = new Rect(0, 0, tagline.Size.X, picture.Size.Y);
        return Sprite.Compose(
            new(top.Width, top.Height + tagline.Size.Y),
            new Layer(picture, top.Centered(picture.Size)),
            new Layer(tagline, new Rect(new(0, top.Bottom), tagline.Size))
        );
    }
}
