using Korvessa.Rules.Tiles;

namespace Korvessa.Rules.Analysis;

/// <summary>One result of <see cref="DeepMentsuSearch"/>: the groups placed and the tiles left over.</summary>
public sealed class MentsuSearchResult
{
    /// <summary>Sorts <paramref name="mentsuList"/> by kind and keeps both lists.</summary>
    public MentsuSearchResult(List<IMentsu> mentsuList, List<IHai> amari)
    {
        mentsuList.Sort(IMentsuSort);
        MentsuList = mentsuList;
        Amari = amari;
    }

    public List<IMentsu> MentsuList { get; }
    public List<IHai> Amari { get; }

    public static int IMentsuSort(IMentsu a, IMentsu b) => a.IdentifierHai.Id - b.IdentifierHai.Id;

    /// <summary>A text that is the same for results whose groups are of the same kinds.</summary>
    public string Normalize() =>
        string.Concat(MentsuList.Select(group => ShantenUtil.HaiListNormalize(group.HaiList) + "/"));
}
