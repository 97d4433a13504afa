using Korvessa.Protocol.Wire;
using Korvessa.Rules.Records;
using MessagePack;

namespace Korvessa.Protocol.Economy;

/// <summary>
/// The reply to the daily login bonus and to the bonus for sharing. It also has a text form, in which a login bonus
/// travels inside the result of an online match.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed class CoinJson : MessagePackObjectBase
{
    public const char Split = '=';
    public const char ArraySplit = ',';

    public CoinJson() => loginBonusList = [];

    [SerializationConstructor]
    internal CoinJson(string? error)
        : base(error) { }

    /// <summary>The calendar.</summary>
    [Key(1)]
    public List<LoginBonusDto>? loginBonusList { get; set; }

    [Key(2)]
    public LoginBonusDto? todayBonus { get; set; }

    [Key(3)]
    public int loginCount { get; set; }

    /// <summary>The icon that the player wears.</summary>
    [Key(4)]
    public int icon { get; set; }

    [Key(5)]
    public int coin { get; set; }

    /// <summary>How many more share bonuses the player can get.</summary>
    [Key(6)]
    public int twitterRest { get; set; }

    /// <summary>Coins granted by this share bonus.</summary>
    [Key(7)]
    public int twitterCoin { get; set; }

    /// <summary>The title that the player wears.</summary>
    [Key(8)]
    public int degree { get; set; }

    /// <summary>Coins granted on top of today's. Only the text form carries them.</summary>
    [IgnoreMember]
    public int bonus { get; set; }

    /// <summary>Reads <c>calendar=today=loginCount=coin=bonus</c>. Any other text gives an empty record.</summary>
    public static CoinJson Parse(string? text) =>
        text?.Split(Split) is [var calendar, var today, var loginCount, var coin, var bonus]
            ? new()
            {
                loginBonusList =
                [
                    .. calendar.Split(ArraySplit, StringSplitOptions.RemoveEmptyEntries).Select(LoginBonusDto.Parse),
                ],
                todayBonus = today == "" ? null : LoginBonusDto.Parse(today),
                loginCount = RecordNumbers.Read(loginCount) ?? 0,
                coin = RecordNumbers.Read(coin) ?? 0,
                bonus = RecordNumbers.Read(bonus) ?? 0,
            }
            : new();

    public override string ToString() =>
        string.Join(
            Split,
            string.Join(ArraySplit, loginBonusList ?? []),
            todayBonus,
            RecordNumbers.Join(Split, [loginCount, coin, bonus])
        );
}
