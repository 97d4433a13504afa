/*
 * Keeps the waits panel in step with the table, the pointer and the panel's button. Each update
 * compares a snapshot of the table and turn with the last one and refreshes the panel only when
 * something differs, while pointer and button events act at once. Every opening goes through Show,
 * which closes the panel instead when there are no waits to display. A pinned panel, meaning its
 * button is on, survives the pointer leaving and the end of a question.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Table.Controls;
using Korvessa.Rules.Analysis;
using Korvessa.Rules.Match;
using Korvessa.Rules.Scoring;
using Korvessa.Rules.Tiles;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>Decides when the waits panel, its button and the shanten count show, and which discard the panel is about.</summary>
internal sealed class WaitsGuide : Behaviour
{
    private readonly TableState table;
    private readonly SeatState seat;
    private readonly DiscardPicker picker;
    private readonly SeatControls controls;
    private readonly IUserSeatHost host;
    /// <summary>
    /// The boxed snapshot from the last update; null at first, so the first update always
    /// refreshes.
    /// </summary>
    private object? shownFor;

    public WaitsGuide(TableState table, SeatState seat, DiscardPicker picker, SeatControls controls, IUserSeatHost host)
    {
        (this.table, this.seat, this.picker, this.controls, this.host) = (table, seat, picker, controls, host);
        controls.WaitsButton.Changed += SetUpReachInfoDialogFromButton;
        picker.PointedAt += PointAt;
        picker.PointerLeft += () => CloseUnlessPinned(wait: true);
    }

    private ReachInfoDialog Panel => controls.Waits;

    private bool IsPinned => controls.WaitsButton.IsOn;

    private bool MayShow => seat.LastShanten <= ShantenUtil.Tenpai && host.IsLive && !host.KyokuEnd;

    private bool HasButton => MayShow && SaveData.ReachInfoButton;

    public void CloseUnlessPinned(bool wait = false)
    {
        if (!IsPinned)
            Panel.Close(wait);
    }

    public void PointAt(IHai hai)
    {
        // After riichi the discard is no longer a choice, except in the very turn that declares
        // it.
        if (picker.AcceptsDiscard && (seat.ThisTurnReach || !seat.IsReached))
            Show(() => Panel.SetInfo(hai));
    }

    protected override void OnUpdate()
    {
        var now = (table.Step, table.DoraIndicators.Count, seat.LastShanten, picker.AcceptsDiscard, HasButton, MayShow);
        if (!now.Equals(shownFor))
            ReachInfoDialogUpdate();
        shownFor = now;
        // The shanten count gives way to the button, so the two are never asked for together.
        controls.ShowShanten(SaveData.ShantenDisplay && !HasButton && seat.Hand.Count > 0 ? seat.LastShanten : null);
    }

    private void ReachInfoDialogUpdate()
    {
        controls.WaitsButton.Active = HasButton;
        // Losing the button also unpins the panel, which could otherwise stay pinned with nothing
        // to switch it off.
        controls.WaitsButton.IsOn &= HasButton;
        // An unpinned panel is refreshed only if already open in the user's turn; otherwise it
        // closes.
        if (IsPinned || Panel.IsOpen && picker.AcceptsDiscard)
            ShowPresentWaits();
        else
            Panel.Close();
    }

    private void SetUpReachInfoDialogFromButton(bool open)
    {
        if (!open)
            Panel.Close();
        else if (picker.AcceptsDiscard && picker.Lifted is { } lifted && !Show(() => Panel.SetInfo(lifted)))
            picker.ResetDaHai();
        if (open)
            ShowPresentWaits();
    }

    /// <summary>In the user's turn the waits depend on the discard: the lifted tile, the last one shown, or the best.</summary>
    private void ShowPresentWaits()
    {
        // Outside the user's turn only a hand one tile short of complete has waits: 13 tiles, or
        // 10 after a call, leave 1 when divided by 3.
        if (!picker.AcceptsDiscard)
            Show(() => seat.Hand.Count % 3 == 1 ? Panel.SetInfo(null) : WaitState.NotReady);
        else if ((picker.Lifted ?? Panel.LastOpenHai) is { } discard)
            Show(() => Panel.SetInfo(discard));
        else if (MahjongUtil.GetBestTenpaiDahai(table, seat) is { } best)
            Show(() => Panel.SetInfoAndAddKey(best));
    }

    private bool Show(Func<WaitState> fill)
    {
        // The panel is filled before it opens, and not at all when it may not show.
        var hasWaits = MayShow && fill() != WaitState.NotReady;
        if (hasWaits)
            Panel.Open();
        else
            Panel.Close();
        return hasWaits;
    }
}
