using Korvessa.Client.App.Languages;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Engine.Graphics;
using Korvessa.Protocol.Progression;
using Korvessa.Rules;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.App.Sprites;

/// <summary>
/// The pictures that are picked at run time. One with words is lettered in the current language when it is first asked
/// for, and the same sprite is given from then on. Main thread only.
/// </summary>
public static class SpriteManager
{
    /// <summary>10 kyu is grade 0, and 10 dan the last.</summary>
    public const int GradeCount = 20;

    private static readonly string[] Cloths = ["felt", "indigo", "wine"];
    private static readonly string[] Winds = ["east", "south", "west", "north"];

    // Drawn sprites by name and language: a cache of results that never change, emptied with the engine host's device.
    private static readonly Dictionary<(string Name, LANGUAGE Language), Sprite> Made = [];

    /// <summary>Tiles that stand, as in a hand: 60 by 90, with their top edge showing.</summary>
    public static HaiSprite Hai { get; } = new("standing", "standing-back", faceCenter: new(30, 50));

    /// <summary>Tiles that lie face up, as in a meld: 60 by 90, with their near edge showing.</summary>
    public static HaiSprite HaiFront { get; } = new("lying", "lying-back", faceCenter: new(30, 40));

    /// <summary>Lying tiles turned a quarter, as a called tile is.</summary>
    public static HaiSprite HaiSideways { get; } = new("sideways", "sideways-back", faceCenter: new(40, 30), turn: -90);

    /// <summary>The textures of 3D tiles: 60 by 80, filled to the corners.</summary>
    public static HaiSprite HaiFace { get; } = new("face", "face-back", faceCenter: new(30, 40));

    /// <summary>The names of the word pictures.</summary>
    public static IReadOnlyList<string> LocalizedTextSpriteName { get; } = [.. WordSprites.Recipes.Keys];

    /// <summary>The ranked rooms' names, from the lowest room up.</summary>
    public static IReadOnlyList<string> TakuNames { get; } = [.. BadgeSprites.Rooms.Select(room => room.Name)];

    public static int BackGroundCount => Cloths.Length;

    public static int UserIconCount => CollectionSprites.IconCount;

    public static int UserDegreeCount => CollectionSprites.TitleCount;

    /// <summary>The word picture or control picture of that name, in any case; null when there is none.</summary>
    public static Sprite? GetText(string name)
    {
        name = name.ToLowerInvariant();
        var recipe = WordSprites.Recipes.GetValueOrDefault(name) ?? ItemSprites.Controls.GetValueOrDefault(name);
        return recipe is null ? null : Kept(name, recipe);
    }

    /// <summary>A seat wind's small plate.</summary>
    public static Sprite? GetWindSprite(Fan fan) => GetText($"scoreboard_{Winds[(int)fan]}");

    /// <summary>The medal of a finishing rank counted from 0; null when there is no such rank.</summary>
    public static Sprite? GetRankSprite(int rank) => GetText($"rank{rank + 1}");

    /// <summary>A limit's label; null for a hand below mangan.</summary>
    public static Sprite? GetManganTypeSprite(ManganType manganType) =>
        WordSprites.Limits.ElementAtOrDefault(manganType - ManganType.Mangan) is { } name ? GetText(name) : null;

    /// <summary>A grade's badge. An unknown grade gets the last.</summary>
    public static Sprite GetGradeSprite(int grade)
    {
        var known = grade is >= 0 and < GradeCount ? grade : GradeCount - 1;
        return Kept($"grade_{known}", () => BadgeSprites.Grade(known));
    }

    /// <summary>A player icon by its number from 1. An unknown number gets the first.</summary>
    public static Sprite GetUserIconSprite(int num) => CollectionSprites.Icon(KnownOrFirst(num, UserIconCount));

