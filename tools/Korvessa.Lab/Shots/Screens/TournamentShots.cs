/*
 * Shows the tournament's pages with made-up data. Ranking shots talk to one shared
 * StagedTournament: its server goes in through Setup, the state and the reply are put in place,
 * and then the page is shown, opened and waited for. Figures, Profile and ShowRecords need no
 * server, because they hand their data straight to the controls. The shared service outlives a
 * single game, so each ranking shot sets its own answer before the page can ask for it.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Tournament;
using Korvessa.Engine.Hosting;
using Korvessa.Protocol.Rankings;
using Korvessa.Protocol.Tournament;
using Korvessa.Rules;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The monthly tournament's rankings, figures and profiles, with a state put in place by hand.</summary>
internal sealed class TournamentShots : IShotSet
{
    /// <summary>One scripted service for every shot; it lives as long as the tool.</summary>
    private static readonly Lazy<StagedTournament> Tournament = new(() => new StagedTournament());

    public IEnumerable<Shot> Shots =>
        [
            Ranking("tournament-ranking", page => page.Open(OnlineRankingType.TotalTensu, tofuMode: true)),
            Ranking(
                "tournament-ranking-half-game",
                page => page.Open(OnlineRankingType.AverageRank, tofuMode: false),
                myKyoku: 2
            ),
            Ranking(
                "tournament-ranking-empty",
                page => page.Open(OnlineRankingType.Yakuman, tofuMode: true),
                StagedTournament.Ranking(0, myRank: 0, myKyoku: 0)
            ),
            Ranking("tournament-ranking-failed", page => page.Open(OnlineRankingType.Top, tofuMode: true), null),
            Ranking(
                "tournament-ranking-pick-up",
                page => page.OpenPickUp(tofuMode: true),
                StagedTournament.Ranking(10, myRank: 2, withRewards: true)
            ),
            Ranking(
                "tournament-ranking-no-pick-up",
                page => page.OpenPickUp(tofuMode: true),
                state: StagedTournament.State(pickUp: OnlineRankingType.None)
            ),
            Ranking(
                "tournament-ranking-events",
                page =>
                {
                    // Open comes before the change of tab, and both run ahead of AwaitReplies in
                    // Ranking, so whatever either of them asks for is answered before the picture.
                    page.Open(OnlineRankingType.TotalTensu, tofuMode: true);
                    page.TabChenge(GetsureiKaiRankingManager.RankingTabType.successive);
                }
            ),
            Ranking(
                "tournament-ranking-first-event",
                page =>
                {
                    page.Open(OnlineRankingType.Taisen, tofuMode: true);
                    page.TabChenge(GetsureiKaiRankingManager.RankingTabType.lastTime);
                },
                state: StagedTournament.State(eventId: 2)
            ),
            Figures(
                "tournament-statistics",
                new()
                {
                    m_rank = 2.125f,
                    m_tensu = 31840,
                    a_rank = 2.5f,
                    a_tensu = 24100,
                }
            ),
            Figures("tournament-statistics-empty", null),
            Profile("tournament-profile", Record()),
            Profile("tournament-profile-empty", new UserGetsureiKaiJson()),
            new("tournament-records", ShowRecords),
        ];

    /// <summary>
    /// Without a ranking the shot uses a default list of ten with the player in fourth place. The
    /// myKyoku argument goes into that default alone; a ranking passed in brings its own figure.
    /// </summary>
    private static Shot Ranking(
        string name,
        Action<GetsureiKaiRankingManager> open,
        GetsureiKaiRankingJson? ranking = null,
        int myKyoku = 12,
        GetsureiKaiJson? state = null
    ) =>
        new(
            name,
            game =>
            {
                (SaveData.UserName, AccountState.Current.UserIcon) = ("Akira", 4);
                // Set before the page is made, so that the page does not depend on what the flag
                // held until then.
                Runtime.Preferences.SetFlag(GetsureiKaiRankingManager.FirstOpenPickUp_GetsureiKaiSave, false);
                // The state has to be held before the page exists, since the page is built and
                // opened on top of it.
                StagedTournament.Hold(state ?? StagedTournament.State());
                // A null ranking already means the default list, so it cannot stand for a failure
                // as well. The name decides instead: a shot whose name ends in "failed" gets a
                // null answer, and renaming it would bring back the default list.
                Tournament.Value.Answer(
                    name.EndsWith("failed", StringComparison.Ordinal)
                        ? null
                        : ranking ?? StagedTournament.Ranking(10, myRank: 4, myKyoku)
                );
                var page = game.Show(new GetsureiKaiRankingManager());
                game.Do(() => open(page));
                // Waiting here, inside the arrangement, makes the settling time start after the
                // replies have come in.
                game.AwaitReplies();
            }
        )
        {
            // Copying the setup keeps the language that Take has put into it. Take applies Setup
            // before Arrange, so the first ranking shot creates the shared service here.
            Setup = setup => setup with { Server = Tournament.Value.Service.Server },
        };

    /// <summary>
    /// The reply is assigned directly, and null stands for having no figures. The page's back
    /// action does nothing, as there is no page to return to.
    /// </summary>
    private static Shot Figures(string name, OneKyokuRankJson? reply) =>
        new(
            name,
            game =>
            {
                var screen = game.Show(new Page(TournamentTexts.Tournament, back: () => { }));
                screen
                    .Add(new Column(12) { Padding = 16 })
                    .Add(new GetsureiKaiStatisticsManager(null) { Json = reply });
            }
        );

    private static Shot Profile(string name, UserGetsureiKaiJson record) =>
        new(
            name,
            game =>
            {
                (SaveData.UserName, AccountState.Current.UserIcon) = ("Akira", 4);
                var dialog = game.Show(new GetsureiKaiUserProfileDialog());
                // The dialog is filled before it opens, so its opening already shows the record.
                game.Do(() => dialog.SetInfo(record, node: null, isUser: true));
                dialog.Open();
            }
        );

    private static void ShowRecords(ScriptedGame game)
    {
        var screen = game.Show(new Page(TournamentTexts.Tournament, back: () => { }));
        var lines = screen.Add(new Column(0) { Padding = 12 });
        (string Name, int Rank, int Games, int Top, int Points)[] months =
        [
            ("2030/04", 98, 40, 10, 182_400),
            ("2030/03", 61, 24, 7, 95_300),
            ("2030/02", 30, 11, 2, -12_600),
            ("2030/01", 0, 0, 0, 0),
        ];
        // The months run from the newest back, and the first repeats the totals in Record. The
        // others bring in a negative score and a month without games, where an average has nothing
        // to divide by.
        foreach (var (i, month) in months.Index())
        {
            // Five figures are passed as zero. Of the texts that come back, those at 1, 0 and 7
            // fill the line's three columns, in that order.
            var texts = GetsureiKaiUserProfileDialog.GetProfileFormatString(
                month.Rank,
                month.Games,
                month.Top,
                0,
                0,
                0,
                0,
                0,
                month.Points
            );
            var line = lines.Add(new GetsureiKaiRecordNode(columns: 3));
            line.SetUp(i, month.Name, i == 0 ? Theme.Gold : Theme.Ivory, [texts[1], texts[0], texts[7]]);
        }
    }

    /// <summary>
    /// The totals agree with each other, so keep them so when changing one. Of 40 games 10 were won
    /// and 12 came second; 8 thirds and 10 fourths make up the rest, and 10 + 24 + 24 + 40 gives
    /// the total_rank of 98, an average of 2.45.
    /// </summary>
    private static UserGetsureiKaiJson Record() =>
        new()
        {
            rate = 1725,
            grade = 9,
            userGetsureiKai = new()
            {
                rank = 4,
                kyoku = 40,
                total_kyoku = 40,
                total_rank = 98,
                total_top = 10,
                total_second = 12,
                total_tensu = 182_400,
                total_battle_count = 312,
                total_hora = 71,
                total_hoju = 38,
                total_reach = 64,
                total_hora_tensu = 498_000,
                total_mangan = 9,
                total_haneman = 3,
                total_baiman = 1,
                max_winning = 4,
            },
        };
}
