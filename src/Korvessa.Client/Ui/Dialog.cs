namespace Korvessa.Client.Ui;

/// <summary>
/// A card over a dimmed screen, hidden until it is opened. What is added goes into the card, one thing below the other;
/// give a long part a <see cref="ScrollView"/> and the card stays on the canvas.
/// </summary>
public class Dialog : Node
{
    public Dialog(Caption title = default)
    {
        (Active, BlocksPointer, IsFloating, Background) = (false, true, true, new Box(Theme.Scrim));
        TitleLabel = new CaptionLabel(default, Theme.Title) { Align = Align.Center };
        Card = AddPart(
            new Column(16)
            {
                Anchor = Anchor.MiddleBand,
                Margin = (Theme.Gutter, 24),
                Padding = 20,
                Background = Theme.DialogFace,
            }
        );
        Card.Add(TitleLabel);
        Title = title;
    }

    public event Action? Closed;

    public Column Card { get; }

    public CaptionLabel TitleLabel { get; }

    public Caption Title
    {
        get => TitleLabel.Caption;
        set => (TitleLabel.Caption, TitleLabel.Active) = (value, value.Text.Length > 0);
    }

    protected override Node Slot => Card;

    /// <summary>Opens a question with two answers. Escape gives the refusing one.</summary>
    public static Dialog Ask(
        Caption title,
        Caption question,
        Caption accept,
        Action accepted,
        Action? refused = null,
        Caption? refuse = null
    )
    {
        var dialog = new Dialog(title) { Message(question) };
        dialog.Add(
            new ButtonRow
            {
                dialog.BackButton(refuse ?? CommonTexts.Cancel, refused),
                dialog.MainButton(accept, accepted),
            }
        );
        dialog.Closed += dialog.Destroy;
        dialog.Open();
        return dialog;
    }

    /// <summary>A dialog's words: centred, and scrolling if they are very long.</summary>
    public static ScrollView Message(Caption words) =>
        new() { new CaptionLabel(words, Theme.Prose) { Align = Align.Center } };

    /// <summary>Shows the dialog over its siblings; over the whole scene if it has no parent yet.</summary>
    public void Open()
    {
        (Parent ?? Stage.Scene).AddPart(this);
        Active = true;
    }

    public void Close()
    {
        if (!Active)
            return;
        Active = false;
        Closed?.Invoke();
    }

    /// <summary>The button that Escape presses: it closes the dialog and then does <paramref name="then"/>.</summary>
    public Button BackButton(Caption caption, Action? then = null) => new(caption, Close + then) { IsBack = true };

    /// <summary>The main action: it closes the dialog and then does <paramref name="then"/>.</summary>
    public Button MainButton(Caption caption, Action? then = null) =>
        new(caption, Close + then) { Style = Theme.Primary };

    protected override void OnEnabled() =>
        this.Tween(
            Theme.EaseSeconds,
            t => (Alpha, Card.Offset) = (t, new Vector2(0, 18 * (1 - t))),
            Ease.Out,
            realTime: true
        );
}
