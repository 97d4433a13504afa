/*
 * Loads the day's challenges, shows them in slots, claims the met ones and swaps one on request.
 * The day itself lives in the account, so it outlasts the panel, while this dialog keeps only the
 * view and the end of the day. OpenPanel starts SetUpEffect, which lays out the slots, slides them
 * in and then claims one at a time. Server calls go through Ask, whose take callback changes the
 * shared day before the progress is saved and the finish callback runs.
 */
using System.Collections;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Challenges;

/// <summary>The day's three challenges in the lobby. Opening the panel claims every one that has been met.</summary>
public sealed class DailyChallengeManager : Dialog
{
    /// <summary>The newest challenge that this version can count.</summary>
    public const int MstIdMax = 31;

    private const float EntranceGap = 0.1f;
    private const float GaugeSeconds = 0.2f;

    private readonly OnlineHomeManager lobby;
    private readonly BattlePassManager pass;
    private readonly Column slots = new(spacing: 12);
    private Routine? setUp;
    /// <summary>
    /// Guards the entrance and the claims: while it is true the panel can be neither dismissed nor
    /// used to swap.
    /// </summary>
    private bool isSettingUp;
    /// <summary>
    /// Set by Dismiss, so that the first opening uses the day already loaded and later ones fetch
    /// it again.
    /// </summary>
    private bool openWithLoad;
    /// <summary>
    /// Whether the day held before the latest Load had a met challenge left unclaimed.
    /// </summary>
    private bool heldUnclaimed;

    /// <summary>The real time at which the challenge day ends.</summary>
    private double dayEnd;

    public DailyChallengeManager(OnlineHomeManager lobby, BattlePassManager pass)
        : base(ChallengeTexts.Title)
    {
        (this.lobby, this.pass) = (lobby, pass);
        Add([
            slots,
            new CaptionLabel(ChallengeTexts.Hint, Theme.Small) { Align = Align.Center },
            new Button(CommonTexts.Close, Dismiss) { IsBack = true },
        ]);
    }

    /// <summary>The account's day as last loaded, with its challenges in slot order and their progress attached.</summary>
    public static DailyChallengeBattlePassJson? DailyJoin => ProgressionAccount.Current.ChallengeDay;

    private IEnumerable<DailyChallengeNode> Nodes => slots.Children.OfType<DailyChallengeNode>();

    public static void SaveDailyData()
    {
        // Rows without attached progress are left out, and with no day loaded the stored text
        // stays as it is.
        if (DailyJoin is not null)
            DailyChallengeUtil.Save([
                .. DailyJoin.Challenges.Select(row => row.frontData).OfType<DailyChallengeFrontData>(),
            ]);
    }

    public void Load(Action<bool> finish)
    {
        // Must be read before the request, since the reply replaces the day it looks at.
        heldUnclaimed = DailyJoin?.IsCompleteContaion() == true;
        Ask(
            new GetDailyChallengeBattlePassRequest(MstIdMax),
            reply =>
            {
                if (reply.d is not { } day)
                    return false;
                // The old progress has to go before SetFrontData runs below, or a challenge with
                // the same id would pick it up again.
                if (reply.f == 1)
                    DailyChallengeUtil.DeleteAllValue();
                // Puts the rows in the order of the ids, with null for an id that has no row, so
                // that an index in this list is the slot number.
                reply.m = [.. day.GetCArray().Select(id => reply.Challenges.FirstOrDefault(row => row.id == id))];
                // Progress is looked up by slot, so this relies on the order set just above.
                foreach (var (slot, row) in reply.m.Index())
                    row?.SetFrontData(reply.ProgressOf(slot));
                (ProgressionAccount.Current.ChallengeDay, dayEnd) = (
                    reply,
                    Clock.RealTime + (TimeSpan.FromDays(1) - day.u.TimeOfDay).TotalSeconds
                );
                return true;
            },
            finish
        );
    }

