using System.Globalization;
using Korvessa.Client.App;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Languages;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Routines;
using Korvessa.Rules.Wording;
using Korvessa.Testing.Servers;

namespace Korvessa.Testing.Scripted;

/// <summary>How a <see cref="ScriptedGame"/> starts.</summary>
public sealed record GameSetup
{
    public LANGUAGE Language { get; init; } = LANGUAGE.English;

    public ClientOptions Options { get; init; } = new();

    /// <summary>A server that outlives the game. The game's calendar is then the server's clock.</summary>
    public LoopbackServer? Server { get; init; }

    /// <summary>Starts a server for this game alone. With neither, the game has no network.</summary>
    public bool WithServer { get; init; }

    /// <summary>The title may offer the lessons, as it does once to a new player. Most scripts have seen the offer.</summary>
    public bool OffersLessons { get; init; }

    /// <summary>What the client is put together from; all of it unless a test stands in for a part.</summary>
    public IReadOnlyList<ClientFeature>? Features { get; init; }

    /// <summary>Changes the host's services: to keep the preferences of an earlier game, for instance.</summary>
    public Func<HostServices, HostServices> Services { get; init; } = services => services;
}

/// <summary>The real client on a fresh profile, put together but not launched, for a test or a tool to play.</summary>
public sealed class ScriptedGame : ScriptedHost
{
    private readonly LoopbackServer? ownServer;

    public ScriptedGame(GameSetup? setup = null)
        : this(setup ?? new GameSetup(), setup is { WithServer: true, Server: null } ? new LoopbackServer() : null) { }

    private ScriptedGame(GameSetup setup, LoopbackServer? ownServer)
        : base(services => Configure(services, setup, setup.Server ?? ownServer))
    {
        this.ownServer = ownServer;
        Setup = setup with { Server = setup.Server ?? ownServer };
        Do(() =>
            Host = ClientHost.Start(
                setup.Options with
                {
                    Server = Setup.Server?.Url ?? setup.Options.Server,
                    OffersLessons = setup.OffersLessons,
                },
                setup.Features
            )
        );
        Do(() => Localization.Initialize(Setup.Language));
    }

    public GameSetup Setup { get; }

    /// <summary>The client of this game, put together but not launched.</summary>
    public ClientHost Host { get; private set; } = null!;

    public LoopbackServer Server => Setup.Server ?? throw new InvalidOperationException("This game has no server.");

    /// <summary>
    /// Runs frames until every web call has been answered, also those that the answers lead to, and the work that the
    /// answers started in the background has come back.
    /// </summary>
    public void AwaitReplies() => RunUntilAnswered(IsAnswered);

    /// <summary>Whether every web call and every piece of background work has come back to the game.</summary>
    public static bool IsAnswered() => WebRequestExtensions.ConnectNum == 0 && MainThread.Pending == 0;

    /// <summary>Gives a game that has not been launched an account on its server.</summary>
    public void Register()
    {
        Do(() => User.Current.Register());
        AwaitReplies();
    }

    /// <summary>Clicks the label that shows the text with this key.</summary>
    public void ClickText(string key) => Click(Localization.GetText(key));

    /// <summary>Whether a label shows the text with this key.</summary>
    public bool Shows(string key) => Texts.Contains(Localization.GetText(key));

    public override void Dispose()
    {
        using (ownServer)
        using (Host)
            base.Dispose();
    }

    private static HostServices Configure(HostServices services, GameSetup setup, LoopbackServer? server)
    {
        var culture = setup.Language switch
        {
            LANGUAGE.Japanese => "ja-JP",
            LANGUAGE.Chinese => "zh-CN",
            LANGUAGE.Taiwanese => "zh-TW",
            _ => "en-US",
        };
        return setup.Services(
            services with
            {
                Culture = CultureInfo.GetCultureInfo(culture),
                Calendar = server?.Clock ?? services.Calendar,
            }
        );
    }
}
