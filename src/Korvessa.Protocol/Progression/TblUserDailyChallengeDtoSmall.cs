using System.Globalization;
using MessagePack;

namespace Korvessa.Protocol.Progression;

/// <summary>
/// The player's challenge day: the id of the challenge in each slot (<c>c1</c> to <c>c3</c>), or -1 for none.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class TblUserDailyChallengeDtoSmall
{
    public TblUserDailyChallengeDtoSmall() => c1 = c2 = c3 = -1;

    [SerializationConstructor]
    internal TblUserDailyChallengeDtoSmall(int c1) => this.c1 = c1;

    [Key(0)]
    public int c1 { get; set; }

    [Key(1)]
    public int c2 { get; set; }

    [Key(2)]
    public int c3 { get; set; }

    /// <summary>0 while the player may still exchange a challenge today.</summary>
    [Key(3)]
    public int e { get; set; }

    /// <summary>The server's time. An empty slot waits from then until midnight.</summary>
    [Key(4)]
    public string? uString { get; set; }

    /// <summary><see cref="uString"/> on the server's own clock, whose midnight ends the day; the zero date if it is none.</summary>
    [IgnoreMember]
    public DateTime u =>
        DateTimeOffset.TryParse(uString, CultureInfo.InvariantCulture, out var moment) ? moment.DateTime : default;

    public int[] GetCArray() => [c1, c2, c3];
}
