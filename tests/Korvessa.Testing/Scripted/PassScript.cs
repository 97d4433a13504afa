using Korvessa.Client.App.Storage;
using Korvessa.Client.Progression;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Challenges;
using Korvessa.Protocol.Progression;
using Korvessa.Server.Progression;

namespace Korvessa.Testing.Scripted;

/// <summary>Stages the battle pass and the daily challenges of a scripted game.</summary>
public static class PassScript
{
    /// <summary>Books a reward on the server only.</summary>
    public static void Grant(this ScriptedGame game, int accountId, RewardType kind, int amount) =>
        game.Server.Transact(db =>
        {
            new Inventory(db, accountId).Grant(kind, amount);
            return 0;
        });

    /// <summary>Enters the lobby as a player who knows the pass, and leaves open whatever opens.</summary>
    public static PassStrip VisitPass(this ScriptedGame game)
    {
        SaveData.BattlePassHelp = true;
        game.PressOnline();
        game.AwaitLobby(keepsGreetings: true);
        return game.Find<PassStrip>()!;
    }

    /// <summary>Closes the pass's introduction, and the challenges unless they have something to pay.</summary>
    public static void CloseGreetings(this ScriptedGame game)
    {
        if (game.Find<BattlePassHelpDialog>() is { } help)
        {
            help.Close();
            game.Find<BattlePassDialog>()?.Close();
        }
        if (DailyChallengeManager.DailyJoin?.IsCompleteContaion() == false)
            game.Find<DailyChallengeManager>()?.Close();
    }

    /// <summary>Meets the goals of the challenges in these slots, counted from 0, on the game and on its server.</summary>
    public static void MeetChallenges(this ScriptedGame game, params int[] slots)
    {
        foreach (var (slot, challenge) in slots.Select(slot => (slot, DailyChallengeManager.DailyJoin!.m![slot]!)))
        {
            challenge.frontData!.progress = challenge.ProgressMax;
            game.Server.Transact(db =>
                db.Execute($"UPDATE challenge_days SET p{slot + 1} = @ProgressMax", new { challenge.ProgressMax })
            );
        }
        DailyChallengeManager.SaveDailyData();
    }

    /// <summary>Presses the cell of a level's reward on the pass screen, which is open.</summary>
    public static void PressReward(this ScriptedGame game, int level, RewardType kind)
    {
        game.ScrollAndClick(
            game.Find<BattlePassRewardNode>(cell => cell.Reward.get_level == level && cell.Reward.item_type == kind)!
        );
        game.AwaitReplies();
    }
}
