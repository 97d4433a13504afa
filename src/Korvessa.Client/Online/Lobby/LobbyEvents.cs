using Korvessa.Client.App.Title;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby;

/// <summary>One load of another feature, which the lobby waits for. Finishing with false sends the player to the title.</summary>
public delegate void LobbyStep(OnlineHomeManager lobby, Action<bool> finish);

/// <summary>How the rest of the game takes part in the way to an online table; in the order in which they come.</summary>
public sealed class LobbyEvents
{
    /// <summary>The title has received the player's online record.</summary>
    public event Action? UserLoaded;

    /// <summary>The title has the management list, and no interrupted match to ask about.</summary>
    public event Action<TitleManager>? TitleReady;

    /// <summary>The player has pressed the online button and passed its checks.</summary>
    public event Action? Entering;

    /// <summary>The lobby's scene is there, with nothing loaded yet: the time to add panels and buttons.</summary>
    public event Action<OnlineHomeManager>? Opened;

    /// <summary>The first load has brought the lobby's state, and there is no match to go back to.</summary>
    public event Action<OnlineHomeManager>? Loaded;

    /// <summary>Every step has finished, and a ranking reward that is due has been opened.</summary>
    public event Action<OnlineHomeManager>? Ready;

    /// <summary>A ranked table is full. Raised once for a match, and never for a friend room or a comeback.</summary>
    public event Action<GameType>? RankedMatchDecided;

    /// <summary>Run in turn before each request for the lobby's state, also after a change of name.</summary>
    public List<LobbyStep> BeforeState { get; } = [];

    /// <summary>Run in turn between <see cref="Loaded"/> and <see cref="Ready"/>.</summary>
    public List<LobbyStep> AfterState { get; } = [];

    internal void RaiseUserLoaded() => UserLoaded?.Invoke();

    internal void RaiseTitleReady(TitleManager title) => TitleReady?.Invoke(title);

    internal void RaiseEntering() => Entering?.Invoke();

    internal void RaiseOpened(OnlineHomeManager lobby) => Opened?.Invoke(lobby);

    internal void RaiseLoaded(OnlineHomeManager lobby) => Loaded?.Invoke(lobby);

    internal void RaiseReady(OnlineHomeManager lobby) => Ready?.Invoke(lobby);

    internal void RaiseRankedMatchDecided(GameType gameType) => RankedMatchDecided?.Invoke(gameType);
}
