using static Korvessa.Rules.Settings.SettingManagerBase;

namespace Korvessa.Rules.Settings;

/// <summary>The rules of one table: the value (not the stored index) of every setting. Immutable.</summary>
public sealed class RuleValues : IEquatable<RuleValues>
{
    private readonly int[] values;

    private RuleValues(Func<RuleSetting, int> valueOf) => values = [.. All.Select(valueOf)];

    /// <summary>Offline play with nothing changed.</summary>
    public static RuleValues Default { get; } = FromIndices(DefaultKeyIndex);

    /// <summary>A new friend room.</summary>
    public static RuleValues DefaultOnline { get; } = FromIndices(DefaultKeyIndexOnline);

    public int this[SettingType type] => values[(int)type];

    /// <summary>Three players, without the 2 to 8 of characters.</summary>
    public bool IsSanma => IsOn(SettingType.Sanma);

    public int PlayerCount => IsSanma ? 3 : 4;

    /// <summary>The number of rounds before any extension: 1 for East only, 2 for a half game.</summary>
    public int RoundCount => this[SettingType.BattleType];

    public bool IsTonpu => RoundCount == 1;

    public GameType GameType =>
        IsSanma ? GameType.SanmaHanchan
        : IsTonpu ? GameType.Tonpu
        : GameType.Hanchan;

    public int StartingPoints => this[SettingType.DefaultHavePoint];

    /// <summary>The match ends when a score falls below zero.</summary>
    public bool PointMinus => IsOn(SettingType.PointMinus);

    /// <summary>The match gets another round while nobody has this score; 0 when it never does.</summary>
    public int ExtensionTarget => this[SettingType.ShibariEncho];

    /// <summary>The dealer of the last hand may end the match rather than deal again.</summary>
    public bool AgariDome => IsOn(SettingType.AgariDome);

    public OyaNagareRule OyaNagare => (OyaNagareRule)this[SettingType.OyaNagare];

    /// <summary>Everyone who calls ron on a discard wins, not just the first in turn order.</summary>
    public bool Daburon => IsOn(SettingType.Daburon);

    /// <summary>The smaller of the two placement bonuses, in thousands; 0 when there are none.</summary>
    public int Uma => this[SettingType.Uma];

    /// <summary>All simples counts in an open hand.</summary>
    public bool Kuitan => IsOn(SettingType.Kuitan);

    /// <summary>Swap-calling is forbidden: a caller may not discard a tile that would also have made the meld.</summary>
    public bool Kuikae => IsOn(SettingType.Kuikae);

    /// <summary>From five counters on, a win needs two han.</summary>
    public bool HanShibari => IsOn(SettingType.HanShibari);

    public bool Uradora => IsOn(SettingType.Uradora);

    /// <summary>One five of each suit is red and counts as a dora.</summary>
    public bool Akadora => IsOn(SettingType.Akadora);

    public bool NagashiMangan => IsOn(SettingType.NagashiMangan);

    /// <summary>A furiten seat may win by ron.</summary>
    public bool FuritenAgari => IsOn(SettingType.FuritenAgari);

    /// <summary>Riichi may be declared on a furiten wait.</summary>
    public bool FuritenReach => IsOn(SettingType.FuritenReach);

    /// <summary>From stored indices, as preferences and friend rooms hold them. A missing or bad one is the default.</summary>
    public static RuleValues FromIndices(IReadOnlyList<int> indices) =>
        new(setting => setting.ValueAt(EntryOf(setting, indices) ?? setting.DefaultIndex));

    /// <summary>From values, as a hand record holds them. Settings newer than the record take their defaults.</summary>
    public static RuleValues FromValues(IReadOnlyList<int> values) =>
        new(setting => EntryOf(setting, values) ?? setting.ValueAt(setting.DefaultIndex));

    public bool IsOn(SettingType type) => this[type] == ON;

    /// <summary>The level, 0 to 2, of the first, second or third computer opponent.</summary>
    public int CpuLevel(int opponent) => this[SettingType.Player0_CPULevel + opponent];

    public RuleValues With(SettingType type, int value) =>
        new(setting => setting.Type == type ? value : this[setting.Type]);

    public RuleValues With(SettingType type, bool on) => With(type, on ? ON : OFF);

    /// <summary>The stored index of every value.</summary>
    public int[] ToIndices() => [.. All.Select(setting => setting.IndexOf(this[setting.Type]))];

    /// <summary>The values padded with zeros, as a hand record holds them.</summary>
    public int[] ToRecordValues() => [.. values, .. new int[ReproductionSettingTypeLength - values.Length]];

    public bool Equals(RuleValues? other) => other is not null && values.SequenceEqual(other.values);

    public override bool Equals(object? obj) => Equals(obj as RuleValues);

    public override int GetHashCode() => values.Aggregate(0, HashCode.Combine);

    public override string ToString() => string.Join(',', values);

    private static int? EntryOf(RuleSetting setting, IReadOnlyList<int> list) =>
        (int)setting.Type < list.Count ? list[(int)setting.Type] : null;
}
