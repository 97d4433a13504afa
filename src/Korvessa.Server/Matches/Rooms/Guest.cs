using Korvessa.Server.Accounts;
using Korvessa.Server.Matches.Connections;

namespace Korvessa.Server.Matches.Rooms;

/// <summary>An admitted player whose join has yet to be answered.</summary>
internal sealed record Guest(Request Request, Account Account, Admission Admission);
