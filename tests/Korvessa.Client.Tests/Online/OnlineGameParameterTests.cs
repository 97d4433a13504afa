using System.Globalization;
using Korvessa.Client.Online;

namespace Korvessa.Client.Tests.Online;

public sealed class OnlineGameParameterTests : IDisposable
{
    // A game puts every tunable back to its default when it starts and when it ends.
    private readonly ScriptedGame game = new();

    public void Dispose() => game.Dispose();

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
        OnlineGameParameter.SetInfo(text);

        Assert.Equal(text, OnlineGameParameter.SettingString);
        Assert.Equal(frDahai, OnlineGameParameter.FRDahai);
        Assert.Equal(frCheckAlive, OnlineGameParameter.FRCheckAlive);
        Assert.Equal(clientTimeOut, OnlineGameParameter.ClientTimeOut);
        var types = OnlineGameParameter.ActionReciveCheckType.Select(type =>
            ((int)type).ToString(CultureInfo.InvariantCulture)
        );
        Assert.Equal(tracked, string.Join('|', types.DefaultIfEmpty("-")));
        Assert.Equal(shutdownType, OnlineGameParameter.ShutdownType);
    }
}
