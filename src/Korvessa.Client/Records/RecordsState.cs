using Korvessa.Client.App;
using Korvessa.Client.Records.Tv;
using Korvessa.Protocol.Wire;

namespace Korvessa.Client.Records;

/// <summary>
/// What the records scene keeps for the signed-in account while the game runs: where the next visit begins, and the
/// record TV's lists and choices. A copy of another account, restored or brought by a transfer, starts without them.
/// </summary>
public sealed class RecordsState
{
    private const int TvLists = 3;

    public static RecordsState Current => ClientScopes.Account.Get<RecordsState>();

    /// <summary>The panel with which the next visit begins.</summary>
    public RecordPanel FirstPanel { get; set; }

    /// <summary>The list that the record TV opens on.</summary>
    public TvTabType TvTab { get; set; } = TvTabType.yaku;

    /// <summary>The last good reply of each of the record TV's lists.</summary>
    public MessagePackObjectBase?[] TvReplies { get; } = new MessagePackObjectBase?[TvLists];

    /// <summary>The warning about records from a newer app has not been shown yet.</summary>
    public bool VersionWarningDue { get; set; } = true;

    /// <summary>The hand being watched on the record TV may be shared.</summary>
    public bool ShareActive { get; set; }
}
