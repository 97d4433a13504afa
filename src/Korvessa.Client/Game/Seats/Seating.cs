using Korvessa.Client.App.Storage;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Net.Settings;
using Korvessa.Client.Table.Results;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Game.Seats;

/// <summary>Who sits where: those whom the hand's record names, and otherwise the user and the computers.</summary>
internal static class Seating
{
    public static List<PlayerBase> Seat(MahjongManager director, TableState table)
    {
        var record = table.Record;
        var opponents = 0;
        List<PlayerBase> seats = [];
        foreach (var state in table.Seats)
        {
            var (index, isUser) = (state.Index, state.Index == MahjongManager.UserIndex);
            PlayerBase seat = new AIPlayer(director, state);
            var name = record.userName[index];
            if (isUser)
                seat.AIParameters = General.CpuLevels.GetAIParaMeters(2);
            else if (name.Length == 0)
                seat.AIParameters = General.CpuLevels.GetAIParaMeters(table.Rules.CpuLevel(++opponents));

            if (record.userIcon[index] <= 0 && !MahjongManager.OnlineMode && !ReproductionManager.IsPlaying)
                record.userIcon[index] = isUser ? SaveData.UserIcon : SaveData.GetAiIconSave(index);

            var computer = isUser ? null : seat.AIParameters;
            var human = name.Length > 0 ? name : SaveData.UserName;
            seat.Profile = new SeatProfile(computer?.Name ?? MahjongManager.GetGameUserName(human))
            {
                Icon = record.userIcon[index],
                Degree = record.userDegree[index],
                ExMode = computer is { ExMode: true },
            };
            seats.Add(seat);
        }
        return seats;
    }
}
