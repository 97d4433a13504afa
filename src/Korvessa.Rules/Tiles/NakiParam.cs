namespace Korvessa.Rules.Tiles;

/// <summary>A seat's answer to an offered call, pending until <see cref="Complete"/>.</summary>
public sealed class NakiParam(int who, IHai? daHai)
{
    public const int Nobody = -1;

    public NakiParam()
        : this(Nobody, null) { }

    public NakiParam(IHai? hai)
        : this(Nobody, hai) { }

    /// <summary>A new, empty answer at every read.</summary>
    public static NakiParam None => new();

    public bool IsComplete { get; private set; }

    /// <summary>The seat whose tile is on offer.</summary>
    public int Who { get; set; } = who;

    /// <summary>The tile on offer.</summary>
    public IHai? Hai { get; set; } = daHai;

    /// <summary>The chosen meld; null for a pass.</summary>
    public IMentsu? Mentsu { get; private set; }

    /// <summary>Keeps a copy of the meld, in which a called riichi tile no longer counts as a declaration.</summary>
    public void SetFuro(IMentsu? mentsu)
    {
        if (mentsu is null)
            return;
        Mentsu = mentsu.Clone();
        foreach (var hai in Mentsu.HaiList)
            hai.IsSengen = false;
    }

    public void Complete() => IsComplete = true;
}
