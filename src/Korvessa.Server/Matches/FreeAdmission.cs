using Korvessa.Server.Storage;

namespace Korvessa.Server.Matches;

/// <summary>The office of a server without a ladder: everyone is admitted, and nothing is at stake.</summary>
public sealed class FreeAdmission : IMatchOffice
{
    public Admission? Admit(Transaction db, Applicant applicant) => new();

    public IReadOnlyDictionary<int, string> Settle(Transaction db, FinishedMatch match) =>
        new Dictionary<int, string>();
}
