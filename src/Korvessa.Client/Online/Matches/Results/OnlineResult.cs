/*
 * Runs the end of an online match as one routine, started when the node is enabled. It waits for
 * the settlement to appear, adds a spinner and the two ways out to it, and waits for the match's
 * result. If that comes, the dialogs for values, grade and bonuses follow; if not, a timer offers
 * the ways out so that the player is not held up. Show may be called before or after the
 * settlement, since the routine only looks at the stored result.
 */
using System.Collections;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;

namespace Korvessa.Client.Online.Matches.Results;

/// <summary>
/// What follows the final settlement of an online match: the way to the lobby or to the match's hands on the record
/// TV and, after a ranked one, all that the match has earned.
/// </summary>
public sealed class OnlineResult(MahjongManager director, Action toLobby, Action toOwnHands) : Node
{
    private const float ResultWaitSeconds = 5;
    private const float NoResultWaitSeconds = 1;

    private readonly UpdateBestScoreDialog updateBestScoreDialog = new();
    private readonly Spinner loadingObje = new(28)
    {
        Anchor = Anchor.Center,
        Margin = 8,
        Active = false,
    };
    private readonly ButtonRow ways = new()
    {
        new Button(MatchTexts.OwnHands, toOwnHands),
        new Button(MatchTexts.ToLobby, toLobby) { Style = Theme.Primary, IsBack = true },
    };
    private OnlineJson? result;
    private Routine? homeDelay;

    /// <summary>The result may come before the settlement or after it. Only the first is shown.</summary>
    public void Show(OnlineJson result) => this.result ??= result;

    protected override void OnEnabled()
    {
        ClientHost.Running.Progression.BestScoreBeaten += NoteBestScore;
        StartRoutine(FollowSettlement());
    }

    /// <summary>
    /// The host may already be gone when the node is disabled, so it is reached through Current
    /// with a null check, unlike above.
    /// </summary>
    protected override void OnDisabled() => ClientHost.Current?.App.Progression.BestScoreBeaten -= NoteBestScore;

    /// <summary>
    /// Only fills the dialog. It is opened at the end of ShowAnime, after the other dialogs.
    /// </summary>
    private void NoteBestScore(int before, int after) =>
        updateBestScoreDialog.SetData(new(Points.Grouped(before), Points.Grouped(after)));

    private IEnumerator FollowSettlement()
    {
        yield return Wait.Until(() => director.Results?.Seisan is { Active: true });
        var seisan = director.Results!.Seisan!;
        ways.Active = false;
        seisan.Add([loadingObje, ways]);
        loadingObje.Active = true;
        // With a result in hand the settlement's effects get five seconds; without one the ways
        // out appear after a single second. The routine goes on waiting after that, so a late
        // result is still shown.
        homeDelay = this.After(result is null ? NoResultWaitSeconds : ResultWaitSeconds, OfferLobby);

        yield return Wait.Until(() => result is not null && seisan.EffectEnd);
        // From here the ways out wait for the ranked dialog to close. A timer left running would
        // offer them during the count.
        homeDelay.Stop();
        loadingObje.Active = false;
        yield return ShowAnime(result!);
    }

    private void OfferLobby() => (loadingObje.Active, ways.Active) = (false, true);

    private IEnumerator ShowAnime(OnlineJson earned)
    {
        var dialog = Add(new RankedResultDialog(earned, director.ThisMatch.Rules.GameType));
        dialog.Closed += OfferLobby;
        dialog.Open();
        yield return dialog.ValueAnime();

        // The grade change must be closed before the bonuses open.
        if (earned.grade != earned.prevGrade)
        {
            var changeDialog = Add(new GradeChangeDialog(earned.prevGrade, earned.grade));
            changeDialog.Open();
            yield return Wait.While(() => changeDialog.Active);
        }
        // Only a rise is reported, though a fall has its dialog too.
        if (earned.grade > earned.prevGrade)
            GradeUpEvent.GradeUp(earned.grade, director.ThisMatch.Rules.IsTonpu);

        var loginBonus = earned.coinJson is { } daily
            ? ClientHost.Running.Services.Get<ILoginBonus>().Open(daily)
            : null;
        // The ranked dialog is still open and takes the video offer above its closing button. The
        // amount to multiply is today's bonus plus the extra one, and a new balance is passed on
        // to the calendar if it was opened.
        if (earned.coinJson is { todayBonus: { } today, bonus: var extra })
            dialog.Offer(new DailyVideoBonus(today.id, today.volume + extra, coin => loginBonus?.SetHaveCoin(coin)));
        var firstBonus = earned.fCoin > 0 ? CoinGiftDialog.Open(MatchTexts.FirstMatchBonus, earned.fCoin) : null;

        // Bonuses that were not given are null and count as closed. The best score waits until all
        // three are gone.
        yield return Wait.While(() => dialog.Active || loginBonus?.IsOpen == true || firstBonus?.Active == true);
        updateBestScoreDialog.CheckAndOpen();
    }
}
