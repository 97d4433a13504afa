using Korvessa.Rules.Records;

namespace Korvessa.Server.Matches.Play;

/// <summary>
/// The texts of a hand's recorded actions, each written once for all the seats that are told it rather than once for
/// each: the seats are told of every move together.
/// </summary>
internal sealed class ActionTexts(ReproductionKyokuData record)
{
    private readonly List<string?> texts = [];

    /// <summary>The text of the action at this place in the record.</summary>
    public string this[int index]
    {
        get
        {
            while (texts.Count <= index)
                texts.Add(null);
            return texts[index] ??= record.recordReproductionList[index].GetStringFormat();
        }
    }
}
