/*
 * Listens to the log only while enabled, and hands each warning or error to the main thread, which
 * prints it and logs it again as Info.
 */
using Korvessa.Client.Debug;

namespace Korvessa.Client.Online.Matches;

/// <summary>Copies the warnings and errors of an online hand to the debug panel.</summary>
internal sealed class EngineLogRelay : Behaviour
{
    protected override void OnEnabled() => Log.Written += HandleLog;

    protected override void OnDisabled() => Log.Written -= HandleLog;

    private static void HandleLog(LogEntry entry)
    {
        // Also keeps the Info entry written below from being relayed in turn, without end.
        if (entry.Level == LogLevel.Info)
            return;
        var text =
            $"HandleLog\nLogType:{entry.Level}\nLogString:{entry.Message}\nStackTrace:{entry.Exception?.StackTrace}";
        MainThread.Post(() =>
        {
            MahjongDebugManager.DebugLogPrint(text);
            Log.Info(text);
        });
    }
}
