/*
 * Checks how granted rewards reach the balances that the player sees. Battle pass grants go
 * through BattlePassRewardFrontApply and ranking rewards through RewardCheck on the dialog; the
 * results are read from Balances, the reward labels or the save data. Time tickets are measured on
 * a fake clock, while the counted kinds start from amounts set on the account.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Rewards;
using Korvessa.Client.Progression.Videos;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Microsoft.Extensions.Time.Testing;
using static Korvessa.Protocol.Progression.RewardType;

namespace Korvessa.Client.Tests.Progression;

public sealed class BalanceTests : IDisposable
{
    private readonly ScriptedGame game = new();
    /// <summary>
    /// Stands still until a test advances it, so the seconds left can be worked out exactly.
    /// </summary>
    private readonly FakeTimeProvider clock = new();

    public void Dispose() => game.Dispose();

    [Theory]
    // Nothing stored: exactly the grant is left from now, however long ago the lobby's reply came.
    [InlineData(0, 500, 3600, 3600)]
    [InlineData(100, 0, 3600, 3700)]
    [InlineData(1000, 400, 60, 660)]
    // A ticket that ran out while the lobby was open starts again from now.
    [InlineData(100, 400, 60, 60)]
    public void A_time_ticket_grant_leaves_its_seconds_from_now(int stored, int secondsSince, int granted, int left)
    {
        var lobby = new OnlineJson { timeTicket = new() { tpUpEndTime = TimeSpan.FromSeconds(stored) } };
        // Ties the stored seconds to the clock's present time. It must come before the advance, or
        // the time that passes would not be taken off them.
        lobby.RestStart(clock);
        Korvessa.Client.Online.OnlineAccount.Current.Lobby = lobby;
        clock.Advance(TimeSpan.FromSeconds(secondsSince));

        // With 1000 stored and 400 gone, 600 remain, and 60 more make 660. With 100 stored the
        // rest counts as zero, not as -300, so the 60 are left whole.
        BattlePassManager.BattlePassRewardFrontApply(Grant(TPUpTimeTicket, granted));

        Assert.Equal(left, Balances.TimeLeft(TPUpTimeTicket), 0.01f);
        Assert.Equal(0, Balances.TimeLeft(FreeTimeTicket));
    }

    [Fact]
    public void Counted_grants_add_to_what_the_labels_show_and_the_pass_gives_no_tickets()
    {
        var (coins, points) = (new RewardTypeText(Coin), new RewardTypeText(IconPoint));
        var tickets = new RewardTypeText(Ticket);
        game.Do(() => Stage.Root.Add([coins, points, tickets]));
        game.Step();
        // Before any amount is known, coins and tickets show a dash, but icon points already show
        // 0.
        Assert.Equal([" - ", "0", " - "], Texts());

        AccountState.Current.Coin = 120;
        foreach (var (kind, amount) in new[] { (Coin, 50), (IconPoint, 5), (DegreePoint, 7), (TicketPiece, 9) })
            BattlePassManager.BattlePassRewardFrontApply(Grant(kind, amount));
        // The labels take up new amounts when the game steps, so the texts are read after it.
        // Coins go from 120 to 170, while the nine ticket pieces leave the ticket label at its
        // dash.
        game.Step();

        Assert.Equal(["170", "5", " - "], Texts());
        Assert.Equal(7, SaveData.DegreePoint);

        List<string> Texts() => [coins.Text, points.Text, tickets.Text];
    }

    [Fact]
    public void Ticket_pieces_won_in_a_ranking_join_the_held_pieces()
    {
        AccountState.Current.Coin = 100;
        // Set on the account and read back below through TicketVideoManager, which must see the
        // same tickets. The 10 held pieces and the 5 won make 15.
        ProgressionAccount.Current.Tickets = new TicketJson { ticketPiece = 10 };
        var notice = game.Show(new RankingRewardDialog());

        // The same dialog takes both rewards one after the other, so the second must not disturb
        // what the first added.
        foreach (var (kind, amount) in new[] { (TicketPiece, 5), (Coin, 30) })
            game.Do(() =>
                notice.RewardCheck(
                    new()
                    {
                        pr = new() { rt = kind, rn = amount },
                    },
                    2,
                    "East"
                )
            );

        // A video's grant is the difference from the held pieces, so these must not be counted again as its own.
        Assert.Equal((130, 15), (SaveData.Coin, TicketVideoManager.TicketJson!.ticketPiece));
    }

    private static BattlePassRewardDto Grant(RewardType kind, int amount) =>
        new() { item_type = kind, item_volume = amount };
}
