using Korvessa.Client.App.Sprites;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Table.Results;

/// <summary>The small pictures and frames that stand for a seat in the dialogs.</summary>
internal static class SeatBadges
{
    private static readonly Box OtherFace = new(Theme.Night.WithAlpha(0.55f), 12);

    public static Box RowFace(bool isUser) => isUser ? Theme.ChosenFace : OtherFace;

    public static Image Wind(Fan fan, float size) =>
        new(SpriteManager.GetWindSprite(fan)) { Width = size, Height = size };

    /// <param name="rank">From 1.</param>
    public static Image Medal(int rank, float size) =>
        new(SpriteManager.GetRankSprite(rank - 1)) { Width = size, Height = size };

    public static Image Grade(int grade, float height) =>
        new(SpriteManager.GetGradeSprite(grade)) { Height = height, Anchor = Anchor.Left };

    /// <summary>How a seat stood when the wall ran out; null when it did not, or the seat has no marker.</summary>
    public static Sprite? DrawMarker(HandResult result, int seat) =>
        result switch
        {
            { Ryukyoku: not RyukyokuType.Normal } => null,
            { NagashiManganSeats: [] } => SpriteManager.GetText(result.TenpaiSeats.Contains(seat) ? "tenpai" : "noten"),
            _ => result.NagashiManganSeats.Contains(seat) ? SpriteManager.GetText("tx_nagasimangan") : null,
        };
}
