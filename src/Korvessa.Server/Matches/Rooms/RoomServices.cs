using Microsoft.Extensions.Logging;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>What every room needs of the server.</summary>
internal sealed record RoomServices(
    MatchSettings Settings,
    TimeProvider Clock,
    Lots Lots,
    Settlement Settlement,
    ILogger<MatchRoom> Log
);
