/*
 * Checks how a settings text becomes the online tunables, and how a running client takes such a
 * text over. The first test reads texts against the defaults alone; the second goes through the
 * client's OnlineTuning and reads the result back from the static OnlineGameParameter.
 */
using System.Globalization;
using Korvessa.Client.Online;

namespace Korvessa.Client.Tests.Online;

public sealed class OnlineGameParameterTests
{
    /// <summary>Tracked action types are written as numbers joined by '|'; "-" stands for none.</summary>
    [Theory]
    [InlineData("3_10_1_0.5_30_10|6", 3f, 10f, 30f, "10|6", 0)]
    [InlineData("x_5", 2f, 5f, 25f, "10", 0)]
    [InlineData("2_10_1_0.5_25_", 2f, 10f, 25f, "-", 0)]
    [InlineData("2_10_1_0.5_25_10|x|6", 2f, 10f, 25f, "10|6", 0)]
    [InlineData("_____10_5_3_1.2_20_2_1_7", 2f, 10f, 25f, "10", 1)]
    [InlineData("NaN_Infinity_1_0.5_1e40", 2f, 10f, 25f, "10", 0)]
    [InlineData("", 2f, 10f, 25f, "10", 0)]
    public void A_settings_text_replaces_only_the_values_that_it_states_readably(
        string text,
        float frDahai,
        float frCheckAlive,
        float clientTimeOut,
        string tracked,
        int shutdownType
    )
    {
        // Fields are split at '_' and count by position, and one that is empty, unreadable or not
        // finite keeps its default: 1e40 overflows a float, so the time-out stays 25. The tracked
        // types differ: present but empty clears them, while a missing field keeps "10".
        var read = OnlineTunables.Default.Read(text);

        Assert.Equal(text, read.SettingString);
        Assert.Equal(frDahai, read.FRDahai);
        Assert.Equal(frCheckAlive, read.FRCheckAlive);
        Assert.Equal(clientTimeOut, read.ClientTimeOut);
        var types = read.ActionReciveCheckType.Select(type => ((int)type).ToString(CultureInfo.InvariantCulture));
        Assert.Equal(tracked, string.Join('|', types.DefaultIfEmpty("-")));
        Assert.Equal(shutdownType, read.ShutdownType);
    }

    [Fact]
    public void A_settings_row_replaces_the_whole_set_that_the_table_reads_and_a_new_client_starts_from_the_defaults()
    {
        using (var game = new ScriptedGame())
        {
            // Held across Take to show that the old set keeps its 2 and a new one replaces it.
            var before = game.Host.App.Services.Get<OnlineTuning>().Current;
            game.Do(() => game.Host.App.Services.Get<OnlineTuning>().Take("3_10_1_0.5_30"));
            Assert.Equal(2f, before.FRDahai);
            Assert.Equal((3f, 30f), (OnlineGameParameter.FRDahai, OnlineGameParameter.ClientTimeOut));
        }

        using var next = new ScriptedGame();
        Assert.Equal((2f, 25f), (OnlineGameParameter.FRDahai, OnlineGameParameter.ClientTimeOut));
    }
}
