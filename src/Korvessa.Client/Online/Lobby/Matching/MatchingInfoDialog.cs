using Korvessa.Protocol.Online;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby.Matching;

/// <summary>The rooms of a game type and what each asks of a player, whose own room is marked.</summary>
public sealed class MatchingInfoDialog : Sheet
{
    /// <summary>The one room that is not announced while it is closed.</summary>
    private const string DanRoomName = "段位卓";

    public MatchingInfoDialog(GameType gameType)
        : base(Caption.Format(MatchingTexts.RoomsOf, gameType.GetName()))
    {
        var own = OnlineHomeManager.GetNowRoom(gameType);
        var rooms = (OnlineHomeManager.OnlineJsonData?.Get(gameType)?.mstRoomDtoList ?? [])
            .OfType<MstRoomDto>()
            .Where(room => room is not { active: 0, name: DanRoomName });
        Add(Scroll())
            .Add([
                new CaptionLabel(MatchingTexts.RoomsNote, Theme.Muted) { Margin = (8, 0) },
                .. rooms.Select(room => new MatchingInfoNode(room, gameType, isOwn: room == own)),
            ]);
    }
}
