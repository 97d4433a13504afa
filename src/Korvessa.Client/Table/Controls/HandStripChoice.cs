namespace Korvessa.Client.Table.Controls;

/// <summary>Whether the user keeps the strip of the hand open under the table. The choice lasts for the run, hand to hand.</summary>
public sealed class HandStripChoice
{
    public bool IsShown { get; set; }
}
