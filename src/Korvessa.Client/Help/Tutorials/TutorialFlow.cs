using System.Diagnostics.CodeAnalysis;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// One page of a lesson. Over the table it is a card of words with a Next button, or a cover with a hole over what
/// the player is to press; with the score change it is the closing words, and on the last page the ways on.
/// </summary>
public sealed class TutorialFlow : Node
{
    private static readonly Box Veil = new(Theme.Night.WithAlpha(0.35f));

    /// <summary>Room over a card at the top, for the dora and the sticks; under one at the bottom, for the hand.</summary>
    private const float TopRoom = 76,
        BottomRoom = 128;

    private readonly TutorialManager manager;
    private readonly CaptionLabel text = new(default, Theme.Prose) { Align = Align.Start };
    private readonly LessonMask? mask;
    private TutorialFlowRoot? root;
    private bool saved;

    public TutorialFlow(TutorialManager manager, PagePlan plan, bool isLast = false)
    {
        (this.manager, Plan, Active) = (manager, plan, false);
        var card = new Column(12)
        {
            Padding = (18, 14),
            Background = Theme.DialogFace,
            IgnoresPointer = plan.Kind != PageKind.Read,
        };
        card.Add(text);
        if (plan.Kind == PageKind.Read && !isLast)
            card.Add(
                new Row
                {
                    new Spacer(),
                    new Button(CommonTexts.Next, Next) { Style = Theme.Primary, MinWidth = 132 },
                }
            );

        if (plan.Step == PagePlan.OnScore)
        {
            // Laid into the score change, which has its own scrim.
            (Content, card.Background, card.Padding) = (card, null, 0);
        }
        else
        {
            (IsFloating, Anchor) = (true, Anchor.Fill);
            if (plan.Kind == PageKind.Read)
                Add(
                    new Node
                    {
                        IsFloating = true,
                        Anchor = Anchor.Fill,
                        Background = Veil,
                        BlocksPointer = true,
                    }
                );
            else
                mask = Add(new LessonMask(() => manager.ScriptedTarget));
            if (plan.Marks.Length > 0)
                Add(new LessonRings(() => manager.Find(plan.Marks)));
            card.IsFloating = true;
            (card.Anchor, card.Margin) =
                plan.Place == CardPlace.Top
                    ? (Anchor.TopEdge, new Insets(Theme.Gutter, TopRoom, Theme.Gutter, 0))
                    : (Anchor.BottomEdge, new Insets(Theme.Gutter, 0, Theme.Gutter, BottomRoom));
            Content = card;
        }
        Add(Content);
    }

    public PagePlan Plan { get; }

    /// <summary>The card: in the score change the closing buttons go below its words.</summary>
    public Column Content { get; }

    public int reproductionIndex => Plan.Step;

    /// <summary>A page that no step opens would be false; every page of ours is opened by its step.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Read from the page beside its other state.")]
    public bool setDictionary => true;

    public string Text => text.Text;

    public void SetInfo(TutorialFlowRoot root, string words)
    {
        this.root = root;
        text.Caption = Caption.Plain(words);
        text.Active = words.Length > 0;
        Content.Active = words.Length > 0 || Plan.Kind == PageKind.Read || Content.Children.Count > 1;
    }

    public void Show()
    {
        Active = true;
        if (Plan.StopsAutoDiscard)
            manager.AutoSetDahai = false;
        if (Plan.StopsAutoAnswer)
            manager.NotCallNakiBeforeFinish = true;
        manager.SetFast(false);
        if (root?.IsLast(this) == true && !saved)
        {
            saved = true;
            TutorialManager.CountViewed(manager.LessonId);
        }
    }

    public void Hide()
    {
        Active = false;
        if (Plan.FastAfter)
            manager.SetFast(true);
    }

    protected override void OnUpdate()
    {
        var isDone = Plan.Kind switch
        {
            PageKind.Press => mask?.Seen is { ActiveInHierarchy: false },
            PageKind.Discard => manager.HasDiscarded,
            _ => false,
        };
        if (isDone)
            Next();
    }

    private void Next()
    {
        if (root?.Shown == this)
            root.FlowNext();
    }
}
