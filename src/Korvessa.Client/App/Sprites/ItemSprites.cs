/*
 * Two tables lead from a picture's name to a function that builds it, and the private helpers
 * below them do the composing through Lettering. The tables hold functions because lettered
 * pictures look up their words when they are built: a call after a change of language gets the new
 * words, while a stored sprite would keep the old ones. Nothing is cached here, so a caller that
 * needs the same picture often should keep it.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Text;
using static Korvessa.Client.App.Sprites.Lettering;

namespace Korvessa.Client.App.Sprites;

/// <summary>How the pictures of rewards, of the offers that earn them and of button faces are made.</summary>
internal static class ItemSprites
{
    /// <summary>
    /// These values are lookup keys, not file names: "image_item_1" leads to "rewards/icon-points".
    /// </summary>
    public const string TicketPiece = "ticket_piece";
    public const string Ticket = "ticket_rewardicon";
    public const string Coin = "coin";
    public const string IconPoint = "image_item_1";
    public const string DegreePoint = "image_item_2";
    public const string FreeTime = "image_item_3";
    public const string BoostTime = "image_item_4";
    public const string Degree = "image_item_5_1";
    public const string PassPoints = "image_item_tp";

    public static readonly IReadOnlyDictionary<string, Func<Sprite>> Rewards = new Dictionary<string, Func<Sprite>>
    {
        [TicketPiece] = () => Item("ticket-piece"),
        [Ticket] = () => Item("ticket"),
        [Coin] = () => Item("coin"),
        [IconPoint] = () => Item("icon-points"),
        [DegreePoint] = () => Item("title-points"),
        [FreeTime] = () => OnPlate("rewards/free-time", Text(ArtTexts.Free, Ivory(25), new Rect(17, 29, 62, 32))),
        [BoostTime] = () => Item("boost-time"),
        [Degree] = () => OnPlate("rewards/title", Text(ArtTexts.Title, Gold(25), new Rect(18, 31, 60, 32))),
        [PassPoints] = () => Item("pass-points"),
    };

    /// <summary>What is asked for by name like a word picture.</summary>
    public static readonly IReadOnlyDictionary<string, Func<Sprite>> Controls = new Dictionary<string, Func<Sprite>>
    {
        ["icon_movie"] = () => Video(Prize("ticket-piece", x: 12), Prize("coin", x: 48)),
        ["icon_movie_2"] = () => Video(Prize("coin", x: 48)),
        ["icon_movie_3"] = () => Video(Prize("ticket-piece", x: 48)),
        ["offerwall_coin"] = () => Offers("coins", ArtTexts.CoinOffers),
        ["offerwall_ticket"] = () => Offers("ticket", ArtTexts.TicketOffers),
        ["bt_3_1"] = () => Button(lit: false),
        ["bt_3_2"] = () => Button(lit: false),
        ["bt_3_3"] = () => Button(lit: true),
        ["bt_4_1"] = () => Button(lit: true),
        ["bt_4_2"] = () => Button(lit: false),
        ["bt_5_1"] = () => Button(lit: false),
        ["bt_5_2"] = () => Button(lit: true),
        ["bt_8_1"] = () => Button(lit: false),
        ["bt_8_2"] = () => Button(lit: true),
    };

    public static Sprite Item(string file) => Artwork.Load($"rewards/{file}");

    /// <summary>
    /// Prizes are laid in the order given. With x at 12 and 48 and a width of 48, they span 12 to
    /// 60 and 48 to 96, so the second covers 12 units of the first.
    /// </summary>
    private static Sprite Video(params Layer[] prizes) => OnPlate("rewards/video", prizes);

    private static Layer Prize(string file, float x) => new(Item(file), new Rect(x, 48, 48, 48));

    /// <summary>
    /// The prize ends at 70 and the words start at 76; a long translation is shrunk to the 206 by
    /// 40 space.
    /// </summary>
    private static Sprite Offers(string prize, string key) =>
        OnPlate(
            "rewards/offers",
            new Layer(Item(prize), new Rect(10, 6, 60, 60)),
            Text(key, Ivory(19, FontFace.SansBold), new Rect(76, 16, 206, 40))
        );

    /// <summary>
    /// Slicing keeps a border of 12 in shape while the middle stretches, so one plate serves
    /// buttons of different sizes.
    /// </summary>
    private static Sprite Button(bool lit) => Artwork.Load(lit ? "plates/lit" : "plates/unlit").Sliced(12);
}
