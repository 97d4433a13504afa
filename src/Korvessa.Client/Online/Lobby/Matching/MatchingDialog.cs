/*
 * Shows who sits at a table while a match is being found. The constructor builds the nodes once,
 * with four seats. Open then sets the mode and resets the dialog to its waiting look, SetData
 * seats each new list of members, and HideCancelButton dims and disables the buttons once the
 * table is full. The mode decides between the ranked and the friend room look, while FriendRule
 * supplies a friend room's rules and its number of computers.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Lobby.Guide;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Wording;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>The seats of a table as they fill, and what the player can do meanwhile.</summary>
public sealed class MatchingDialog : Dialog
{
    private const int ComputerRate = 1500;
    private const string ComputerName = "CPU";

    private readonly MatchingItem[] itemList = [new(), new(), new(), new()];
    private readonly CaptionLabel status = new(default, Theme.Muted) { Align = Align.Center };
    private readonly Label friendRoomName = new("", Theme.Score with { Size = 18 });
    private readonly Label friendPassword = new("", Theme.Score with { Size = 18 });
    private readonly Node friendGameRoot;
    private readonly Button help;
    private readonly Column ways;
    private Room.GameMode gameMode;

    public MatchingDialog(Action cancel, Action playMeanwhile)
    {
        (Card.Spacing, Card.Padding, TitleLabel.Margin) = (12, 16, (0, 4, 0, -8));
        friendGameRoot = new Row(8)
        {
            Fact(FriendTexts.RoomName, friendRoomName),
            Fact(FriendTexts.Passphrase, friendPassword),
        };
        // The lambda reads IsSanma and the rules at the click, since the mode is set only later,
        // in Open.
        var rules = new Button(MatchingTexts.Rules, () => OnlineRuleDialog.OpenForTable(IsSanma, FriendRule.CustamRule))
        {
            Icon = Glyphs.Book,
        };
        help = new Button(CommonTexts.Help, () => OnlineHelpDialog.Open(IsSanma)) { Icon = Glyphs.Help };
        ways = new Column(10)
        {
            new Button(MatchingTexts.PlayMeanwhile, playMeanwhile) { Style = Theme.Golden, Icon = Glyphs.Play },
            new ButtonRow
            {
                new Button(CommonTexts.Cancel, cancel) { IsBack = true },
                rules,
                help,
            },
        };
        Add([status, friendGameRoot, new Column(8) { itemList }, ways]);
    }

    private bool IsRanked => Room.IsNormalGame(gameMode);

    private bool IsSanma => gameMode == Room.GameMode.SanmaHanchanMode;

    /// <summary>
    /// A friend room takes the type from its own rules, or Tonpu when there are none.
    /// </summary>
    private GameType GameType =>
        IsRanked ? Room.ConvertGameType(gameMode) : FriendRule.CustamRule?.Rules.GameType ?? GameType.Tonpu;

    /// <summary>Shows an empty table.</summary>
    public void Open(Room.GameMode mode)
    {
        // Set before the rest, as IsRanked, IsSanma and GameType are worked out from it.
        gameMode = mode;
        (friendGameRoot.Active, help.Active) = (!IsRanked, IsRanked);
        (friendRoomName.Text, friendPassword.Text) = (SaveData.FriendRoomNameSave, SaveData.FriendPasswordSave);
        // Together with the next line this undoes HideCancelButton, so that the same dialog can
        // serve another wait.
        status.Caption = IsRanked ? MatchingTexts.Searching : MatchingTexts.AwaitingFriends;
        (status.Color, ways.Alpha, ways.IgnoresPointer) = (Theme.Mist, 1, false);
        // There are no members yet, but computers are seated at once if FriendRule already has
        // their number.
        SetData([]);
        Open();
    }

    /// <summary>Seats the members, and a friend room's computers.</summary>
    public void SetData(RoomMember[] members)
    {
        var seats = Room.MemberMax;
        Title = Caption.Format(
            MatchingTexts.TableOf,
            Language.NowLanguage == LANGUAGE.English ? seats : Kansuji.Of(seats)
        );
        // Put together anew at each call, so a member missing from the new list frees the seat.
        RoomMember[] seated = [.. members, .. ComputersBeside(members, seats)];
        foreach (var (index, item) in itemList.Index())
        {
            // With three seats the fourth item is hidden.
            item.Active = index < seats;
            // PlayerId counts from 1 and the index from 0, so PlayerId 3 sits at index 2. An id
            // outside 1 to the number of seats gets no visible seat.
            if (Array.FindIndex(seated, member => member.PlayerId == index + 1) is >= 0 and var found)
                item.Seat(seated[found], GameType);
            else
                item.Remove();
        }
    }

    /// <summary>The table is full. The buttons keep their room, so that the seats stay where they are.</summary>
    public void HideCancelButton()
    {
        (status.Caption, status.Color) = (MatchingTexts.Starting, Theme.Gold);
        (ways.Alpha, ways.IgnoresPointer) = (0.25f, true);
    }

    /// <summary>They take the last free seats, or none if there are too few.</summary>
    private static IEnumerable<RoomMember> ComputersBeside(RoomMember[] members, int seats)
    {
        var count = FriendRule.CPUCount ?? 0;
        // With 4 seats, member 1 present and 2 computers, seats 2, 3 and 4 are free and the
        // computers get 3 and 4, which leaves 2 for a person. With members 1 to 3 present only
        // seat 4 is free, fewer than the 2 needed, so no computer is seated.
        int[] free = [.. Enumerable.Range(1, seats).Except(members.Select(member => member.PlayerId))];
        return free.TakeLast(free.Length >= count ? count : 0)
            .Select(playerId => new RoomMember(
                "",
                ComputerRate,
                grade: 0,
                playerId,
                ComputerName,
                null,
                icon: 0,
                degree: 0,
                paid: 0
            ));
    }

    private static Column Fact(Caption name, Label value)
    {
        (value.Align, value.Wraps) = (Align.Center, false);
        var fact = new Column
        {
            Grow = 1,
            Padding = 8,
            Background = Theme.FeltFace,
        };
        fact.Add([new CaptionLabel(name, Theme.Small) { Align = Align.Center }, value]);
        return fact;
    }
}
