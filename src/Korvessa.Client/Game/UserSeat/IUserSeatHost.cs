using Korvessa.Cpu.Levels;

namespace Korvessa.Client.Game.UserSeat;

/// <summary>What the user's seat has to know about the game that it is part of.</summary>
public interface IUserSeatHost
{
    /// <summary>The hand is being played rather than replayed: no record, lesson or catching up.</summary>
    bool IsLive { get; }

    /// <summary>The hand has been won or drawn.</summary>
    bool KyokuEnd { get; }

    /// <summary>The pause before a move that needs no thought, in real seconds.</summary>
    float TimeInterval { get; }

    /// <summary>The computer's levels, for when it plays in the user's place.</summary>
    AIParameterTable Levels { get; }

    /// <summary>Null offline.</summary>
    IOnlineSeatLink? Online { get; }

    /// <summary>Null outside the tutorial.</summary>
    ITutorialScript? Tutorial { get; }

    /// <summary>Adds a line to the text that travels with a defect report.</summary>
    void Trace(string line);
}
