namespace Korvessa.Rules.Yaku;

/// <summary>A scoring pattern. A hand needs at least one to win.</summary>
public interface IYaku
{
    /// <summary>The name in the current language.</summary>
    string Text { get; }

    /// <summary>Whether the tiles show the pattern. Never true of a yaku that depends on the course of the hand.</summary>
    bool IsMatch { get; }
}
