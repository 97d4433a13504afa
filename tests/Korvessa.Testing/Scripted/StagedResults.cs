using Korvessa.Client.Table.Results;
using Korvessa.Rules;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using static Korvessa.Rules.Tiles.NakiType;

namespace Korvessa.Testing.Scripted;

/// <summary>Hands that end in each of the ways that the result dialogs have to show.</summary>
public static class StagedResults
{
    private static readonly RuleValues Rules = RuleValues
        .Default.With(SettingType.Akadora, true)
        .With(SettingType.Uradora, true)
        .With(SettingType.Daburon, true)
        .With(SettingType.WYakuman_SuankoTanki, true)
        .With(SettingType.WYakuman_Daisushi, true)
        .With(SettingType.Ryukyoku_KyushuKyuhai, true)
        .With(SettingType.Uma, 5);

    /// <summary>East 2, with the user in the south seat, so that seat 3 deals and draws first.</summary>
    public static MatchState EastTwo { get; } = MatchState.Start(Rules) with { Kyoku = 2, StartUserBa = 1 };

    public static MatchState LastHand { get; } =
        EastTwo with
        {
            Ba = (Fan)(Rules.RoundCount - 1),
            Kyoku = 4,
            PlayerPoint = [31200, 34100, 22400, 12300],
        };

    /// <summary>One han for the dragons, with a chi, a pon and fu of several kinds.</summary>
    public static StagedResult Open { get; } =
        new("34m999p46s225567z", "2m 5z 4z 5s")
        {
            Match = EastTwo,
            Dora = "3z",
            Takes = [(0, Chi), (0, Pon)],
        };

    public static StagedResult Mangan { get; } =
        new("234m067p34599s22z", "1z 3z 4z 1m 9m 3z 4z 1m 9m 2z")
        {
            Match = EastTwo,
            Dora = "3z",
            Takes = [(0, Reach)],
        };

    public static StagedResult Haneman { get; } =
        new("? ? 1133m2288p55s447z", "1z 3z 9s 9m 3z 7z")
        {
            Match = EastTwo with { Honba = 1 },
            Dora = "1p",
            Ura = "5p",
            Takes = [(2, Reach)],
        };

    public static StagedResult Baiman { get; } =
        new("1223344067789p", "1z 3z 4z 1m 9m 3z 1p") { Match = EastTwo, Dora = "3z" };

    /// <summary>As many lines as a win can well have, with sticks and counters on top.</summary>
    public static StagedResult Crowded { get; } =
        new("22334m234p23488s", "1z 3z 4z 9p 9m 4m")
        {
            Match = EastTwo with { Honba = 3, KyotakuPoint = 2000 },
            Dora = "7s",
            Takes = [(0, Reach)],
        };

    public static StagedResult KazoeYakuman { get; } = Crowded with { Ura = "1m" };

    public static StagedResult ThirteenOrphans { get; } =
        new("19m19p199s123456z", "2m 3m 4m 7z")
        {
            Match = EastTwo,
            Dora = "5p",
            Ura = "5p",
        };

    public static StagedResult DoubleYakuman { get; } =
        new("? 1112223334447z", "2m 3m 4m 5m 7z") { Match = EastTwo, Dora = "5p" };

    /// <summary>The widest hand there is: four kans, of all three kinds.</summary>
    public static StagedResult FourKans { get; } =
        new("111m55p999s22237z", "5p 1m 4m 9s 2z 0p 3z")
        {
            Match = EastTwo,
            Dora = "6z4p1p2s3s",
            Takes = [(0, Pon), (0, DaiMinKan), (0, DaiMinKan), (0, AnKan), (0, KaKan)],
        };

    public static StagedResult DoubleRon { get; } =
        new("234m567p34s88s678m ? 345m234p34s777z11z", "9p 3z 4z 9m 2s")
        {
            Match = EastTwo with { Honba = 2, KyotakuPoint = 1000 },
        };

    public static StagedResult ThreePlayers { get; } =
        new("123456p34599s77z", "1z 3z 4z 7z")
        {
            Match = MatchState.Start(Rules.With(SettingType.Sanma, true)) with { Honba = 1 },
            Dora = "1p",
            Takes = [(0, Reach)],
        };

    /// <summary>The wall runs out with the user and the seat across ready, on tiles that lie in the dead wall.</summary>
    public static StagedResult Exhausted { get; } =
        new("123m456p789s5566z 147m258p369s1234z 234m567p123s5566z 258m369p147s1234z", "")
        {
            Match = EastTwo,
            Dora = "7z",
            Ura = "7z",
        };

    /// <summary>The wall runs out with nobody ready, on a user who threw nothing but terminals and honours.</summary>
    public static StagedResult NagashiMangan { get; } =
        new("2468m2468p2468s3m 2468m2468p2468s3p 2468m2468p2468s3s 2468m2468p2468s5m", TerminalsToTheUser())
        {
            Match = EastTwo with { Rules = EastTwo.Rules.With(SettingType.NagashiMangan, true) },
        };

    public static StagedResult NineTerminals { get; } =
        new("159m19p159s12345z", "2m 7z") { Match = EastTwo, Takes = [(0, KyushuKyuhai)] };

    public static StagedResult Victory { get; } = Mangan with { Match = LastHand };

    public static StagedResult OnlineDefeat { get; } =
        Haneman with
        {
            Match = LastHand,
            Mode = ResultMode.Online,
            Players =
            [
                new("Hanako")
                {
                    Grade = 11,
                    Degree = 3,
                    Icon = 4,
                },
                new("月下の雀士")
                {
                    Grade = 15,
                    Degree = 27,
                    Icon = 30,
                    Paid = true,
                },
                new("Wellington")
                {
                    Grade = 8,
                    Degree = 12,
                    Icon = 18,
                },
                new("小龍包") { Grade = 2, Icon = 9 },
            ],
        };

    /// <summary>Seat 3 deals, so every fourth draw from the second on is the user's.</summary>
    private static string TerminalsToTheUser()
    {
        var terminals = "1m 9m 1p 9p 1s 9s 1z 2z 3z 4z 5z 6z 7z 1m 9m 1p 9p 1s".Split(' ');
        return string.Join(
            ' ',
            Enumerable.Range(0, terminals.Length * 4).Select(i => i % 4 == 1 ? terminals[i / 4] : "?")
        );
    }
}
