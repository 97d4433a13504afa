using Korvessa.Client.App.Flow;
using Korvessa.Client.Net;
using Korvessa.Protocol.Tournament;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Online.Tournament;

/// <summary>
/// The monthly tournament's state for the account, and the upload of a tournament game's result. No reply of the web
/// service brings the state, so it is held only where a test or a tool puts it; every reader copes without it.
/// </summary>
public static class GetsureiKaiManager
{
    /// <summary>Null while no tournament is known, which is always unless a test or a tool sets it.</summary>
    public static GetsureiKaiJson? GetsureiKaiJsonData => OnlineAccount.Current.Tournament;

    /// <summary>Whether the rankings have their later form, which came with the tenth event.</summary>
    public static bool RankingChenged() => GetsureiKaiJsonData?.eventId > 10;

    /// <summary>The way back from the tournament's screens.</summary>
    public static void Title() => SceneChange.FadeIn(SceneName.Title);

    /// <summary>
    /// Sends a tournament game's result, to the running event of its game length. <paramref name="result"/> hears
    /// whether the server took it, then <paramref name="callback"/> gets the reply, or null. It needs the state.
    /// </summary>
    /// <param name="rank">The player's place.</param>
    /// <param name="top">First places.</param>
    /// <param name="hora">Hands won.</param>
    /// <param name="hoju">Hands dealt into.</param>
    /// <param name="reach">Riichi declared.</param>
    /// <param name="startKyoku">The game is a new one, not resumed.</param>
    /// <param name="battleCount">Hands played.</param>
    /// <param name="second">Second places.</param>
    /// <param name="gamePlayTime">Seconds played.</param>
    /// <param name="horaTensu">Points won by winning hands.</param>
    public static void SetGetsureiKaiRank(
        Action<bool>? result,
        int rank,
        int top,
        int hora,
        int hoju,
        int reach,
        bool startKyoku,
        bool useTicket,
        bool tofuMode,
        int battleCount,
        int second,
        int gamePlayTime,
        int tensu,
        int horaTensu,
        int mangan,
        int haneman,
        int baiman,
        int sanbaiman,
        int kazoeyakuman,
        int yakuman,
        Action<OneKyokuRankJson?>? callback
    )
    {
        var eventId =
            GetsureiKaiJsonData?.Get(tofuMode)?.eventId
            ?? throw new InvalidOperationException("A tournament result needs the tournament's state.");
        new SetGetsureiKaiRankRequest(
            eventId,
            rank,
            top,
            hora,
            hoju,
            reach,
            startKyoku,
            useTicket,
            battleCount,
            second,
            gamePlayTime,
            tensu,
            horaTensu,
            mangan,
            haneman,
            baiman,
            sanbaiman,
            kazoeyakuman,
            yakuman,
            !tofuMode
        ).Post(reply =>
        {
            result?.Invoke(reply is not null);
            callback?.Invoke(reply);
        });
    }

    /// <summary>Sets the player's tickets of one game length.</summary>
    public static void SetTickets(this GetsureiKaiJson data, bool tofuMode, int count)
    {
        if (tofuMode)
            data.ticket = count;
        else
            data.ticketHan = count;
    }
}
