/*
 * Stages the game scene at its first question, while resuming, in a replay and when an online
 * match is found. PlainHand plays a hand without a screen, and its record feeds both the resumed
 * and the replayed table. The scripts then run the game until the director reaches the wanted
 * moment.
 */
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The game scene as its director puts it together.</summary>
public sealed class GameShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("game-first-turn", game => game.AwaitQuestion(game.OpenTable(MahjongManager.Initialize))),
            new("game-resuming", Resuming) { SettleSeconds = 0.3f },
            new("game-replay", Replay),
            new("game-match-found", game => Waiting(game, director => director.OnlineMatchingWaitComp())),
        ];

    /// <summary>A hand in which everybody discards what they draw.</summary>
    private static ReproductionKyokuData PlainHand()
    {
        // The fixed seed deals the same hand on every run, so the pictures can be compared.
        var hand = new HandFlow(MatchState.Start(RuleValues.Default), new Random(1));
        // Goes on while the last event is a question. Any other ending, an empty list included,
        // stops the loop.
        while (hand.AdvanceToQuestion() is [.., HandEvent.Asked asked])
        {
            foreach (var question in asked.Questions)
                hand.Answer(question.Default);
        }
        return hand.Table.Record;
    }

    private static void Resuming(ScriptedGame game)
    {
        var director = game.PlayOn(PlainHand());
        // Stops as soon as the restart begins, and the shot's short settle time keeps the picture
        // within it.
        game.RunUntil(() => director.IsRestarting);
    }

    private static void Replay(ScriptedGame game)
    {
        var record = PlainHand();
        (record.userName, record.userIcon) = (["Aki", "Haru", "Natsu", "Fuyu"], [3, 12, 21, 35]);
        var director = game.OpenTable(() =>
            MahjongManager.Start(MatchContext.Replay(record, origin: new ReplayOrigin { IsOnlineTab = true }))
        );
        // Lets more than 50 steps of the record pass, so there are discards to see before the
        // hands are shown.
        game.RunUntil(() => director.GetPaifuIndex() > 50);
        game.ClickText(GameTexts.ShowHands);
    }

    private static void Waiting(ScriptedGame game, Action<MahjongManager> then)
    {
        var director = game.OpenTable(MahjongManager.InitializeOnlineMatchingWait);
        game.AwaitQuestion(director);
        game.Do(() => then(director));
    }
}
