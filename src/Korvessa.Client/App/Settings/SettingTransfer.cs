/*
 * Turns the current settings into keyed entries and applies such entries again. Rules are written
 * under their type's number with their stored index, options under a name with an integer value.
 * Write and Apply share the Options table, so an option added there is both written and
 * understood. Nothing is kept here: values are read from and written to SettingManager, SaveData
 * and SoundManager.
 */
using Korvessa.Client.App.Sounds;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Wire;
using Korvessa.Rules.Settings;
using static Korvessa.Client.App.Storage.SaveData;
using static Korvessa.Rules.Settings.SettingManagerBase;

namespace Korvessa.Client.App.Settings;

/// <summary>The settings as an inheritance string: the rules by number, then the options by name.</summary>
internal static class SettingTransfer
{
    /// <summary>The orientation is no longer a choice, but its entry is still part of the format.</summary>
    private const int FixedOrientation = 2;

    /// <summary>
    /// The names are part of the saved format: after a rename, entries under the old name would no
    /// longer match and would be skipped. The table's order is the order of writing; reading goes
    /// by name.
    /// </summary>
    private static readonly Option[] Options =
    [
        Flag("Se", () => SoundManager.Mute.Se, on => SoundManager.Mute.Se = on),
        Flag("Bgm", () => SoundManager.Mute.Bgm, on => SoundManager.Mute.Bgm = on),
        Flag("NakiHaiStayKawa", () => NakiHaiStayKawa, on => NakiHaiStayKawa = on),
        Flag("DoraMark", () => DoraMark, on => DoraMark = on),
        Flag("TsumoGiriMark", () => TsumoGiriMark, on => TsumoGiriMark = on),
        Flag("ShantenDisplay", () => ShantenDisplay, on => ShantenDisplay = on),
        Flag("SingleTapDahai", () => SingleTapDahai, on => SingleTapDahai = on),
        Flag("GameEffect", () => GameEffect, on => GameEffect = on),
        Flag("TapEffect", () => TapEffect, on => TapEffect = on),
        Flag("SelectHaiMark", () => SelectHaiMark, on => SelectHaiMark = on),
        Flag("ReachInfoButton", () => ReachInfoButton, on => ReachInfoButton = on),
        new(GameBGMInheritanceTag, () => GameBGM, value => GameBGM = value),
        new(GameBackGroundInheritanceTag, () => GameBackGround, value => GameBackGround = value),
        new(SingleTapDahaiDefaultInheritanceTag, () => SingleTapDahaiDefault, value => SingleTapDahaiDefault = value),
        new(GameBackGroundDefaultInheritanceTag, () => GameBackGroundDefault, value => GameBackGroundDefault = value),
        new(OrientationDefaultInheritanceTag, () => OrientationDefault, value => OrientationDefault = value),
        Flag("FrameRate", () => FrameRate, on => FrameRate = on),
        new(SettingManager.OrientationKey, () => FixedOrientation, _ => { }),
    ];

    /// <summary>
    /// Goes through GetKey, so a stored index that the rule lacks is written as the rule's default.
    /// </summary>
    public static string Write() =>
        RecordContent.Join([
            .. All.Select(rule => new RecordContent((int)rule.Type, SettingManager.GetKey(rule.Type))),
            .. Options.Select(option => new RecordContent(option.Key, option.Read())),
        ]);

    /// <summary>
    /// Entries are applied one by one, so a setting without a usable entry keeps its present value.
    /// </summary>
    public static void Apply(string? text)
    {
        foreach (var entry in RecordContent.ParseAll(text))
        {
            // Names are tried first, then the key as a number. A key that is not a number becomes
            // -1, which finds no rule, so the entry is dropped. The number is used as a position
            // in All but was written from the rule's type, so the two must agree. For a rule with
            // three values, index 2 is stored and index 3 is ignored.
            if (Array.Find(Options, option => option.Key == entry.Key) is { } option)
                option.Write(entry.Value);
            else if (All.ElementAtOrDefault(entry.KeyInt ?? -1) is { } rule && rule.HasIndex(entry.Value))
                SettingManager.SetKey(rule.Type, entry.Value);
        }
    }

    /// <summary>
    /// Stores a switch as ON or OFF; when read back, any value other than ON counts as off.
    /// </summary>
    private static Option Flag(string key, Func<bool> read, Action<bool> write) =>
        new(key, () => read() ? ON : OFF, value => write(value == ON));

    /// <summary>
    /// Read and Write are delegates, so the table, though built once, works on the values of the
    /// moment.
    /// </summary>
    private sealed record Option(string Key, Func<int> Read, Action<int> Write);
}
