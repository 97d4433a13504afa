using Korvessa.Client.Game.Seats;
using Korvessa.Rules.Tiles;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Client.Online.Matches;

/// <summary>Which kinds of action answer the same question.</summary>
public static class ActionGroups
{
    public static IReadOnlyList<NakiType> GetActionGroup(NakiType type) =>
        type switch
        {
            AfterNakiPass or Chi or Pon or DaiMinKan => Relay.AfterNakiActionType,
            AnKan or KaKan or TsumoAgari => Relay.BeforeNakiActionType,
            Reach or Dahai => Relay.DahaiActionType,
            Ron or RonPass => Relay.RonActionType,
            Tsumo => [Tsumo],
            _ => [],
        };

    /// <summary>What stands for a decision of this kind when its time runs out.</summary>
    public static NakiType? LimitOverNakiType(NakiType type) =>
        type switch
        {
            RonPass or Ron => RonPass,
            BeforeNakiPass or AnKan or KaKan or TsumoAgari => BeforeNakiPass,
            AfterNakiPass or Chi or Pon or DaiMinKan => AfterNakiPass,
            Dahai => Dahai,
            _ => null,
        };
}
