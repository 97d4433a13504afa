namespace Korvessa.Client.Debug;

/// <summary>
/// What the developer has set in the debug panels during this run, as set: the managers' views read each switch as
/// off while the debug mode is off. The debug feature offers one for the whole run, so a new run starts without them.
/// </summary>
public sealed class DebugSwitches
{
    private const int Seats = 4;
    private const int HandSize = 13;

    public bool DebugMode { get; set; }

    public bool NotDataSend { get; set; } = true;

    public bool ReproductionLocalSave { get; set; }

    public bool FastKyokuEnd { get; set; }

    public bool DoraTest { get; set; }

    public int AINakiRandamPar { get; set; } = MahjongDebugManager.Off;

    public int[][] StartTeHaiDebugID { get; } = [.. Enumerable.Range(0, Seats).Select(_ => new int[HandSize])];

    public bool[] StartTeHaiDebugActive { get; } = new bool[Seats];

    public int TsumoDebugID { get; set; } = MahjongDebugManager.Off;

    public int TsumoTargetDebugID { get; set; }

    public int DaHaiSelectForceDebugID { get; set; } = MahjongDebugManager.Off;

    public int DaHaiSelectForceTargetID { get; set; }

    public bool StartDebugDialogOpen { get; set; }

    public List<string> Log { get; } = [];

    public int LogPrintIndex { get; set; }

    public bool ForceOpen { get; set; }

    public bool SinglePlay { get; set; }

    public bool ErrorActive { get; set; } = true;

    /// <summary>The record last pasted into the title's panel, if any.</summary>
    public string? PastedRecord { get; set; }
}
