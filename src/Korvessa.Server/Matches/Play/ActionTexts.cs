using Korvessa.Rules.Records;
using Korvessa.Rules.Tiles;

namespace Korvessa.Server.Matches.Play;

/// <summary>
/// The texts of a hand's actions, each written once for all the seats that are told it rather than once for each: the
/// seats are told of every move together.
/// </summary>
internal sealed class ActionTexts(ReproductionKyokuData record)
{
    private readonly List<string?> texts = [];

    /// <summary>The last made-up action of each seat and type, which the other seats are told at the same time.</summary>
    private readonly Dictionary<(int Seat, NakiType Type), (int Step, string Text)> madeUp = [];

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

    /// <summary>
    /// The text of an action without tiles that is not in the record, such as a pass that a copy tells for a seat
    /// that was not asked: every other copy tells the same one.
    /// </summary>
    public string MadeUp(int seat, NakiType type, int step)
    {
        if (madeUp.TryGetValue((seat, type), out var last) && last.Step == step)
            return last.Text;
        var text = ReproductionAction.Write(seat, type, [], step);
        madeUp[(seat, type)] = (step, text);
        return text;
    }
}
