using System.Collections.Concurrent;
using System.Numerics;
using Korvessa.Engine.Hosting;

namespace Korvessa.Engine.Input;

/// <summary>
/// Where a host puts what the player did. Every event is kept and played in order on the next frame, so a click is
/// never lost, however short.
/// </summary>
public static class InputQueue
{
    private static readonly ConcurrentQueue<Action> Events = [];

    public static void MovePointer(Vector2 onCanvas) => Events.Enqueue(() => Pointer.MoveTo(onCanvas));

    public static void LeaveWindow() =>
        Events.Enqueue(() => Pointer.MoveTo(Pointer.IsPressed ? Pointer.Position : Pointer.Away));

    public static void PressPointer() => Events.Enqueue(Pointer.Press);

    public static void ReleasePointer() => Events.Enqueue(Pointer.Release);

    public static void TurnWheel(float notches) => Events.Enqueue(() => Pointer.Turn(notches));

    public static void PressKey(Key key, bool isRepeat = false) => Events.Enqueue(() => Keyboard.Press(key, isRepeat));

    public static void ReleaseKey(Key key) => Events.Enqueue(() => Keyboard.Release(key));

    public static void Type(string text) => Events.Enqueue(() => Keyboard.Type(text));

    internal static void Reset()
    {
        Events.Clear();
        Pointer.Reset();
        Keyboard.Reset();
    }

    internal static void Dispatch()
    {
        Keyboard.BeginFrame();
        Pointer.WentDown = false;
        Pointer.RefreshHover();
        while (Events.TryDequeue(out var next))
            Log.Guard(next, static next => next());
    }
}
