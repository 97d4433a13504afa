using Korvessa.Protocol.Online;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;
using Korvessa.Server.Hosting;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>The rooms, grades and formulas of ranked play. Their numbers are in ladder.json, which explains them.</summary>
public sealed record LadderRules(
    int StartingRate,
    ByPlace RateByPlace,
    int RatePerPoint,
    int FirstMatchCoins,
    Dictionary<GameType, LadderRules.Game> Games,
    LadderRules.Room[] Rooms,
    int LastSafeGrade,
    LadderRules.Grade[] Grades,
    OnlineRankingType[] PickUps,
    LadderRules.Reward[] PickUpRewards
)
{
    /// <summary>The number by which clients know this server's own match server, the only one.</summary>
    public const int ServerNo = 1;

    private int TopGrade => Grades.Length - 1;

    private string? Flaw =>
        !Enum.GetValues<GameType>().All(Games.ContainsKey) ? "every game type"
        : !Rooms.Any(room => room is { Id: MstRoomDto.BeginnerId, Fee: 0 }) ? "a free room 5"
        : Rooms.DistinctBy(room => room.Id).Count() < Rooms.Length ? "a different id for each room"
        : !IsClimb ? "rooms that ask no less rate and grade as their ids go down"
        : Grades.Length == 0 || PickUps.Length == 0 ? "a grade and a pick-up"
        : !Tables.All(table => table.IsComplete) ? "a number for every place"
        : RatePerPoint < 1 || Amounts.Any(amount => amount < 0) ? "a ratePerPoint above 0 and no negative coins"
        : null;

    /// <summary>
    /// A player climbs from the highest id down and stops at the first room they fall short of, so a room that asks
    /// less than the one before it could never be reached.
    /// </summary>
    private bool IsClimb =>
        Rooms
            .OrderByDescending(room => room.Id)
            .Zip(Rooms.OrderByDescending(room => room.Id).Skip(1))
            .All(step => step.Second.Rate >= step.First.Rate && step.Second.Grade >= step.First.Grade);

    private IEnumerable<ByPlace> Tables =>
        [RateByPlace, .. Rooms.Select(room => room.Prizes), .. Grades.Select(grade => grade.Points)];

    private IEnumerable<int> Amounts =>
        [
            FirstMatchCoins,
            .. Games.Values.Select(game => game.Stakes),
            .. Rooms.SelectMany(room => room.Prizes.Four.Concat(room.Prizes.Three).Append(room.Fee)),
            .. PickUpRewards.Select(reward => reward.Coins),
        ];

    /// <exception cref="ServerStartException">A match could not be settled by the file.</exception>
    public static LadderRules Load(MasterData master)
    {
        var rules = master.Load<LadderRules>("ladder");
        return rules.Flaw is { } flaw
            ? throw new ServerStartException($"The master data ladder.json must have {flaw}.")
            : rules;
    }

    public List<MstRoomDto> RoomRows(GameType gameType) =>
        [
            .. Rooms.Select(room => new MstRoomDto
            {
                id = room.Id,
                active = 1,
                name = room.Name,
                rate = room.Rate,
                grade = room.Grade,
                need_coin = room.Fee * Games[gameType].Stakes,
                server_no = ServerNo,
                deses = room.Descriptions,
            }),
        ];

    public List<MstGradeDto> GradeRows(GameType gameType) =>
        [
            .. Grades.Select(
                (grade, id) =>
                    new MstGradeDto
                    {
                        id = id,
                        active = 1,
                        need = grade.Need,
                        p1 = grade.Points.Of(gameType, 1),
                        p2 = grade.Points.Of(gameType, 2),
                        p3 = grade.Points.Of(gameType, 3),
                        p4 = grade.Points.Of(gameType, 4),
                    }
            ),
        ];

    public List<MstPickUpRankingRewardSmall> RewardRows() =>
        [
            .. PickUpRewards.Select(reward => new MstPickUpRankingRewardSmall
            {
                r = reward.LastPlace,
                rt = RewardType.Coin,
                rn = reward.Coins,
            }),
        ];

    /// <summary>The game types go through the list a month apart, so that they differ.</summary>
    public OnlineRankingType PickUpOf(GameType gameType, int eventId) =>
        eventId < OnlinePeriod.First(gameType)
            ? OnlineRankingType.None
            : PickUps[(eventId + (int)gameType) % PickUps.Length];

    public Room RoomOf(int id) => Rooms.Single(room => room.Id == id);

    public int Prize(GameType gameType, int roomId, int place) =>
        RoomOf(roomId).Prizes.Of(gameType, place) * Games[gameType].Stakes;

    /// <summary>Where a player stands after finishing in a place, at a table of this average rate.</summary>
    public Rating After(Rating before, GameType gameType, int place, double tableRate)
    {
        var handicap = (int)Math.Round((tableRate - before.Rate) / RatePerPoint, MidpointRounding.AwayFromZero);
        var grade = Math.Min(before.Grade, TopGrade);
        var floor = Threshold(Math.Min(grade, LastSafeGrade));
        var points = Math.Max(floor, before.GradePoints + Grades[grade].Points.Of(gameType, place));
        return new Rating
        {
            Rate = before.Rate + RateByPlace.Of(gameType, place) + handicap,
            Grade = Enumerable.Range(1, TopGrade).TakeWhile(next => points >= Threshold(next)).Count(),
            GradePoints = points,
        };
    }

    /// <summary>What the points lack for the grade above this one; 0 when they reach it or there is none.</summary>
    public int PointsToRise(int grade, int points) =>
        grade >= TopGrade ? 0 : Math.Max(0, Threshold(grade + 1) - points);

    private int Threshold(int grade) => grade == 0 ? 0 : Grades[grade - 1].Need;

    public sealed record Game(int Stakes, int DailyTickets, int GamesToBeRanked);

    public sealed record Room(
        int Id,
        string Name,
        int Rate,
        int Grade,
        int Fee,
        int ComputerLevel,
        ByPlace Prizes,
        List<string> Descriptions
    );

    public sealed record Grade(int Need, ByPlace Points);

    public sealed record Reward(int LastPlace, int Coins);
}
