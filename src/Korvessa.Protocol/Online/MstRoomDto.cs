using MessagePack;

namespace Korvessa.Protocol.Online;

/// <summary>One room of a game type: a class of ranked tables, with its entry conditions and its price.</summary>
[MessagePackObject]
public sealed class MstRoomDto
{
    /// <summary>The lowest room, which costs nothing. Lower ids are higher rooms.</summary>
    public const int BeginnerId = 5;

    [Key(0)]
    public int id { get; set; }

    /// <summary>1 when the room is open.</summary>
    [Key(1)]
    public int active { get; set; }

    /// <summary>Also selects the room's table picture.</summary>
    [Key(2)]
    public string? name { get; set; }

    [Key(3)]
    public string? des { get; set; }

    /// <summary>The rate needed to enter; 0 or less for none.</summary>
    [Key(4)]
    public int rate { get; set; }

    /// <summary>The grade needed to enter; 0 or less for none.</summary>
    [Key(5)]
    public int grade { get; set; }

    [Key(6)]
    public int need_coin { get; set; }

    /// <summary>The match server that hosts the room.</summary>
    [Key(7)]
    public int server_no { get; set; }

    /// <summary>1 when meeting either of the two conditions is enough.</summary>
    [Key(8)]
    public int is_or { get; set; }

    /// <summary>The description in each language.</summary>
    [Key(9)]
    public List<string>? deses { get; set; }

    /// <summary>
    /// The room that a player plays in: the climb starts in the lowest room, whatever its conditions, and ends before the
    /// first one that does not admit them. Null when there are no rooms.
    /// </summary>
    public static MstRoomDto? Reached(IEnumerable<MstRoomDto?>? rooms, int rate, int grade) =>
        (rooms ?? [])
            .OfType<MstRoomDto>()
            .OrderByDescending(room => room.id)
            .TakeWhile((room, step) => step == 0 || room.Admits(rate, grade))
            .LastOrDefault();

    private bool Admits(int playerRate, int playerGrade)
    {
        var (hasRate, hasGrade) = (rate == 0 || playerRate >= rate, grade == 0 || playerGrade >= grade);
        return active == 1
            && is_or switch
            {
                0 => hasRate && hasGrade,
                1 => hasRate || hasGrade,
                _ => false,
            };
    }
}
