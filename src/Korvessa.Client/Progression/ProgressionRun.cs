using Korvessa.Client.App.Hosting;
using Korvessa.Client.Progression.Daily;

namespace Korvessa.Client.Progression;

/// <summary>
/// What progression keeps for the whole run: the server's settings rows that it reads, each replaced as a whole when
/// a load brings it, and the update prompt.
/// </summary>
public sealed class ProgressionRun
{
    /// <summary>The running client's.</summary>
    public static ProgressionRun Current => ClientHost.Running.Services.Get<ProgressionRun>();

    /// <summary>Where a rewarded video is offered.</summary>
    public VideoIcons VideoIcons { get; set; } = new(false, false, false, false);

    /// <summary>The general settings' switch for the offerwall.</summary>
    public bool OffersOfferWall { get; set; }

    /// <summary>The newest version, as the server announces it.</summary>
    public VersionNotice Version { get; set; } = VersionNotice.None;

    /// <summary>The update prompt, from the first announcement on.</summary>
    internal MarketInduction? Prompt { get; set; }
}

/// <summary>The screens whose video icon the general settings switch on.</summary>
public sealed record VideoIcons(bool Title, bool Game, bool CoinShop, bool TicketShop);

/// <summary>The newest version of the game and what to say of it.</summary>
/// <param name="Messages">In Japanese, English, Simplified and Traditional Chinese.</param>
/// <param name="Show">1 when the prompt is to show.</param>
/// <param name="Force">Not 0 when the prompt cannot be closed.</param>
public sealed record VersionNotice(string Version, IReadOnlyList<string> Messages, int Show, int Force)
{
    public static VersionNotice None { get; } = new("", ["", "", "", ""], 0, 0);
}
