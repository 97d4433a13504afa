namespace Korvessa.Client.Services.Ads.Local;

/// <summary>
/// Where the game's ads come from on a machine with no ad network: our own cards, drawn over the game. Every answer
/// reaches its caller on a later frame, as a network's would, so that a view that asks again at once, from inside its
/// handler, does not call itself.
/// </summary>
public sealed class AdPresenter : Node
{
    /// <summary>How long the rewarded card must stay open before it rewards.</summary>
    public const float TimedSeconds = 15;

    /// <summary>Every load fills: the game's own cards are always there.</summary>
    private const bool Fills = true;

    private readonly List<Action> due = [];
    private int tipsShown;
    private AdStrip? strip;

    private AdPresenter() => Name = "Ad cards";

    public static AdPresenter Instance =>
        ServicesRun.Current is var run && run.Presenter is { IsDestroyed: false } presenter
            ? presenter
            : run.Presenter = Stage.Keep(new AdPresenter(), Layers.Ad);

    /// <summary>The full-screen card on show, if any.</summary>
    public AdPage? Page { get; private set; }

    public AdStrip? Strip => strip;

    /// <summary>Runs the action on the next frame.</summary>
    public void Later(Action action) => due.Add(action);

    /// <summary>Answers a load: true when an ad is there.</summary>
    public void Load(Action<bool> answered) => Later(() => answered(Fills));

    public void PlaceStrip(bool topRight)
    {
        strip ??= Add(new AdStrip(AdTip.Next(ref tipsShown)) { Active = false });
        strip.Place(topRight);
    }

    public void ShowStrip(bool shown)
    {
        if (strip is not null)
            strip.Active = shown;
    }

    public void RemoveStrip()
    {
        strip?.Destroy();
        strip = null;
    }

    /// <summary>A card that the player closes at will.</summary>
    public void ShowPage(Action opened, Action closed) =>
        Open(new AdPage(AdTip.Next(ref tipsShown), 0), opened, closed);

    /// <summary>A card that rewards only when it has stayed open to its end.</summary>
    public void ShowTimedPage(Action opened, Action rewarded, Action closed) =>
        Open(new AdPage(AdTip.Next(ref tipsShown), TimedSeconds) { Finished = () => Later(rewarded) }, opened, closed);

    protected override void OnUpdate()
    {
        if (due.Count == 0)
            return;
        Action[] now = [.. due];
        due.Clear();
        foreach (var action in now)
            action();
    }

    private void Open(AdPage page, Action opened, Action closed)
    {
        Page?.Destroy();
        Page = Add(page);
        page.Closed = () =>
        {
            if (Page == page)
                Page = null;
            page.Destroy();
            Later(closed);
        };
        Later(opened);
    }
}
