using System.Globalization;
using Korvessa.Client.App;
using Korvessa.Client.App.Languages;
using Korvessa.Engine.Hosting;
using Korvessa.Rules.Wording;

namespace Korvessa.Lab.Harness;

/// <summary>How a <see cref="ScriptedGame"/> starts.</summary>
public sealed record GameSetup
{
    public LANGUAGE Language { get; init; } = LANGUAGE.English;

    public ClientOptions Options { get; init; } = new();

    /// <summary>Changes the host's services: to keep the preferences of an earlier game, for instance.</summary>
    public Func<HostServices, HostServices> Services { get; init; } = services => services;
}

/// <summary>The real client on a fresh profile, installed but not launched, for a test or a tool to play.</summary>
public sealed class ScriptedGame : ScriptedHost
{
    public ScriptedGame(GameSetup? setup = null)
        : base(services => Configure(services, setup ?? new GameSetup()))
    {
        Setup = setup ?? new GameSetup();
        AppStatics.Reset();
        Do(() => GameApp.Install(Setup.Options));
        Do(() => Localization.Initialize(Setup.Language));
    }

    public GameSetup Setup { get; }

    /// <summary>Clicks the label that shows the text with this key.</summary>
    public void ClickText(string key) => Click(Localization.GetText(key));

    /// <summary>Whether a label shows the text with this key.</summary>
    public bool Shows(string key) => Texts.Contains(Localization.GetText(key));

    private static HostServices Configure(HostServices services, GameSetup setup)
    {
        var culture = setup.Language switch
        {
            LANGUAGE.Japanese => "ja-JP",
            LANGUAGE.Chinese => "zh-CN",
            LANGUAGE.Taiwanese => "zh-TW",
            _ => "en-US",
        };
        return setup.Services(services with { Culture = CultureInfo.GetCultureInfo(culture) });
    }
}
