using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Yaku;

/// <summary>A yaku or yakuman bound to the one decomposition that it judges.</summary>
public abstract class YakuBase(MentsuComp hand) : IYaku
{
    public MentsuComp Hand { get; } = hand;

    public abstract string Text { get; }

    public bool IsMatch => JudgeMatch();

    protected List<IMentsu> Groups => Hand.AllMentsu;

    protected List<Shuntsu> Sequences => Hand.ShuntsuList;

    /// <summary>The triplets and the quads.</summary>
    protected List<Kotsu> Triplets => Hand.KantsuCount == 0 ? Hand.KotsuList : Hand.KotsuKantsu;

    protected abstract bool JudgeMatch();

    /// <summary>Whether every tile of the hand passes the test.</summary>
    protected bool EveryTile(Predicate<IHai> test)
    {
        foreach (var group in Groups)
        {
            if (!group.HaiList.TrueForAll(test))
                return false;
        }
        return true;
    }
}
