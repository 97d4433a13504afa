/*
 * Builds the signs over the table once, and from then on shows or hides them through Active.
 * Filters keep the pointer from the table, while banners and the network text let it through.
 * Callers may switch the public nodes directly; the reconnect sign, the network text and the error
 * dialog also have methods here, as they depend on timers or on several nodes at once. Those
 * timers run on real time, and each new call stops the earlier one first.
 */
using Korvessa.Client.Online.Hub;

namespace Korvessa.Client.Online.Matches;

/// <summary>What lies over an online table: the filters that keep the pointer off it, and word of the connection.</summary>
public sealed class ConnectionSigns : Node
{
    private const float NetworkChangeSeconds = 6;

    private readonly CaptionLabel errorText = new(default, Theme.Prose) { Align = Align.Center };
    private readonly Image warning = Glyphs.Warning.Show(44, Theme.Loss);
    private readonly Image away = Glyphs.Clock.Show(44, Theme.Gold);
    private readonly CaptionLabel comebackHint = new(MatchTexts.ComebackHint, Theme.Muted) { Align = Align.Center };
    /// <summary>
    /// The top margin of 116 puts it below the banners, which stand at 70, so that both can be read
    /// at once.
    /// </summary>
    private readonly Label networkChengeText = new("", Theme.Small)
    {
        Active = false,
        Anchor = Anchor.Top,
        Margin = (0, 116, 0, 0),
        Padding = (12, 3),
        Background = Theme.CardFace,
        IgnoresPointer = true,
    };
    /// <summary>
    /// The wait before the reconnect sign appears, kept so that a reconnect in time can stop it.
    /// </summary>
    private Routine? reconnectWait;
    private Routine? networkChange;

    public ConnectionSigns()
    {
        warning.Anchor = away.Anchor = Anchor.Center;
        // Built here and not in an initialiser, because it holds instance fields. One dialog
        // serves both a fault and an absence, and ShowError picks which of its parts are seen.
        Error = new Dialog(CommonTexts.Error)
        {
            warning,
            away,
            errorText,
            comebackHint,
            new CaptionLabel(MatchTexts.ReturningToTitle, Theme.Muted) { Align = Align.Center },
        };
        Add([InitFilter, StartWaitFilter, DahaiFilter, KyokuEndFilter]);
        Add([CatchingUp, NextHandWait, networkChengeText, ReconnectWait]);
    }

    /// <summary>Until the hand state has been applied.</summary>
    public Node InitFilter { get; } = Filter(Sign(MatchTexts.TakingSeat, Anchor.Center));

    /// <summary>Until the first action of the hand.</summary>
    public Node StartWaitFilter { get; } = Filter();

    /// <summary>While the user's discard is on its way.</summary>
    public Node DahaiFilter { get; } = Filter();

    /// <summary>Once the user has asked for the next hand.</summary>
    public Node KyokuEndFilter { get; } = Filter();

    public Node CatchingUp { get; } = Banner(MatchTexts.CatchingUp);

    /// <summary>The server is still between two hands.</summary>
    public Node NextHandWait { get; } = Banner(MatchTexts.AwaitingNextHand);

    public Node ReconnectWait { get; } =
        Filter(Sign(MatchTexts.Reconnecting, Anchor.Center), Theme.Scrim.WithAlpha(0.55f));

    public Dialog Error { get; }

    /// <summary>A reconnect that is quick enough goes unnoticed.</summary>
    public void ReconnectWaitChenge(bool isReconnecting)
    {
        // Stopped in either case: a wait left running would bring the sign up after the connection
        // is back, and a repeated loss starts the wait afresh.
        reconnectWait?.Stop();
        if (isReconnecting)
            reconnectWait = this.After(
                OnlineGameParameter.ReconnectDialogWait,
                () => ReconnectWait.Active = true,
                realTime: true
            );
        else
            ReconnectWait.Active = false;
    }

    /// <returns>The words that are shown.</returns>
    public string ShowNetworkChange(NetworkChange change)
    {
        // Without this, the text of a second change 4 seconds after the first would vanish after 2
        // seconds, when the first timer ran out, and not after its full 6.
        networkChange?.Stop();
        networkChange = this.After(NetworkChangeSeconds, () => networkChengeText.Active = false, realTime: true);
        networkChengeText.Active = true;
        return networkChengeText.Text = $"{NameOf(change.Old)}\u3000→\u3000{NameOf(change.New)}";
    }

    /// <param name="isAway">The server has stopped waiting for the user: no fault, and the seat can be taken again.</param>
    public void ShowError(Caption text, bool isAway = false)
    {
        // Also ends a wait still running, which would otherwise bring up the reconnect sign after
        // the error is shown.
        ReconnectWaitChenge(false);
        InitFilter.Active = CatchingUp.Active = NextHandWait.Active = false;
        Error.Title = isAway ? MatchTexts.AwayTitle : CommonTexts.Error;
        (warning.Active, away.Active, comebackHint.Active) = (!isAway, isAway, isAway);
        errorText.Caption = text;
        Error.Open();
    }

    private static string NameOf(NetworkReachability state) =>
        state switch
        {
            NetworkReachability.NotReachable => Localization.GetText(MatchTexts.NoNetwork),
            NetworkReachability.MobileData => Localization.GetText(MatchTexts.MobileData),
            _ => OnlineLog.NetworkReachabilityJp(state),
        };

    private static Node Filter(Node? sign = null, Color? shade = null)
    {
        // Without a shade it has no background, yet it still blocks the pointer while active.
        var filter = new Node
        {
            Active = false,
            BlocksPointer = true,
            Background = shade is { } color ? new Box(color) : null,
        };
        if (sign is not null)
            filter.Add(sign);
        return filter;
    }

    private static Row Banner(Caption words)
    {
        // CatchingUp and NextHandWait share this place at the top. The pointer passes through, so
        // the table below stays within reach.
        var banner = Sign(words, Anchor.Top);
        (banner.Active, banner.Margin, banner.IgnoresPointer) = (false, (0, 70, 0, 0), true);
        return banner;
    }

    private static Row Sign(Caption words, Anchor anchor)
    {
        var sign = new Row(10) { new Spinner(20), new CaptionLabel(words, Theme.Strong) };
        (sign.Anchor, sign.Padding, sign.Background) = (anchor, (18, 10), Theme.DialogFace);
        return sign;
    }
}
