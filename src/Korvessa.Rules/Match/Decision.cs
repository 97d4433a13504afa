using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Match;

/// <summary>A legal answer, with the table's own tiles in place of their ids.</summary>
/// <param name="Hai">The tile discarded or won on. A riichi without one is declared but not yet played.</param>
/// <param name="Meld">The meld as it will lie on the table.</param>
internal sealed record Decision(NakiType Type, IHai? Hai = null, IMentsu? Meld = null)
{
    /// <summary>A declared riichi is taken back.</summary>
    public static Decision Withdrawal { get; } = new(NakiType.BeforeNakiPass);

    public bool BelongsInRecord =>
        this is not ({ Type: NakiType.Reach, Hai: null } or { Type: NakiType.AgaridomeYes or NakiType.AgaridomeNo });
}
