namespace Korvessa.Client.App.Settings;

/// <summary>What the pause panel of an online table needs of online play.</summary>
public interface IOnlineRules
{
    /// <summary>Shows the rules of the online table: a friend room's own, or else the explanation of the usual ones.</summary>
    void OpenForTable();
}
