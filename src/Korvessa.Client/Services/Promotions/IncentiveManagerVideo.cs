using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Korvessa.Client.Services.Promotions;

/// <summary>
/// The promotion that goes with the video after a game against the computer. It waits for the list as the match ends;
/// nothing in the game asks it to open its pop-up, so a match ends without one.
/// </summary>
public sealed class IncentiveManagerVideo(int spot) : IncentiveController(spot)
{
    /// <summary>Waits for the list while the final results come up.</summary>
    public IEnumerator Load() => UntilListed();

    /// <summary>Called once the final results are all there. It has nothing to show.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Shown through the instance, like the other promotions.")]
    public Task Show() => Task.CompletedTask;

    public void ShowDilog(IncentiveController ic)
    {
        if (ic.IncentiveDto is { } dto)
            Open(new Dialog(), dto, asks: false);
    }
}
