using Korvessa.Client.App.Platforms;
using Korvessa.Client.Game;
using Korvessa.Protocol.Records;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using Korvessa.Rules.Scoring;

namespace Korvessa.Client.Records.Tv;

/// <summary>Chooses the rows of a record TV reply that the list shows, on any thread: reading the records is slow.</summary>
internal static class PaifuTvRows
{
    /// <summary>
    /// The rows of a reply that the list shows, and whether a row was left out as it comes from a newer app.
    /// <paramref name="playable"/> holds the rows of this reply already found to play through, if it was worked out
    /// before; <paramref name="ownVersion"/> is the app's own version, or null to take records of any version.
    /// </summary>
    public static ChosenRows Choose(
        MessagePackObjectBase reply,
        TvTabType tab,
        IReadOnlySet<object>? playable,
        string? ownVersion
    )
    {
        var records = Records(reply, playable);
        var hasNewer = false;
        var setUps = reply switch
        {
            PaifuPicUpJson picked => PicUpNodeCreate(picked, records, tab, ownVersion, out hasNewer),
            PaifuJson own => OnlineNodeCreate(own, records, tab),
            _ => [],
        };
        return new ChosenRows(new HashSet<object>(records.Keys, ReferenceEqualityComparer.Instance), setUps, hasNewer);
    }

    /// <summary>Featured records of this version and older are not shown.</summary>
    private const string OldestVersion = "2.1.8";

    private static List<Func<PaifuTvNode, bool>> PicUpNodeCreate(
        PaifuPicUpJson reply,
        Dictionary<object, ReproductionKyokuData> records,
        TvTabType tab,
        string? ownVersion,
        out bool hasNewer
    )
    {
        var (setUps, taken) = (new List<Func<PaifuTvNode, bool>>(), new HashSet<string>());
        hasNewer = false;
        foreach (var (index, row) in (reply.paifuPicUpList ?? []).Index())
        {
            if (row is null || !records.TryGetValue(row, out var record))
                continue;
            record.featuredHan = row.han;
            if (ApplicationExtensions.CompareVersion(row.ver, OldestVersion) != 1)
                continue;
            switch (ApplicationExtensions.CompareVersion(row.ver, ownVersion ?? row.ver))
            {
                case ApplicationExtensions.NotAVersion:
                    continue;
                case 1:
                    hasNewer = true;
                    continue;
            }
            if (taken.Add(row.ToHash()))
                setUps.Add(node =>
                {
                    record.userName[0] = MahjongManager.GetGameUserName(row.userName);
                    return node.SetUpPicUp(row, record, PaifuTvManager.IsSaw(row.SavePrefs, tab), tab, index);
                });
        }
        return setUps;
    }

    /// <summary>A hand whose names do not fit its table still takes a row, which stays hidden.</summary>
    private static List<Func<PaifuTvNode, bool>> OnlineNodeCreate(
        PaifuJson reply,
        Dictionary<object, ReproductionKyokuData> records,
        TvTabType tab
    )
    {
        var setUps = new List<Func<PaifuTvNode, bool>>();
        foreach (var row in OwnHands(reply).OrderByDescending(row => row?.insertDatetime, StringComparer.Ordinal))
        {
            if (row is null || !records.TryGetValue(row, out var record))
                continue;
            var names = (row.name ?? "").Split('$');
            if (names.Length != record.PlayerCount)
            {
                setUps.Add(_ => false);
                continue;
            }
            record.userName = names;
            setUps.Add(node => node.SetUpOnline(row, record, PaifuTvManager.IsSaw(row.SavePrefs, tab), reply.userId));
        }
        return setUps;
    }

    private static IEnumerable<PaifuDto?> OwnHands(PaifuJson reply) =>
        (reply.paifuDto ?? []).Concat(reply.paifuDtoHan ?? []).Concat(reply.paifuDtoSan ?? []);

    /// <summary>
    /// The records of a reply's rows that the rules play through to the end of their hand, each freshly read, as a
    /// replay changes its record. Rows already found to play through are only read.
    /// </summary>
    private static Dictionary<object, ReproductionKyokuData> Records(
        MessagePackObjectBase reply,
        IReadOnlySet<object>? playable
    )
    {
        IEnumerable<(object? Row, string? Data, int? Han)> rows = reply switch
        {
            PaifuPicUpJson picked => (picked.paifuPicUpList ?? []).Select(row =>
                ((object?)row, row?.data, (int?)row?.han)
            ),
            PaifuJson own => OwnHands(own).Select(row => ((object?)row, row?.data, (int?)null)),
            _ => [],
        };
        var records = new Dictionary<object, ReproductionKyokuData>(ReferenceEqualityComparer.Instance);
        foreach (var (row, data, han) in rows)
        {
            if (row is null || playable?.Contains(row) == false || !ReproductionKyokuData.TryLoad(data, out var record))
                continue;
            var options = new HandOptions { Replay = new ReplayFacts(han) };
            if (playable is not null || RecordedPlay.PlayThrough(record, options) is not null)
                records[row] = record;
        }
        return records;
    }
}

/// <summary>The rows chosen from a reply, and the rows of the reply that the rules play through.</summary>
internal sealed record ChosenRows(IReadOnlySet<object> Playable, List<Func<PaifuTvNode, bool>> SetUps, bool HasNewer);
