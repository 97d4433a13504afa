namespace Korvessa.Desktop;

/// <summary>An option that takes a count of one or more, such as a limit.</summary>
internal sealed class CountOption(string name, int usual, string description)
    : WholeNumberOption(name, usual, description, "N", (1, int.MaxValue), "a whole number of 1 or more");
