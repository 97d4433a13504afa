/*
 * Converts between a bundle of actions and a single text, in both directions. Writing joins time,
 * operation, seat states and actions in that order; reading splits the text, then parses and
 * stores the fields in the same order, stopping at the first fault. The seat count given at
 * construction sizes the state array and is the only count that reading accepts.
 */
using Korvessa.Rules.Records;

namespace Korvessa.Protocol.Hub;

/// <summary>
/// A bundle of actions with the user's thinking time and every seat's connection, as one text of four fields. The hub
/// itself exchanges single actions.
/// </summary>
public sealed class OnlinePlayerAction(int playerCount)
{
    /// <summary>
    /// Nothing is escaped, so an action's text must contain neither separator: one more of this one
    /// makes five fields, and reading fails with FieldCount.
    /// </summary>
    private const char SplitChar = '\u20A7';
    private const char ArraySplitChar = '\u20A2';

    /// <summary>
    /// The numeric values go into the text, so reordering the members changes its meaning.
    /// </summary>
    public enum UserState
    {
        Connect,
        Disconnect,
        Restarting,
        SubDisconnect,
    }

    private enum ParseCode
    {
        Success = 0,
        Empty = 1,
        FieldCount = 2,
        Time = 4,
        Operation = 5,
        /// <summary>
        /// Shares 5 with Operation, so a caller cannot tell the two faults apart.
        /// </summary>
        SeatCount = Operation,
        Action = 7,
        /// <summary>
        /// The seat index is added: an unreadable state at seat 2 gives 62.
        /// </summary>
        FirstSeatState = 60,
    }

    public int userHaveTime { get; set; }

    public int userOperation { get; set; }

    public UserState[] userState { get; private set; } = new UserState[playerCount];

    public List<ReproductionAction> actionList { get; private set; } = [];

    public void AddAction(ReproductionAction action) => actionList.Add(action);

    public string GetStringFormat() =>
        string.Join(
            SplitChar,
            RecordNumbers.Write(userHaveTime),
            RecordNumbers.Write(userOperation),
            RecordNumbers.Join(ArraySplitChar, userState.Select(state => (int)state)),
            string.Join(ArraySplitChar, actionList.Select(action => action.GetStringFormat()))
        );

    /// <summary>Reads a text into this bundle, up to its first fault. A bundle without actions does not read.</summary>
    /// <returns>0 on success, else a code that tells what was wrong.</returns>
    public int SetStringFormat(string? data) => (int)Read(data);

    private ParseCode Read(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return ParseCode.Empty;
        if (data.Split(SplitChar) is not [var timeText, var operationText, var states, var actions])
            return ParseCode.FieldCount;

        if (!RecordNumbers.TryRead(timeText, out var time))
            return ParseCode.Time;
        // Stored at once, so a later fault leaves the bundle partly overwritten.
        userHaveTime = time;

        if (!RecordNumbers.TryRead(operationText, out var operation))
            return ParseCode.Operation;
        userOperation = operation;

        var code = ReadStates(states.Split(ArraySplitChar));
        return code == ParseCode.Success ? ReadActions(actions.Split(ArraySplitChar)) : code;
    }

    private ParseCode ReadStates(string[] entries)
    {
        userState = new UserState[playerCount];
        if (entries.Length != playerCount)
            return ParseCode.SeatCount;

        for (var seat = 0; seat < playerCount; seat++)
        {
            if (!RecordNumbers.TryRead(entries[seat], out var state))
                return ParseCode.FirstSeatState + seat;
            // The cast checks no range; a number outside the enum is kept as it is.
            userState[seat] = (UserState)state;
        }
        return ParseCode.Success;
    }

    private ParseCode ReadActions(string[] entries)
    {
        // Reached only once the states have read; after an earlier fault the previous actions
        // remain.
        actionList = [];
        foreach (var entry in entries)
        {
            if (ReproductionAction.Parse(entry) is not { } action)
                return ParseCode.Action;
            actionList.Add(action);
        }
        return ParseCode.Success;
    }
}
