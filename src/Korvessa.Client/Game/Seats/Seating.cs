/*
 * Builds the list of seats for a table, in the order of its seat states. For each seat the hand's
 * record supplies the name, icon and degree, and an empty name on a seat other than the user's
 * makes it a computer with a level from the rules.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Game.Seats;

/// <summary>Who sits where: those whom the hand's record names, and otherwise the user and the computers.</summary>
internal static class Seating
{
    public static List<PlayerBase> Seat(MahjongManager director, MatchSession session, TableState table)
    {
        var record = table.Record;
        var computers = 0;
        List<PlayerBase> seats = [];
        foreach (var state in table.Seats)
        {
            var (index, isUser) = (state.Index, state.Index == session.UserIndex);
            // Must come before the profile is built, which reads the icon back from the record.
            if (!session.IsOnline && !session.IsPlaying)
                record.userIcon[index] = isUser ? SaveData.UserIcon : SaveData.GetAiIconSave(index);

            var name = record.userName[index];
            // The counter moves only for computers, so with the user in seat 0 and no names
            // recorded, seats 1 to 3 ask for levels 1 to 3. A named opponent gets a null level.
            var level =
                isUser || name.Length > 0 ? null : General.CpuLevels.GetAIParaMeters(table.Rules.CpuLevel(++computers));
            var shown =
                level?.Name ?? MahjongManager.GetGameUserName(name.Length > 0 ? name : SaveData.UserName, session);
            var profile = new SeatProfile(shown)
            {
                Icon = record.userIcon[index],
                Degree = record.userDegree[index],
                ExMode = level is { ExMode: true },
            };
            seats.Add(
                isUser
                    ? new UserChair(director, session, state, profile)
                    : new AIPlayer(director, session, state, profile, level)
            );
        }
        return seats;
    }
}
