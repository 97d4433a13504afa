using Korvessa.Client.App.Title;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Lobby;

/// <summary>One load of another feature, which the lobby waits for. Finishing with false sends the player to the title.</summary>
public delegate void LobbyStep(OnlineHomeManager lobby, Action<bool> finish);

/// <summary>How the rest of the game takes part in the way to an online table; in the order in which they come.</summary>
public static class LobbyEvents
{
    /// <summary>The title has received the player's online record.</summary>
    public static event Action? UserLoaded;

    /// <summary>The title has the management list, and no interrupted match to ask about.</summary>
    public static event Action<TitleManager>? TitleReady;

    /// <summary>The player has pressed the online button and passed its checks.</summary>
    public static event Action? Entering;

    /// <summary>The lobby's scene is there, with nothing loaded yet: the time to add panels and buttons.</summary>
    public static event Action<OnlineHomeManager>? Opened;

    /// <summary>The first load has brought the lobby's state, and there is no match to go back to.</summary>
    public static event Action<OnlineHomeManager>? Loaded;

    /// <summary>Every step has finished, and a ranking reward that is due has been opened.</summary>
    public static event Action<OnlineHomeManager>? Ready;

    /// <summary>A ranked table is full. Raised once for a match, and never for a friend room or a comeback.</summary>
    public static event Action<GameType>? RankedMatchDecided;

    /// <summary>Runs on the title just before the lobby. It is given the way on, which it must take in the end.</summary>
    public static Action<Action>? BonusCheck { get; set; }

    /// <summary>Run in turn before each request for the lobby's state, also after a change of name.</summary>
    public static List<LobbyStep> BeforeState { get; private set; } = [];

    /// <summary>Run in turn between <see cref="Loaded"/> and <see cref="Ready"/>.</summary>
    public static List<LobbyStep> AfterState { get; private set; } = [];

    /// <summary>The player's best final score in ranked matches of a game type; 0 for none.</summary>
    public static Func<GameType, int>? BestScore { get; set; }

    internal static void RaiseUserLoaded() => UserLoaded?.Invoke();

    internal static void RaiseTitleReady(TitleManager title) => TitleReady?.Invoke(title);

    internal static void RaiseEntering() => Entering?.Invoke();

    internal static void RunBonusCheck(Action then) => (BonusCheck ?? (goOn => goOn()))(then);

    internal static void RaiseOpened(OnlineHomeManager lobby) => Opened?.Invoke(lobby);

    internal static void RaiseLoaded(OnlineHomeManager lobby) => Loaded?.Invoke(lobby);

    internal static void RaiseReady(OnlineHomeManager lobby) => Ready?.Invoke(lobby);

    internal static void RaiseRankedMatchDecided(GameType gameType) => RankedMatchDecided?.Invoke(gameType);

    internal static void ResetStatics()
    {
        (UserLoaded, TitleReady, Entering, Opened, Loaded, Ready) = (null, null, null, null, null, null);
        (RankedMatchDecided, BonusCheck, BestScore, BeforeState, AfterState) = (null, null, null, [], []);
    }
}
