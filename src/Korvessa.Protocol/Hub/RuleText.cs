using Korvessa.Rules.Records;
using Korvessa.Rules.Settings;

namespace Korvessa.Protocol.Hub;

/// <summary>A room's rules as they travel: the index of every setting's value, joined by commas.</summary>
public static class RuleText
{
    public const char SplitChar = ',';

    public static string Write(IEnumerable<int> indices) => RecordNumbers.Join(SplitChar, indices);

    /// <summary>Null unless the text has a valid index for each setting, and nothing more.</summary>
    public static int[]? Read(string? text)
    {
        int[] indices = [.. (text ?? "").Split(SplitChar).Select(piece => RecordNumbers.Read(piece) ?? -1)];
        var settings = SettingManagerBase.All;
        return
            indices.Length == settings.Length && settings.All(setting => setting.HasIndex(indices[(int)setting.Type]))
            ? indices
            : null;
    }
}
