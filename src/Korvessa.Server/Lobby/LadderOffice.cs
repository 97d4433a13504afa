/*
 * Connects the match server to the ladder: Admit lets an applicant in, and then either Settle
 * books the finished match or Release undoes the admission. A ranked admission carries its Entry
 * in a private subtype, and that type is how the later calls tell ranked seats from friend-room
 * ones.
 */
using Korvessa.Server.Matches;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Lobby;

/// <summary>The ladder as the match server meets it. Nothing is at stake in a friend room.</summary>
internal sealed class LadderOffice(LadderRules rules, Doorkeeper doorkeeper, Bookkeeper bookkeeper) : IMatchOffice
{
    public Admission? Admit(Transaction db, Applicant applicant)
    {
        var (account, gameType) = (applicant.Account, applicant.GameType);
        var admission =
            applicant.IsRanked ? ToRoom(doorkeeper.Admit(db, account, gameType))
            : doorkeeper.MayPlay(db, account) ? new Admission()
            : null;
        if (admission is null)
            return null;

        var (rating, looks) = (Rating.Of(db, rules, account.Id, gameType), Appearance.Of(db, account.Id));
        // The copy keeps its runtime type, so a ranked admission still holds its entry for Settle
        // and Release.
        return admission with
        {
            Rate = rating.Rate,
            Grade = rating.Grade,
            Icon = looks.Icon,
            Degree = looks.Degree,
            Paid = looks.Paid,
        };
    }

    public IReadOnlyDictionary<int, string> Settle(Transaction db, FinishedMatch match)
    {
        // Averages the rates noted at admission over all seats, so settling one player does not
        // shift the next one's handicap.
        var tableRate = match.Seats.Average(seat => seat.Admission.Rate);
        Dictionary<int, string> results = [];
        foreach (var seat in match.Seats)
        {
            // Seats without an account or a ranked entry are skipped, so a friend match gives no
            // results.
            if (seat is not { AccountId: { } accountId, Admission: RankedAdmission { Entry: var entry } })
                continue;
            var hands = match.Hands.Select(hand => (hand.Result, hand.Table.Seats[seat.Seat]));
            var played = new PlayedMatch(entry, seat.Standing, tableRate, [.. hands], OffenceOf(seat));
            results[accountId] = bookkeeper.Settle(db, played).ConvertString();
        }
        return results;
    }

    public void Release(Transaction db, Admission admission)
    {
        if (admission is RankedAdmission { Entry.HoldId: { } holdId })
            FeeHolds.GiveBack(db, holdId);
    }

    /// <summary>
    /// Absence outweighs delay when a seat has both, so one match brings one offence at most.
    /// </summary>
    private static Offence? OffenceOf(FinishedSeat seat) =>
        seat.WasAbsent ? Offence.Absence
        : seat.WasUnresponsive ? Offence.Delay
        : null;

    private RankedAdmission? ToRoom(Entry? entry) =>
        entry is null
            ? null
            : new(entry) { RoomNo = entry.RoomId, ComputerLevel = rules.RoomOf(entry.RoomId).ComputerLevel };

    private sealed record RankedAdmission(Entry Entry) : Admission;
}
