namespace Korvessa.Rules.Tiles;

/// <summary>A seat's action, and how a meld was formed. The values are stored in hand records.</summary>
public enum NakiType
{
    /// <summary>Passing up a ron.</summary>
    RonPass = -2,

    /// <summary>Passing up the options after one's own draw.</summary>
    BeforeNakiPass = -1,

    /// <summary>Passing up a call on a discard. On a group it means that the group was not called.</summary>
    AfterNakiPass = 0,
    Chi = 1,
    Pon = 2,

    /// <summary>A closed quad.</summary>
    AnKan = 3,

    /// <summary>A quad called on a discard.</summary>
    DaiMinKan = 4,

    /// <summary>A quad made by adding a tile to a pon.</summary>
    KaKan = 5,
    Reach = 6,

    /// <summary>A self-drawn win.</summary>
    TsumoAgari = 7,
    Ron = 8,

    /// <summary>A draw from the wall.</summary>
    Tsumo = 9,

    /// <summary>A discard.</summary>
    Dahai = 10,

    /// <summary>The leading dealer ends the match in its last hand.</summary>
    AgaridomeYes = 11,

    /// <summary>The leading dealer plays on.</summary>
    AgaridomeNo = 12,

    /// <summary>Aborting the hand with nine different terminals and honours.</summary>
    KyushuKyuhai = 13,
}
