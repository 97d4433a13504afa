using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Rewards;

/// <summary>A label that keeps showing the balance of one kind of reward.</summary>
public sealed class RewardTypeText(RewardType type, TextStyle? style = null) : Label(EmptyString, style ?? Theme.Score)
{
    /// <summary>Stands for a balance that is not known yet.</summary>
    public const string EmptyString = " - ";

    public string GetString() => Balance() is { } held ? NumberText.Whole(held) : EmptyString;

    public void SetText()
    {
        if (GetString() is var text && text != Text)
            Text = text;
    }

    protected override void OnEnabled() => SetText();

    protected override void OnUpdate() => SetText();

    private int? Balance()
    {
        switch (type)
        {
            // No screen holds a tournament's ticket count, so its balance is not known here.
            case RewardType.Ticket or RewardType.HanchanTicket:
                return null;
            case RewardType.Coin:
                return SaveData.IsCoin ? SaveData.Coin : null;
            case RewardType.IconPoint:
                return SaveData.IconPoint;
            case RewardType.DegreePoint:
                return SaveData.DegreePoint;
            default:
                Log.Info($"not suppurt type {type}");
                return null;
        }
    }
}
