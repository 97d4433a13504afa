using Korvessa.Client.App.Hosting;
using Korvessa.Client.Help.Reviews;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Help;

/// <summary>
/// What the server's settings rows have told the help during this run: where mail goes and the review dialogs' words.
/// Each row that arrives replaces what it tells as a whole; a new run starts with the game's own.
/// </summary>
public sealed class HelpFromServer
{
    public static HelpFromServer Current => ClientHost.Running.Services.Get<HelpFromServer>();

    /// <summary>The contact address that the server names; empty while it names none.</summary>
    public string ContactAddress { get; internal set; } = "";

    /// <summary>The words of a review dialog, per dialog and language, that the server has replaced.</summary>
    internal Dictionary<(RatePlace Place, LANGUAGE Language), RateDialogWords> RateWords { get; } = [];
}
