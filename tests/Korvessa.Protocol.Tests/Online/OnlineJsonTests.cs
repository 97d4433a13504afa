/*
 * Checks three pieces of online play: the per-game-type state in a decoded reply, the text form of
 * a match result, and the choice of the highest room a player can enter. The state test numbers
 * its values by game type, so one that lands under the wrong type shows at once.
 */
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Wire;
using Korvessa.Rules;

namespace Korvessa.Protocol.Tests.Online;

public sealed class OnlineJsonTests
{
    [Fact]
    public void Each_game_type_finds_its_own_state_in_a_decoded_reply()
    {
        var reply = WireCodec.Decode<OnlineJson>(WireCodec.Encode(OnlineJson.Of(StateOf)))!;
        reply.Init();

        Assert.Equal((1, 21, 41), (reply.eventId, reply.eventIdHan, reply.eventIdSan));
        // restData is taken from the reply on the expected side, which leaves it out of the
        // comparison; the other values must match.
        Assert.All(
            Enum.GetValues<GameType>(),
            type => Assert.Equal(StateOf(type) with { restData = reply.restData }, reply.Get(type))
        );
        // A number that is no game type gives null and does not throw.
        Assert.Null(reply.Get((GameType)3));
        Assert.Null(reply.Get((GameType)(-1)));

        static OnlineJsonData StateOf(GameType type)
        {
            // Steps of 20 keep the types apart: types 0, 1 and 2 get event ids 1, 21 and 41.
            var n = (int)type * 20;
            var (pt, lpt) = ((OnlineRankingType)n + 10, (OnlineRankingType)n + 11);
            return new(
                n + 1,
                TimeSpan.FromHours(n),
                $"{n}a",
                $"{n}b",
                n + 2,
                n + 3,
                n + 4,
                n + 5,
                n + 6,
                null,
                null,
                pt,
                lpt,
                n + 7
            );
        }
    }

    [Fact]
    public void A_result_text_has_fifteen_positions()
    {
        const string Text = "900$-20$1530$30$7$10$3$5$1$2$4$-1200$Aki$1%50,2%80=2%80=5=980=0$100";

        // The coin text counts as one position, since its inner separators are not "$". Anything
        // after the fifteenth position is ignored.
        var r = OnlineJson.ConvertJson(Text + "$later")!;

        Assert.Equal((900, -20, 1530, 30), (r.coin, r.getCoin, r.rate, r.getRate));
        Assert.Equal((7, 10, 3, 5), (r.prevGradePoint, r.gradePoint, r.getGradePoint, r.needGradePoint));
        Assert.Equal((1, 2, 4, -1200, "Aki", 100), (r.prevGrade, r.grade, r.rank, r.tensu, r.name, r.fCoin));
        Assert.Equal(80, r.coinJson!.todayBonus!.volume);
        Assert.Equal(Text, r.ConvertString());
        // A blank result still writes its separators: score 0, then no name, no coin text and a
        // final 0.
        Assert.EndsWith("0$$$0", new OnlineJson().ConvertString());
    }

    /// <summary>
    /// A "$" inside a name moves the rest along by one: ki lands in the coin position and a blank
    /// in the last number, so the text does not read as a result.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("1$2$x", false)]
    [InlineData("1$2$3$4$5$6$7$8$9$10$11$12$A$ki$$0", false)]
    [InlineData("1$2", true)]
    public void A_result_text_may_end_early_but_its_numbers_must_read(string? text, bool reads) =>
        Assert.Equal(reads, OnlineJson.ConvertJson(text) is { getCoin: 2, coinJson: null, fCoin: 0 });

    /// <summary>
    /// The climb starts at the highest id, whose own demand of 9999 is not applied, and goes down
    /// to 4 and then 3. Grade 12 alone would open room 3, but at rate 1500 room 4 blocks the way,
    /// so the player stays in 5. A closed room 4 blocks it too.
    /// </summary>
    [Theory]
    [InlineData(1500, 0, 1, 5)]
    [InlineData(1500, 12, 1, 5)]
    [InlineData(1600, 3, 1, 4)]
    [InlineData(1600, 12, 1, 3)]
    [InlineData(1800, 0, 1, 3)]
    [InlineData(1800, 12, 0, 5)]
    public void The_climb_ends_before_the_first_room_that_is_out_of_reach(int rate, int grade, int open, int reached)
    {
        // The list is out of order and holds a null on purpose: the order of the climb must come
        // from the ids. is_or lets either rate or grade open room 3.
        MstRoomDto?[] rooms =
        [
            new()
            {
                id = 3,
                active = 1,
                rate = 1800,
                grade = 12,
                is_or = 1,
            },
            new() { id = 5, rate = 9999 },
            null,
            new()
            {
                id = 4,
                active = open,
                rate = 1600,
            },
        ];

        Assert.Equal(reached, MstRoomDto.Reached(rooms, rate, grade)!.id);
    }
}
