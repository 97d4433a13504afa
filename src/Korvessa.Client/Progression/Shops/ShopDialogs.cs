using Korvessa.Client.App.Flow;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The dialogs and the request that both shops have: asking to buy, telling a lock, and wearing a good.</summary>
internal static class ShopDialogs
{
    /// <summary>Asks whether to buy, over a frameless copy of the cell. The buy button leaves the closing to its action.</summary>
    public static void Confirm(Caption title, ShopCell copy, Caption question, Caption buy, Action<Dialog> bought)
    {
        copy.SetNonFrame();
        var dialog = new Dialog(title) { copy, Dialog.Message(question) };
        dialog.Add(
            new ButtonRow
            {
                dialog.BackButton(CommonTexts.Cancel),
                new Button(buy, () => bought(dialog)) { Style = Theme.Primary },
            }
        );
        dialog.Closed += dialog.Destroy;
        dialog.Open();
    }

    /// <summary>What a locked good asks for: the words, then the good it needs or the player's progress.</summary>
    public static void ExplainLock(Caption words, Node? needed, string? progress)
    {
        var dialog = new Dialog(ShopTexts.Locked) { Dialog.Message(words) };
        if (needed is not null)
            dialog.Add(needed);
        else if (!string.IsNullOrEmpty(progress))
        {
            dialog.Add(new Label(progress, Theme.Score) { Align = Align.Center });
            dialog.Add(new CaptionLabel(ShopTexts.RankedPlayCounts, Theme.Muted) { Align = Align.Center });
        }
        dialog.Add(dialog.BackButton(CommonTexts.Close));
        dialog.Closed += dialog.Destroy;
        dialog.Open();
    }

    /// <summary>Wears a good under the loading cover, then redraws the list or tells the failure.</summary>
    public static void Wear(Action<int, Action<bool>> set, int id, Action redraw, Action<string> showError)
    {
        LoadEffect.Show();
        set(
            id,
            isSet =>
            {
                LoadEffect.Close();
                if (isSet)
                    redraw();
                else
                    showError(ShopTexts.Failed);
            }
        );
    }
}