    /// <summary>Opens by itself on a new day, and when there is something to claim.</summary>
    public void DailyChangeCheck()
    {
        if (DailyJoin is not { } day || (day.f != 1 && !day.IsCompleteContaion()))
            return;
        // The notice needs both a new day and a reward that was held before it; the flag is then
        // cleared so that a second check does not repeat it.
        if (day.f == 1 && heldUnclaimed)
            TempDialog.Show(ChallengeTexts.Title, ChallengeTexts.Renewed);
        heldUnclaimed = false;
        OpenPanel();
    }

    /// <summary>Once the panel has been closed, it loads the day afresh before it opens.</summary>
    public void OpenPanel()
    {
        if (DailyJoin is null)
            return;
        if (openWithLoad)
        {
            // Lowered before loading, because the callback calls this method again and would
            // otherwise load without end. The panel opens even if the load fails, with the day
            // held before.
            openWithLoad = false;
            Load(_ => OpenPanel());
            return;
        }

        Active = true;
        // A routine still running from an earlier opening would work on nodes that the new one
        // destroys.
        setUp?.Stop();
        setUp = StartRoutine(SetUpEffect());
    }

    /// <summary>The panel stays while it is coming in or claiming.</summary>
    public void Dismiss()
    {
        if (isSettingUp)
            return;
        openWithLoad = true;
        Close();
    }

    protected override void OnUpdate()
    {
        // At the end of the day only a panel with an empty slot closes, as its countdown has run
        // out. Dismiss does nothing during the entrance or a claim, so this tries again on the
        // next update.
        if (Clock.RealTime >= dayEnd && Nodes.Any(node => node.State == DailyChallengeState.Rest))
            Dismiss();
    }

    /// <summary>
    /// Zero-based, and -1 when the row is not in the loaded day. Requests send it plus one.
    /// </summary>
    private static int SlotOf(MstDailyChallengeDtoSmall row) => DailyJoin?.m?.IndexOf(row) ?? -1;

    private void LayOut()
    {
        slots.DestroyChildren();
        foreach (var row in DailyJoin?.m ?? [])
        {
            // The callback reads dayEnd at each call, so the countdown follows a later load.
            var node = slots.Add(new DailyChallengeNode(ChengeRequest) { RestTime = () => dayEnd - Clock.RealTime });
            node.SetInfo(row, chengeAble: DailyJoin?.d?.e == 0);
        }
    }

    private IEnumerator SetUpEffect()
    {
        isSettingUp = true;
        LayOut();
        var nodes = Nodes.ToList();
        // Hidden first, so that a slot waiting for its turn does not show in place before it
        // slides in.
        nodes.ForEach(node => node.Alpha = 0);
        foreach (var node in nodes)
        {
            node.SlideIn();
            yield return Wait.Seconds(EntranceGap);
        }
        // Claims wait for the entrance: three slots start 0.1 seconds apart and slide for 0.25, so
        // about 0.45 seconds in all.
        yield return Wait.While(() => nodes.Exists(node => node.IsAnime));

        foreach (var node in nodes.FindAll(node => node.State == DailyChallengeState.Complete))
        {
            bool? isPaid = null;
            Clear(node.Data!, result => isPaid = result);
            // A paid claim answers only once its reward dialog has closed, so rewards appear one
            // after another.
            yield return Wait.While(() => isPaid is null);
            // After a failure the remaining met challenges stay unclaimed until a later opening.
            if (isPaid == false)
                break;
            node.SetInfo(null, chengeAble: false);
        }
        isSettingUp = false;
    }

    private void ChengeRequest(DailyChallengeNode node)
    {
        if (isSettingUp || node.Data is not { } row)
            return;
        var dialog = new Dialog(ChallengeTexts.Exchange);
        dialog.Add(new DailyChallengeNode()).SetInfo(row, chengeAble: false);
        dialog.Add([
            Message(ChallengeTexts.ExchangeQuestion),
            new ButtonRow
            {
                dialog.BackButton(CommonTexts.Cancel),
                dialog.MainButton(CommonTexts.Confirm, () => Chenge(node, SlotOf(row))),
            },
        ]);
        dialog.Closed += dialog.Destroy;
        dialog.Open();
    }

