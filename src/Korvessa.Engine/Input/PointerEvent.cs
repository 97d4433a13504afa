using System.Numerics;
using Korvessa.Engine.Scenes;

namespace Korvessa.Engine.Input;

/// <summary>The pointer at the moment of an event. Positions are on the canvas.</summary>
public sealed record PointerEvent(Vector2 Position)
{
    /// <summary>The movement since the last event.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; init; }

    /// <summary>Whether the button is held. It tells an enter by touch from an enter by a passing mouse.</summary>
    public bool IsPressed { get; init; }

    /// <summary>Whether a drag handler has taken this press over.</summary>
    public bool IsDragging { get; init; }

    /// <summary>The topmost node under the pointer, and its ancestors.</summary>
    public IReadOnlyList<Node> Hovered { get; init; } = [];
}
