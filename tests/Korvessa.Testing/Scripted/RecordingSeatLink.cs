using Korvessa.Client.Game.UserSeat;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;

namespace Korvessa.Testing.Scripted;

/// <summary>A line to a match server that only keeps what is sent on it.</summary>
public class RecordingSeatLink : IOnlineSeatLink
{
    public List<ReproductionAction> Sent { get; } = [];
    public List<ReproductionAction> Tentative { get; } = [];
    public bool IsFiltered { get; private set; }
    public bool IsReconnecting { get; set; }
    public int LifeTimeAttentionTime { get; set; } = 5;

    /// <summary>The steps of which the server has already told.</summary>
    public int ToldUpTo { get; set; } = -1;

    public bool IsAnswered(Question question) => question.Step <= ToldUpTo;

    public void ActionSend(ReproductionAction action, bool sub) => (sub ? Tentative : Sent).Add(action);

    public void SetOnlineFilter(bool value) => IsFiltered = value;
}
