namespace Korvessa.Client.Records.Graph;

/// <summary>Where the matches of a graph were played.</summary>
public enum GraphTab
{
    Offline,

    /// <summary>No match adds to it: its results come from backups.</summary>
    Tournament,
    Online,
}

/// <summary>The kinds of match under which results are stored.</summary>
public static class GraphTabExtensions
{
    public static int BattleType(this GraphTab tab, bool isTonpu) =>
        tab switch
        {
            GraphTab.Tournament => isTonpu ? 2 : 4,
            GraphTab.Online => isTonpu ? 3 : 5,
            _ => isTonpu ? 0 : 1,
        };
}
