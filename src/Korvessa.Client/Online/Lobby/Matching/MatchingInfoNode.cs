/*
 * Builds the row once, in the constructor: banner left, facts right. A room that is closed or asks
 * for neither rate nor grade gets Description, any other gets Conditions, and the fee follows for
 * open rooms only.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Online.Lobby.Home;
using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>One room of the list: its banner and fee, and its conditions or else its description.</summary>
internal sealed class MatchingInfoNode : Row
{
    public MatchingInfoNode(MstRoomDto room, GameType gameType, bool isOwn)
        : base(spacing: 12)
    {
        (Background, Padding, MinHeight) = (isOwn ? Theme.ChosenFace : Theme.CardFace, 12, 104);
        var isOpen = room.active == 1;
        var banner = new Image(SpriteManager.GetTakuImageSprite(room.name, color: true)) { Width = 180, Height = 66 };
        var facts = new Column(6) { Grow = 1, Justify = Align.Center };
        // Tested first, so a closed room with a rate limit shows its text and not the limit.
        if (!isOpen)
            facts.Add(Description(room, MatchingTexts.InPreparation));
        else if (room is { rate: < 1, grade: < 1 })
            facts.Add(Description(room, MatchingTexts.NoConditions));
        else
            facts.Add(Conditions(room, gameType));
        if (isOpen && room.need_coin > 0)
            facts.Add(new CoinLabel(Theme.Muted) { Amount = room.need_coin });
        banner.Alpha = isOpen ? 1 : 0.4f;
        Add([banner, facts]);
    }

    private static CaptionLabel Description(MstRoomDto room, Caption fallback)
    {
        // A missing list, or one too short for the language's index, gives null and so the
        // fallback.
        var words = room.deses?.ElementAtOrDefault((int)Localization.CurrentLanguage);
        return new(string.IsNullOrEmpty(words) ? fallback : Caption.Plain(words), Theme.Muted) { Align = Align.Center };
    }

    private static Row Conditions(MstRoomDto room, GameType gameType)
    {
        // At least one is true, since the constructor sends rooms with both below 1 to
        // Description. Rate 1500 with grade 0 shows the rate alone, without a joining word.
        var (hasRate, hasGrade) = (room.rate > 0, room.grade > 0);
        var row = new Row(6) { Justify = Align.Center };
        row.Add([
            hasRate ? new RateLabel(16).Show(gameType, room.rate) : null,
            hasRate && hasGrade
                ? new CaptionLabel(room.is_or == 1 ? MatchingTexts.Either : MatchingTexts.Both, Theme.Small)
                : null,
            hasGrade ? new Image(SpriteManager.GetGradeSprite(room.grade)) { Width = 79, Height = 34 } : null,
        ]);
        return row;
    }
}