    /// <summary>A player title's plate by its number from 1. An unknown number gets the first.</summary>
    public static Sprite GetUserDegreeSprite(int num)
    {
        var known = KnownOrFirst(num, UserDegreeCount);
        return Kept($"userdegree_{known}", () => CollectionSprites.Title(known));
    }

    /// <summary>The ring to lay over a player icon, at the icon's own size.</summary>
    public static Sprite GetIconFrame(bool isPaid) => Artwork.Load(isPaid ? "frames/paid" : "frames/free");

    /// <summary>A reward's picture. With <paramref name="otherType"/>, coins are a pile in place of a single one.</summary>
    public static Sprite GetRewardItemSprite(RewardType type, bool otherType = false) =>
        type switch
        {
            RewardType.Ticket or RewardType.HanchanTicket => GetRewardItemFromName(ItemSprites.Ticket),
            RewardType.Coin when otherType => ItemSprites.Item("coins"),
            RewardType.Coin => GetRewardItemFromName(ItemSprites.Coin),
            RewardType.Icon => GetUserIconSprite(1),
            RewardType.IconPoint => GetRewardItemFromName(ItemSprites.IconPoint),
            RewardType.Degree => GetRewardItemFromName(ItemSprites.Degree),
            RewardType.DegreePoint => GetRewardItemFromName(ItemSprites.DegreePoint),
            RewardType.FreeTimeTicket => GetRewardItemFromName(ItemSprites.FreeTime),
            RewardType.TPUpTimeTicket => GetRewardItemFromName(ItemSprites.BoostTime),
            RewardType.BattlePassRate => GetRewardItemFromName(ItemSprites.PassPoints),
            _ => GetRewardItemFromName(ItemSprites.TicketPiece),
        };

    /// <summary>The reward picture of that name. An unknown name gets the ticket piece.</summary>
    public static Sprite GetRewardItemFromName(string name) =>
        ItemSprites.Rewards.TryGetValue(name, out var recipe)
            ? Kept(name, recipe)
            : GetRewardItemFromName(ItemSprites.TicketPiece);

    /// <summary>A ranked room's banner by one of <see cref="TakuNames"/>. An unknown name gets the lowest room's.</summary>
    public static Sprite GetTakuImageSprite(string? name, bool color)
    {
        var index = Math.Max(0, Array.FindIndex(BadgeSprites.Rooms, room => room.Name == name));
        return Kept($"taku_{(color ? 2 : 1)}_{index}", () => BadgeSprites.Room(index, color));
    }

    public static Sprite GetRateIcon(GameType gameType) =>
        Artwork.Load(
            gameType switch
            {
                GameType.Hanchan => "rates/half",
                GameType.SanmaHanchan => "rates/three",
                _ => "rates/east",
            }
        );

    /// <summary>A diary category's icon; null for none and for all.</summary>
    public static Sprite? GetDiaryIcon(DiaryCategory diaryCategory) =>
        diaryCategory switch
        {
            DiaryCategory.AppUse => Artwork.Load("diary/days"),
            DiaryCategory.CpuGame => Artwork.Load("diary/computer"),
            DiaryCategory.Yakuman => Artwork.Load("diary/yakuman"),
            DiaryCategory.GetsureiKai => Artwork.Load("diary/tournament"),
            DiaryCategory.FreeGame => Artwork.Load("diary/online"),
            _ => null,
        };

    /// <summary>The table's cloth for the background setting. An unknown setting gets the first.</summary>
    public static Sprite GetBackGroundSprite(int setting) =>
        Artwork.Load($"table/{Cloths.ElementAtOrDefault(setting) ?? Cloths[0]}");

    internal static void ResetStatics() => Made.Clear();

    private static int KnownOrFirst(int number, int count) => number >= 1 && number <= count ? number : 1;

    private static Sprite Kept(string name, Func<Sprite> make)
    {
        var key = (name, Localization.CurrentLanguage);
        if (!Made.TryGetValue(key, out var sprite))
            Made[key] = sprite = make();
        return sprite;
    }
}
