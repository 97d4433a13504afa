using Korvessa.Client.App.Sprites;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Online.Friends;
using Korvessa.Client.Records;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Testing.Servers;
using HandRecords = Korvessa.Client.Tests.Game.Records;

namespace Korvessa.Client.Tests.Records;

public sealed class RecordKeeperTests
{
    [Fact]
    public void A_win_counts_for_the_match_of_its_table_though_a_friend_room_has_been_started_under_it()
    {
        using var service = new ScriptedService();
        using var game = new ScriptedGame(new() { Server = service.Server });
        var rules = HandRecords.Rules.With(SettingType.Sanma, true);
        var director = game.PlayOn(
            (MatchState.Start(rules) with { Kyoku = 3 }).CreateRecord(
                new FixedWall(rules).Hand(0, "999m456p678s23s55p").Draws("4s").Build()
            )
        );
        game.AwaitQuestion(director);

        // The lobby sets up a friend room's match while the computer match's table is still shown.
        game.Do(() => MahjongManager.Start(MatchContext.Online(new FriendGameSettingData())));
        game.ClickText(ArtTexts.Tsumo);
        game.RunUntil(() => director.KyokuEnd, seconds: 20);
        game.AwaitReplies();

        // Among friends nothing counts, but this win was the computer match's: it unlocks icons and goes to the record TV.
        Assert.Equal(1, UserIconRecord.GetKey(UserIconRecordType.YakumanCount));
        Assert.Contains(service.Received, call => call.Path == Endpoints.TVPicup.InsertPaifu.Path);
    }
}
