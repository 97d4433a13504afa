namespace Korvessa.Client.Game.Match;

/// <summary>How one hand of a match begins. Online the server sends it with each deal; offline it follows from the match.</summary>
/// <param name="UserIndex">The user's seat in this hand.</param>
/// <param name="CatchesUp">The hand is first replayed at speed up to where it stands, then played on.</param>
/// <param name="MayShowBanner">The ad banner may show during this hand.</param>
/// <param name="Clock">The user's time for this hand; none offline.</param>
public sealed record HandStart(int UserIndex, bool CatchesUp, bool MayShowBanner, TurnClock? Clock = null);

/// <summary>The time that an online hand gives the user.</summary>
/// <param name="Reserve">Seconds held in reserve at the deal.</param>
/// <param name="PerTurn">Seconds of each turn before the reserve is spent.</param>
/// <param name="ReservePerTurn">Seconds of reserve that a turn may take at most.</param>
public sealed record TurnClock(float Reserve, float PerTurn, float ReservePerTurn);
