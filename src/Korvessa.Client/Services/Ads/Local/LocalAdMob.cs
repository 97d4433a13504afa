namespace Korvessa.Client.Services.Ads.Local;

/// <summary>
/// Our stand-in for the first network's client, with the calls and events that its views rely on. Its ads are the
/// game's own cards, and every event comes on a later frame.
/// </summary>
public static class LocalAdMob
{
    public enum Position
    {
        Top = 0,
        Bottom = 1,
        TopLeft = 2,
        TopRight = 3,
        BottomLeft = 4,
        BottomRight = 5,
        Center = 6,
    }

    /// <summary>A reward as the network tells it. The game never grants what it says.</summary>
    public sealed record Reward(string Type, double Amount);

    /// <summary>A strip at the screen's edge, placed by position or by a point.</summary>
    public sealed class Banner(string unitId, Position position)
    {
        private bool isDestroyed;
        private bool isShown = true;

        public event Action? Loaded;
        public event Action<string>? LoadFailed;
        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded;

        public string UnitId => unitId;

        public Position Position { get; private set; } = position;

        public string ResponseInfo => $"local card for {unitId}";

        public void Load() =>
            AdPresenter.Instance.Load(filled =>
            {
                if (isDestroyed)
                    return;
                if (!filled)
                {
                    LoadFailed?.Invoke("No fill");
                    return;
                }
                AdPresenter.Instance.PlaceStrip(Position == Position.TopRight);
                AdPresenter.Instance.ShowStrip(isShown);
                Loaded?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(0, "USD");
            });

        public void Show() => SetShown(true);

        public void Hide() => SetShown(false);

        public void SetPosition(Position position)
        {
            Position = position;
            if (!isDestroyed && AdPresenter.Instance.Strip is not null)
                AdPresenter.Instance.PlaceStrip(position == Position.TopRight);
        }

        /// <summary>A point in density-free pixels: the strip keeps to the top of the play area.</summary>
        public void SetPosition(int x, int y) => SetPosition(Position.Top);

        public void Destroy()
        {
            isDestroyed = true;
            AdPresenter.Instance.RemoveStrip();
        }

        private void SetShown(bool shown)
        {
            isShown = shown;
            if (!isDestroyed)
                AdPresenter.Instance.ShowStrip(shown);
        }
    }

    /// <summary>A full-screen ad: a closable card, or a timed one that rewards.</summary>
    public sealed class FullScreenAd
    {
        private readonly bool isRewarded;
        private bool isUsed;

        private FullScreenAd(string unitId, bool isRewarded) => (UnitId, this.isRewarded) = (unitId, isRewarded);

        public event Action<long, string>? Paid;
        public event Action? ImpressionRecorded;
        public event Action? FullScreenOpened;
        public event Action? FullScreenClosed;
        public event Action<string>? FullScreenFailed;

        public string UnitId { get; }

        public string ResponseInfo => $"local card for {UnitId}";

        /// <summary>Answers with an ad, or with none and the error's text.</summary>
        public static void Load(string unitId, bool rewarded, Action<FullScreenAd?, string?> loaded) =>
            AdPresenter.Instance.Load(filled =>
                loaded(filled ? new FullScreenAd(unitId, rewarded) : null, filled ? null : "No fill")
            );

        public bool CanShowAd() => !isUsed;

        public void Show(Action<Reward>? rewarded = null)
        {
            if (isUsed)
            {
                AdPresenter.Instance.Later(() => FullScreenFailed?.Invoke("The ad has already been shown."));
                return;
            }
            isUsed = true;
            void Opened()
            {
                FullScreenOpened?.Invoke();
                ImpressionRecorded?.Invoke();
                Paid?.Invoke(0, "USD");
            }
            void Closed() => FullScreenClosed?.Invoke();
            if (isRewarded)
                AdPresenter.Instance.ShowTimedPage(Opened, () => rewarded?.Invoke(new Reward("tip", 1)), Closed);
            else
                AdPresenter.Instance.ShowPage(Opened, Closed);
        }

        public void Destroy() => isUsed = true;
    }
}
