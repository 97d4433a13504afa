namespace Korvessa.Client.Table.Controls;

/// <summary>Takes back a declared riichi, until its tile is discarded.</summary>
public sealed class ReachCancelButton : AnswerRow
{
    public ReachCancelButton(Action cancel) =>
        Add(Answer(ControlTexts.ReachCancel, Theme.Secondary, cancel, isBack: true));
}
