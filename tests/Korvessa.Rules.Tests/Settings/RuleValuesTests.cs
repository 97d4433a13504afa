using Korvessa.Rules.Settings;

namespace Korvessa.Rules.Tests.Settings;

public class RuleValuesTests
{
    [Fact]
    public void The_catalogue_has_every_setting_in_its_place_with_a_label_per_value()
    {
        Assert.Equal(Enum.GetValues<SettingType>()[..^1], SettingManagerBase.All.Select(setting => setting.Type));
        Assert.All(SettingManagerBase.All, setting => Assert.Equal(setting.Values.Length, setting.Labels.Length));
    }

    [Fact]
    public void Offline_play_and_friend_rooms_start_from_different_defaults()
    {
        Assert.Equal(
            "1,27000,0,30000,1,1,0,5,1,0,0,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,1,0",
            RuleValues.Default.ToString()
        );
        Assert.Equal(
            "1,25000,1,0,1,1,1,5,1,0,0,1,1,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0",
            RuleValues.DefaultOnline.ToString()
        );
    }

    [Fact]
    public void Rules_survive_both_stored_forms()
    {
        var rules = RuleValues.Default.With(SettingType.Sanma, true).With(SettingType.DefaultHavePoint, 30000);

        Assert.NotEqual(RuleValues.Default, rules);
        Assert.Equal(rules, RuleValues.FromIndices(rules.ToIndices()));
        Assert.Equal(rules, RuleValues.FromValues(rules.ToRecordValues()));
        Assert.Equal(100, rules.ToRecordValues().Length);
    }

    [Fact]
    public void Missing_entries_and_bad_indices_take_the_defaults()
    {
        var halfGame = RuleValues.Default.With(SettingType.BattleType, 2);

        Assert.Equal(halfGame, RuleValues.FromValues([2]));
        Assert.Equal(halfGame, RuleValues.FromIndices([1, 6, -1]));
    }
}
