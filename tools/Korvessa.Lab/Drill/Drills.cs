namespace Korvessa.Lab.Drill;

/// <summary>Every attack that <c>lab drill</c> makes, in the order that it makes them.</summary>
internal static class Drills
{
    public static IReadOnlyList<ServerDrill> All() =>
        [new TvForgeDrill(), new DiskFillDrill(), new PassphraseGuessDrill(), new NameImitateDrill()];
}
