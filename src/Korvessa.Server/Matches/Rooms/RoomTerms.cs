using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Settings;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>How a room plays.</summary>
/// <param name="CpuNum">The seats that a friend room keeps for the computer.</param>
internal sealed record RoomTerms(RuleValues Rules, ThinkingTime Time, bool IsRanked, int CpuNum = 0)
{
    /// <summary>Empty at a ranked table: a client takes any rule text for the mark of a friend room.</summary>
    public string Rule => IsRanked ? "" : RuleText.Write(Rules.ToIndices());
}

/// <summary>What the players who are to meet have in common.</summary>
internal abstract record RoomKey
{
    public sealed record Ranked(GameType GameType, int RoomNo) : RoomKey;

    public sealed record Friends(string Name, Passphrase Passphrase) : RoomKey;
}
