using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Online.Hub;
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using static System.FormattableString;

namespace Korvessa.Client.Online.Matches;

/// <summary>
/// The table's side of each hand state: the deal, a catch-up with a hand under way, and the wait for the next.
/// </summary>
public sealed partial class OnlineGameManager
{
    private void ReceiveHandState(KyokuInit? init)
    {
        if (init is null)
        {
            Shukyoku();
            ErrorReturn(Spot.NoHandState);
            return;
        }
        var userIndex = room.user is { } user ? Room.GetIndex(init.Members, user.roomMember) : -1;
        if (init.State == KyokuState.NextKyokuWait)
        {
            TakeEnding(init, userIndex);
            AwaitNextHand();
            return;
        }

        if (exit.IsShown || NoResponseCheck(init.Members, userIndex))
            return;
        Signs.NextHandWait.Active = hasGap = false;
        if (!HandStateReader.TryRead(init, userIndex, out var hand, out var fault))
        {
            ErrorReturn(fault);
            return;
        }
        if (director.HasStarted)
            Resynchronise(hand, init.Members!, isOver: false);
        else
        {
            TakeIfOver(hand, isOver: false);
            StartHand(hand, init, userIndex);
        }
    }

    /// <summary>
    /// Between hands the server still holds the hand that has just ended. A table that lost the connection before its
    /// end plays it out from there, so that the player sees how it ended and it is counted.
    /// </summary>
    private void TakeEnding(KyokuInit init, int userIndex)
    {
        if (!IsHandOnTable || exit.IsShown)
            return;
        if (!HandStateReader.TryRead(init, userIndex, out var hand, out _) || !IsOnTable(hand))
            return;
        hasGap = false;
        Resynchronise(hand, init.Members!, isOver: true);
    }

    private bool IsOnTable(ReproductionKyokuData hand)
    {
        var shown = director.Hand.Table.Record;
        return (hand.ba, hand.kyoku, hand.honba) == (shown.ba, shown.kyoku, shown.honba);
    }

    private void OnHandStateFailure(Exception error)
    {
        Log.Error(error.ToString());
        OnlineLog.Add(error.Message, StreamFailureSpot);
        ErrorReturn(Spot.HandStateStream);
    }

    private void AwaitNextHand()
    {
        Note(Invariant($"NextKyokuWait{nextKyokuWaitCounter}"));
        TimeOutStart(Spot.NextHandNotReady);
        Signs.NextHandWait.Active = !countdown.IsRunning && !IsHandOnTable;

        // A result that came before any table would cut short the hand that is about to be dealt.
        if (!director.HasStarted)
            countdown.NextKyokuWaitTime = null;
        nextKyokuWaitCounter += NextKyokuPollSeconds;
        if (nextKyokuWaitCounter >= OnlineGameParameter.ClientTimeOut)
            ErrorReturn(Spot.NextHandNeverCame);
        else
            this.After(NextKyokuPollSeconds, AskForHand, realTime: true);
    }

    private void StartHand(ReproductionKyokuData hand, KyokuInit init, int userIndex)
    {
        var clock = new TurnClock(init.DefaultUserHaveTime, init.OnePlayTime, init.OnePlayUseHaveTime);
        OnlineMatchNotes.Current.Clock = clock;
        MahjongManager.InitializeOnline(hand, userIndex);
        if (MahjongManager.RestartHalfwayMode)
            Note($"ComeBack Init {Inbox.Progress}");
        else
            ReportReadyUnlessConnected(init.Members![userIndex]);

        director.StartKyoku();
        director.User.Player.Controls.Gauge.HandClock = clock;
        director.ResultContext = director.ResultContext with
        {
            IsConnectionUnsteady = () => OnlineLog.WifiDisconnectCount >= OnlineGameParameter.WifiDisconnectMax,
        };
        LifeTimeUpdate(init.Members);
        Signs.InitFilter.Active = false;
        Note(Invariant($"Start  ba{hand.ba} kyoku{hand.kyoku} honba{hand.honba}"));
        early.ForEach(ActionReceive);
        early.Clear();
    }

    /// <summary>
    /// Takes from a hand state that has come again whatever the table has missed. A state of a later hand loads the
    /// table anew, unless the table holds the whole of its own hand and has yet to show how it ended: it plays to that
    /// end first, and goes on to the next hand from there.
    /// </summary>
    /// <param name="isOver">The server has said that the hand is over.</param>
    private void Resynchronise(ReproductionKyokuData hand, RoomMember[] members, bool isOver)
    {
        if (!IsOnTable(hand))
        {
            if (refereeRecord is not null && !director.KyokuEnd)
                countdown.NextKyokuWaitTime ??= 0;
            else
                MahjongManager.Retry();
            return;
        }

        TakeIfOver(hand, isOver);
        if (refereeRecord == hand)
            Uncover(hand);
        else
            director.Hand.Follow(hand.startYamaHaiOriginalIDList);
        hand.recordReproductionList.ForEach(Take);
        LifeTimeUpdate(members);
        if (Inbox.GetActionReceiverStockPaifuMax < Inbox.GetReceivePaifuMax)
            catchUp.SetLate(true);
        Note($"ComeBack Midstream {Inbox.Progress}");
        if (lastSendAction is { } unheard && unheard.paifuIndex > Inbox.GetReceivePaifuMax)
        {
            room.Act(unheard.GetStringFormat()).Forget();
            Note($"lastSendAction ReAct {unheard}");
        }
        director.User.Player.TellSelectionAgain();
        ReportReadyUnlessConnected(members.ElementAtOrDefault(director.ThisMatch.UserIndex));
    }

    /// <summary>
    /// Takes a record that the server says is of a hand that is over, or that plays through to the end, as the server's
    /// own: every tile in it is in place, and nothing more of the hand will come.
    /// </summary>
    private void TakeIfOver(ReproductionKyokuData hand, bool isOver)
    {
        if (!isOver && RecordedPlay.PlayThrough(hand) is null)
            return;
        refereeRecord = hand;
        Inbox.HearHandOver();
    }

    /// <summary>Trades the tiles that the table cannot see until its wall is the one that the server has sent.</summary>
    private void Uncover(ReproductionKyokuData hand)
    {
        if (!director.Hand.Uncover(hand.startYamaHaiOriginalIDList))
            director.Complain("uncover failed");
    }
}
