using Korvessa.Protocol.Services;

namespace Korvessa.Client.Services.Promotions;

/// <summary>One spot of a screen at which a promotion may show. Spots are numbered from 0 to 9.</summary>
public class IncentiveController(int spot) : Behaviour
{
    public const int SpotCount = 10;

    /// <summary>Whether a spot has opened its promotion in this run. A spot does so once at most.</summary>
    protected static bool[] OpenFlag { get; private set; } = new bool[SpotCount];

    public int Spot => spot;

    /// <summary>The promotion chosen by the last judgement; null for none.</summary>
    public IncentiveDto? IncentiveDto { get; private set; }

    /// <summary>Whether a promotion should show at this spot now. Without a list, no counter is touched.</summary>
    public bool Judge()
    {
        if (Incentive.NoData)
            return false;
        var judge = Incentive.DefaultIncentive!.Judge(spot, out var chosen);
        IncentiveDto = chosen;
        return judge;
    }

    /// <summary>Notes that the player followed the chosen promotion's link.</summary>
    public void Last() => Incentive.Last(IncentiveDto);

    /// <summary>Opens the chosen promotion's link, if it is one that the game may open.</summary>
    public void OpenUrl()
    {
        if (IncentiveDto is { } dto && !Runtime.Links.Open(dto.url))
            Log.Warning($"The link of promotion {dto.id} was not opened.");
    }

    internal static void ResetStatics() => OpenFlag = new bool[SpotCount];

    protected static bool IsOpened(int spot) => spot is >= 0 and < SpotCount && OpenFlag[spot];

    protected static void SetOpened(int spot)
    {
        if (spot is >= 0 and < SpotCount)
            OpenFlag[spot] = true;
    }
}
