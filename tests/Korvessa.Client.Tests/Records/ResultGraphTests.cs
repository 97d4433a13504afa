/*
 * Checks the chart of recent match results from both ends. One test plays eleven scripted matches
 * and reads the columns off the record screen; the other hands stored text straight to
 * RecordGrapthData. Each match runs in a game of its own, and the one PreferenceStore passed to
 * Start carries the results from game to game and finally to the record screen.
 */
using System.Globalization;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.Records;
using Korvessa.Client.Records.Graph;
using Korvessa.Client.Table.Results;
using Korvessa.Engine.Storage;
using Korvessa.Rules.Match;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Records;

public sealed class ResultGraphTests
{
    [Fact]
    public void After_eleven_matches_the_graph_shows_the_last_ten_and_their_averages()
    {
        var preferences = PreferenceStore.InMemory();
        List<int> finalPoints = [];
        for (var match = 0; match < 11; match++)
        {
            // The last hand of an East-only match, which the player wins at once, from a score of its own each time.
            using var game = Start(preferences);
            // Each match moves another 1000 points from seat 3 to seat 0. The total stays at
            // 100000, and the differing final scores let the order of the columns be checked.
            var lastHand = HandRecords.FirstHand with
            {
                Kyoku = 4,
                PlayerPoint = [10000 + 1000 * match, 30000, 30000, 30000 - 1000 * match],
            };
            var director = game.PlayOn(HandRecords.Complete(lastHand));
            game.AwaitQuestion(director);
            game.ClickText(ArtTexts.Tsumo);
            new ClickingUser(game, new Random(match)).PlayUntil(() => game.Find<SeisanDialog>() is not null);
            finalPoints.Add(director.Hand.Table.Seats[0].Point);
        }

        using var records = Start(preferences);
        records.Do(() => RecordScreen.Open(RecordPanel.Graph));
        records.ClickText(CommonTexts.Close);
        records.RunFor(3);

        var columns = records.Find<ResultChart>()!.FindAll<RecordGrapthNode>();
        // Eleven matches were stored, so the range drops the oldest and expects the other ten from
        // oldest to newest.
        Assert.Equal(finalPoints[1..], columns.Select(column => column.Data.Point));
        // A column fills from 10000 points upwards over a span of 60000: 40000 points give 0.5,
        // and 70000 or more are capped at 1.
        Assert.All(
            columns,
            column =>
                Assert.Equal(
                    (1, Math.Min(1, (column.Data.Point - 10000) / 60000f)),
                    (column.Data.Rank, column.FillAmount)
                )
        );
        // The average is cut to a whole number by the cast, not rounded, before it is compared
        // with the screen.
        Assert.Contains(((int)finalPoints[1..].Average()).ToString("#,0", CultureInfo.InvariantCulture), records.Texts);
        Assert.Contains("1.00", records.Texts);
    }

    [Fact]
    public void A_stored_text_keeps_the_last_ten_of_each_kind_by_kind_and_skips_what_is_no_entry()
    {
        using var game = new ScriptedGame();

        // The fields are kind, rank and points. The result is sorted by kind, while "x" and "2^1"
        // have too few fields and kind 7 is dropped.
        Assert.Equal(
            [new(0, 1, 40000), new(1, 2, 25000)],
            RecordGrapthData.ConvertList("1^2^25000|0^1^40000|x|7^1^1|2^1")
        );

        // Twelve entries of one kind go in with points 1 to 12; the first two fall out, leaving 3
        // to 12 in their order.
        RecordGrapthData.SetInheritanceString(
            string.Join('|', Enumerable.Range(1, 12).Select(point => $"3^2^{point}"))
        );
        Assert.Equal(Enumerable.Range(3, 10), RecordGrapthData.GetAllData().Select(entry => entry.Point));
    }

    private static ScriptedGame Start(PreferenceStore preferences) =>
        new(new() { Services = services => services with { Preferences = preferences } }) { FrameSeconds = 0.05f };
}
