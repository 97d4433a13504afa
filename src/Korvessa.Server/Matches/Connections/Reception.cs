using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Server.Accounts;
using Korvessa.Server.Matches.Rooms;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Matches.Connections;

/// <summary>
/// The calls that take a seat. They alone open an account; every later call is trusted for the stream that it comes on.
/// A player sits under the account's name, whatever the call says. Whoever names a friend room with a wrong passphrase
/// waits before their next try is checked.
/// </summary>
internal sealed class Reception(
    Database database,
    IMatchOffice office,
    RoomDirectory rooms,
    MatchSettings settings,
    PassphraseThrottle throttle
)
{
    public async Task JoinAsync(Request request, JoinCall call)
    {
        var gameType = (GameType)call.Hanchan;
        var terms = Enum.IsDefined(gameType)
            ? new RoomTerms(OnlineRules.Of(gameType), settings.TimeRules[0], IsRanked: true)
            : null;
        var account = await AuthenticateAsync(request.Connection, call.GenerateId);
        if (await AdmitAsync(request, account, call.Ver, terms) is { } guest)
            await rooms.EnterAsync(
                guest,
                new RoomKey.Ranked(gameType, guest.Admission.RoomNo),
                terms,
                mustBeNew: false
            );
    }

    public async Task JoinAsync(Request request, FriendCall call)
    {
        var key = new RoomKey.Friends(call.RoomName ?? "", new Passphrase(call.Password ?? ""));
        var account = await AuthenticateAsync(request.Connection, call.GenerateId);
        var address = request.Connection.Address;
        if (account is not null && rooms.SendBack(request, account.Id))
            return;
        if (account is not null && throttle.MustWait(account.Id, address))
        {
            request.Refuse(JoinResult.TryLater);
            return;
        }

        var terms = call.IsCreate ? TermsOf(call) : rooms.TermsOf(key);
        // Making a room tells whether one has its name and passphrase, so it counts as a try too.
        if (account is not null && (call.IsCreate ? rooms.HoldsOtherPassphrase(key) : terms is null))
            throttle.NoteMiss(account.Id, address);
        if (await AdmitAsync(request, account, call.Ver, terms) is { } guest)
            await rooms.EnterAsync(guest, key, call.IsCreate ? terms : null, mustBeNew: call.IsCreate);
    }

    public async Task ComebackAsync(Request request, ComebackCall call)
    {
        var account = await AuthenticateAsync(request.Connection, call.GenerateId);
        if (account is null || rooms.MatchOf(account.Id)?.Comeback(request, account.Id) != true)
            request.Reply(new ComebackResult(RoomMember.Create(), "", 0));
    }

    /// <summary>Null when the room cannot be made as asked.</summary>
    private RoomTerms? TermsOf(FriendCall call)
    {
        if (
            RuleText.Read(call.Rule) is not { } indices
            || settings.TimeRules.ElementAtOrDefault(call.TimeRule) is not { } time
        )
            return null;
        var rules = OnlineRules.FromIndices(indices);
        var isNamed = !string.IsNullOrEmpty(call.RoomName) && Passphrases.IsLongEnough(call.Password);
        return isNamed && call.CpuNum >= 0 && call.CpuNum < rules.PlayerCount
            ? new(rules, time, IsRanked: false, call.CpuNum)
            : null;
    }

    /// <summary>Null when the request has been answered: with a refusal, or with the match that the player is in.</summary>
    private async Task<Guest?> AdmitAsync(Request request, Account? account, string? version, RoomTerms? terms)
    {
        if (account is not null && rooms.SendBack(request, account.Id))
            return null;

        if (account is not null && terms is not null)
        {
            var applicant = new Applicant(account, terms.Rules.GameType, terms.IsRanked, version ?? "");
            if (await database.TransactAsync(db => office.Admit(db, applicant)) is { } admission)
                return new Guest(request, account, admission);
        }
        request.Refuse();
        return null;
    }

    /// <summary>
    /// A stream speaks for one seat, so it first lets go of the one that it has. The account is read beside the
    /// database's writer, whose turn is long to wait for while many matches are written at their end.
    /// </summary>
    private async Task<Account?> AuthenticateAsync(HubConnection connection, string? generateId)
    {
        await rooms.DropAsync(connection);
        connection.GenerateId = generateId;
        return await database.ReadAsync(db => AccountTable.Authenticate(db, generateId));
    }
}
