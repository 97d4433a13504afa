using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Client.Tests.Online.Lobby;

namespace Korvessa.Client.Tests.Progression;

public sealed class ChallengePanelTests : LobbyTest
{
    [Fact]
    public void The_bars_follow_the_servers_count_and_a_claim_it_has_not_met_waits_without_an_error()
    {
        SaveData.BattlePassHelp = true;
        Game.EnterLobby();
        // Two matches played, a first place, and two first places in a row.
        Arrange(db => db.Execute("UPDATE challenge_days SET c1 = 1, c2 = 2, c3 = 9"));
        Game.EnterLobby();
        // This device counted a first place in a match that the player left and the server has not yet settled.
        CountHere(1, 1, 1);
        Game.EnterLobby();
        Assert.Equal([0, 0, 0], DailyChallengeManager.DailyJoin!.Challenges.Select(row => row.frontData!.progress));
        Assert.Null(Game.Find<DailyChallengeManager>());

        // Counted here again while the day was held: opening the panel claims, and the server refuses. The panel opens
        // on the server's answer, so the frames wait for it however slow the machine.
        CountHere(0, 1, 0);
        Game.Click(Game.Find<ChallengeButton>()!);
        Game.RunUntilAnswered(() => Bars().SequenceEqual(["0/2", "0/1", "0/2"]));
        Game.AwaitReplies();
        Assert.False(Game.Shows(CommonTexts.NetworkError));
        Assert.False(Game.Shows(ChallengeTexts.Completed));

        // The match settles, with a first place: the next visit shows it, and claims what the server has met.
        Ladder.Finish(Ladder.Player, 1);
        Game.EnterLobby();
        Game.RunUntilAnswered(() => Game.Shows(ChallengeTexts.Completed));
        Game.RunUntilAnswered(() => Bars().Length == 2);
        Assert.Equal(["1/2", "1/2"], Bars());
        Assert.False(Game.Shows(CommonTexts.NetworkError));
    }

    private static void CountHere(params int[] progress)
    {
        foreach (var (slot, row) in DailyChallengeManager.DailyJoin!.m!.Index())
            row!.frontData!.progress = progress[slot];
        DailyChallengeManager.SaveDailyData();
    }

    private string[] Bars() =>
        [
            .. Game.Find<DailyChallengeManager>()!
                .FindAll<DailyChallengeNode>()
                .Where(node => node.Data is not null)
                .SelectMany(node => node.FindAll<Label>())
                .Select(label => label.Text)
                .Where(text => text.Contains('/')),
        ];
}
