namespace Korvessa.Rules.Tiles;

/// <summary>A decomposition: a hand split into groups, called melds included, and the tile that completed it.</summary>
public sealed class MentsuComp
{
    /// <summary>Keeps <paramref name="mentsuList"/> itself, not a copy.</summary>
    public MentsuComp(List<IMentsu> mentsuList, IHai last)
    {
        AllMentsu = mentsuList;
        Last = last;
        foreach (var mentsu in mentsuList)
            SetMentsu(mentsu);
    }

    public List<IMentsu> AllMentsu { get; }

    /// <summary>The winning tile.</summary>
    public IHai Last { get; }

    public List<Toitsu> ToitsuList { get; } = [];
    public List<Shuntsu> ShuntsuList { get; } = [];

    /// <summary>The triplets, without the quads.</summary>
    public List<Kotsu> KotsuList { get; } = [];
    public List<Kantsu> KantsuList { get; } = [];

    public int ToitsuCount => ToitsuList.Count;
    public int ShuntsuCount => ShuntsuList.Count;
    public int KotsuCount => KotsuList.Count;
    public int KantsuCount => KantsuList.Count;

    /// <summary>The hand's one pair; null for seven pairs.</summary>
    public Toitsu? Janto => ToitsuList is [var pair] ? pair : null;

    /// <summary>A new list of every tile, group by group.</summary>
    public List<IHai> AllHai
    {
        get
        {
            var tiles = new List<IHai>(14 + KantsuCount);
            foreach (var mentsu in AllMentsu)
                tiles.AddRange(mentsu.HaiList);
            return tiles;
        }
    }

    /// <summary>A new list of the triplets, followed by each quad seen as a triplet.</summary>
    public List<Kotsu> KotsuKantsu
    {
        get
        {
            var triplets = new List<Kotsu>(KotsuList);
            foreach (var quad in KantsuList)
                triplets.Add(quad.ToKotsu(quad.IsOpen));
            return triplets;
        }
    }

    /// <summary>Joins a reading's complete groups and candidates, leaving both lists as they are.</summary>
    public static MentsuComp Create(List<IMentsu> mentsuList, List<IMentsu> mentsuKouhoList, IHai last) =>
        new([.. mentsuList, .. mentsuKouhoList], last);

    /// <summary>Display order: concealed groups before declared ones, then larger first, then by kind.</summary>
    public static int SortByMentsuList(IMentsu a, IMentsu b) => SortKey(a) - SortKey(b);

    /// <summary>Whether the group is shown with the concealed tiles. A closed quad is not.</summary>
    public static bool NakiOrder(IMentsu m) =>
        m.NakiType is < NakiType.Chi or NakiType.Reach or NakiType.TsumoAgari or NakiType.Ron;

    /// <summary>Despite the name, true when <em>no</em> group is open.</summary>
    public bool IsOpen() => !AllMentsu.Exists(mentsu => mentsu.IsOpen);

    /// <summary>Debug text, one line for each group.</summary>
    public string Print() =>
        string.Concat(
            AllMentsu.Select(mentsu => string.Concat(mentsu.HaiList.Select(hai => $"{hai.HaiName} ")) + "\n")
        );

    public override string ToString() => string.Join(' ', AllMentsu);

    private void SetMentsu(IMentsu mentsu)
    {
        switch (mentsu)
        {
            case Toitsu pair:
                ToitsuList.Add(pair);
                break;
            case Shuntsu sequence:
                ShuntsuList.Add(sequence);
                break;
            case Kotsu triplet:
                KotsuList.Add(triplet);
                break;
            case Kantsu quad:
                KantsuList.Add(quad);
                break;
        }
    }

    private static int SortKey(IMentsu m) =>
        (NakiOrder(m) ? 0 : 10_000) + (4 - m.HaiList.Count) * 100 + m.IdentifierHai.Id;
}
