/*
 * Checks that RuleText.Read accepts a comma-separated list of indices only if each setting has one
 * and each lies within its setting's values, and otherwise returns null.
 */
using Korvessa.Protocol.Hub;
using Korvessa.Rules.Settings;

namespace Korvessa.Protocol.Tests.Hub;

public class RuleTextTests
{
    private static readonly string Default = RuleText.Write(SettingManagerBase.DefaultKeyIndexOnline);

    /// <summary>
    /// The bad texts are cut from the default one so that each has a single fault. Replacing the
    /// first character relies on the first index having one digit.
    /// </summary>
    public static TheoryData<string, string?> Texts =>
        new()
        {
            { "the online defaults", Default },
            { "one number short", Default[..Default.LastIndexOf(',')] },
            { "one number more", Default + ",0" },
            { "a word", "x" + Default[1..] },
            { "an empty place", "," + Default[Default.IndexOf(',')..] },
            { "a negative index", "-1" + Default[1..] },
            { "an index past its list", IndexPastTheList() },
            { "a blank text", "" },
            { "no text", null },
        };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Only_a_valid_index_for_each_setting_makes_a_friend_rooms_rules(string what, string? text)
    {
        var indices = RuleText.Read(text);

        // The label decides the expected outcome, so it must match the first row of Texts exactly.
        if (what == "the online defaults")
            Assert.Equal(text, RuleText.Write(indices!));
        else
            Assert.Null(indices);
    }

    private static string IndexPastTheList()
    {
        int[] indices = [.. SettingManagerBase.DefaultKeyIndexOnline];
        var last = SettingManagerBase.All[^1];
        // Valid indices end at Length - 1, so Length itself is the smallest one too high.
        indices[(int)last.Type] = last.Values.Length;
        return RuleText.Write(indices);
    }
}
