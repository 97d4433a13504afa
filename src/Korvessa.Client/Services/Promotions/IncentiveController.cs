using System.Collections;
using Korvessa.Protocol.Services;

namespace Korvessa.Client.Services.Promotions;

/// <summary>One spot of a screen at which a promotion may show. Spots are numbered from 0 to 9.</summary>
public class IncentiveController(int spot) : Behaviour
{
    public const int SpotCount = 10;

    /// <summary>Whether a spot has opened its promotion in this run. A spot does so once at most.</summary>
    protected static bool[] OpenFlag => ServicesRun.Current.PromotionsOpened;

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

    /// <summary>Follows the link, and notes that it was followed.</summary>
    public void Yes()
    {
        OpenUrl();
        Last();
        IncentiveDialog?.Close();
    }

    public void No() => IncentiveDialog?.Close();

    /// <summary>Opens the chosen promotion's link, if it is one that the game may open.</summary>
    public void OpenUrl()
    {
        if (IncentiveDto is { } dto && !Runtime.Links.Open(dto.url))
            Log.Warning($"The link of promotion {dto.id} was not opened.");
    }

    /// <summary>The pop-up that shows the promotion, while there is one.</summary>
    protected Dialog? IncentiveDialog { get; private set; }

    /// <summary>Opens the pop-up, with its buttons under what the promotion says, and notes the spot as opened.</summary>
    protected void Open(Dialog dialog, IncentiveDto dto, bool asks)
    {
        IncentiveDialog?.Destroy();
        var yes = dialog.MainButton(Answer(dto.textOk, CommonTexts.Yes), Yes);
        Node answers = asks ? new ButtonRow { dialog.BackButton(Answer(dto.textNg, CommonTexts.No), No), yes } : yes;
        dialog.Add(answers);
        (IncentiveDialog = dialog).Open();
        SetOpened(Spot);
    }

    protected override void OnDestroyed() => IncentiveDialog?.Destroy();

    /// <summary>Waits for the list, unless the spot has already had its pop-up in this run.</summary>
    protected IEnumerator UntilListed()
    {
        if (IsOpened(Spot))
            yield break;
        yield return Wait.While(() => Incentive.NoData);
    }

    private static Caption Answer(string? words, string fallback) =>
        string.IsNullOrEmpty(words) ? fallback : Caption.Plain(words);

    protected static bool IsOpened(int spot) => spot is >= 0 and < SpotCount && OpenFlag[spot];

    protected static void SetOpened(int spot)
    {
        if (spot is >= 0 and < SpotCount)
            OpenFlag[spot] = true;
    }
}