    private void Chenge(DailyChallengeNode node, int slot) =>
        Ask(
            new ExchangeBattlePassRequest(slot + 1, MstIdMax),
            reply =>
            {
                if (reply.e is not { } drawn || DailyJoin is not { m: { } rows } day)
                    return false;
                // Attached before the row joins the day, so that the save which follows a taken
                // reply includes it.
                drawn.SetFrontData(reply.ProgressOf(slot));
                (rows[slot], day.d) = (drawn, reply.d);
                // The swap is used up for every slot, not just this one.
                foreach (var each in Nodes)
                    each.UpdateChengeAble(false);
                // A hidden node needs no animation, since the next opening lays the slots out from
                // the day.
                if (node.ActiveInHierarchy)
                    node.Chenge(drawn);
                return true;
            }
        );

    private void Clear(MstDailyChallengeDtoSmall row, Action<bool> finish)
    {
        // The slot is taken now because the reply empties it. Both callbacks share the volume, so
        // a boost applied in the first shows in the reward dialog.
        var (slot, volume) = (SlotOf(row), row.rn);
        Ask(
            new ClearBattlePassRequest(slot + 1, row.frontData?.playCount ?? 0),
            reply =>
            {
                if (reply.ud is null)
                    return false;
                DailyJoin?.m?[slot] = null;
                if (BattlePassManager.BattlePassJson is { IsActive: true } season)
                    season.userData = reply.ud;
                volume *= reply.tpUp > 0 ? TimeTicketDto.TpUpRate : 1;
                return true;
            },
            isPaid =>
            {
                if (isPaid)
                    ClearResult(row.rt, volume, DailyChallengeUtil.GetTitle(row), () => finish(true));
                else
                    finish(false);
            },
            // This device counted further than the server has yet, as after leaving a match that still runs.
            notMet: () => Load(_ => LayOut())
        );
    }

    private void ClearResult(RewardType type, int volume, string title, Action shown)
    {
        if (type == RewardType.Coin)
            Balances.Mirror(type, volume);
        if (
            type == RewardType.BattlePassRate
            && BattlePassManager.BattlePassJson is { IsActive: true, userData: { } user }
        )
        {
            // The rate already includes this reward, so the gauge starts below it, and the pending
            // gain is left out. With a rate of 500, 30 pending and a volume of 100, it moves from
            // 370 to 470.
            var total = user.rate - BattlePassManager.PendingGain;
            pass.BattlePassGaugeUpdate(total - volume, total, GaugeSeconds);
        }

        var dialog = new ChallengeRewardDialog(type, volume, title);
        // Resumes the claiming routine after the dialog is gone.
        dialog.Closed += dialog.Destroy + shown;
        dialog.Open();
    }

    /// <summary>Calls the server under the loading cover, and saves the progress once a reply has been taken in.</summary>
    /// <param name="take">Takes a reply in, unless it lacks what was asked for.</param>
    /// <param name="notMet">
    /// Called in place of the error message when the server refuses because its count has not met the challenge.
    /// </param>
    private void Ask(
        IWebRequest<DailyChallengeBattlePassJson> request,
        Func<DailyChallengeBattlePassJson, bool> take,
        Action<bool>? finish = null,
        Action? notMet = null
    )
    {
        lobby.Loading.Active = true;
        request.PostKeepingError(reply =>
        {
            // The reply is taken in and saved even if this dialog has been destroyed meanwhile, as
            // the day belongs to the account. Only the steps on screen are dropped.
            var isTaken = reply is not null && !WebRequestExtensions.HasError(reply) && take(reply);
            if (isTaken)
                SaveDailyData();
            if (IsDestroyed)
                return;
            lobby.Loading.Active = false;
            var isNotMet = notMet is not null && reply?.error == DailyChallengeBattlePassJson.NotMetError;
            if (!isTaken && !isNotMet)
                TempDialog.Show(CommonTexts.Error, CommonTexts.NetworkError);
            // Runs before notMet, so a refused claim first ends the claiming loop, and the reload
            // then rebuilds the slots.
            finish?.Invoke(isTaken);
            if (isNotMet)
                notMet?.Invoke();
        });
    }
}
