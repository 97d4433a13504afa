/*
 * Stages promotions at the title and after a finished game, worded for the language in use. Worded
 * picks the texts and Promotion puts them into an IncentiveDto, which Incentive.Receive takes as
 * if a list had arrived. AtTitle enters the title before handing the promotion over, while
 * AtSettlement hands it over first and then plays a one-hand game through to the settlement
 * dialog.
 */
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Languages;
using Korvessa.Client.Services.Promotions;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Services;
using Korvessa.Rules.Match;
using Korvessa.Rules.Settings;
using Korvessa.Rules.Wording;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The game's own promotions, as the web service words them for each language.</summary>
internal sealed class PromotionShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            AtTitle("promotion-title", Worded),
            AtTitle(
                "promotion-long-unworded",
                () =>
                {
                    // Stretches the same promotion to test the layout: the title twice and the
                    // message six times with blank lines between. The button texts are not copied,
                    // so they keep the default of a new IncentiveDto.
                    var dto = Worded();
                    return new IncentiveDto
                    {
                        id = dto.id,
                        active = true,
                        title = $"{dto.title} {dto.title}",
                        message = string.Join("\n\n", Enumerable.Repeat(dto.message, 6)),
                        url = dto.url,
                    };
                }
            ),
            new("promotion-settlement", AtSettlement) { Setup = setup => setup with { WithServer = true } },
        ];

    /// <summary>A game against the computer that ends in a bust on its first hand, won by the user's first draw.</summary>
    private static void AtSettlement(ScriptedGame game)
    {
        // The promotion has to carry the settlement spot and be received before the game starts,
        // so that it is there when the dialog opens.
        var worded = Worded();
        worded.spot = PromotionSpots.Settlement;
        game.Do(() => Incentive.Receive(new() { incentiveList = [worded] }));
        // The other three start on 0, so paying for the user's win takes them below zero. The hand
        // has 13 tiles and waits with 23s, so the drawn 4s completes 234s beside the pair 55p.
        var rules = RuleValues.Default.With(SettingType.BattleType, 1).With(SettingType.PointMinus, true);
        var match = MatchState.Start(rules) with { PlayerPoint = [100, 0, 0, 0] };
        game.PlayOn(match.CreateRecord(new FixedWall(rules).Hand(0, "234m456p678s23s55p").Draws("4s").Build()));
        // The fixed seed makes the clicks repeat from run to run. Play goes on until the dialog
        // exists and its effect has ended, so the shot never catches it halfway.
        new ClickingUser(game, new Random(1)).PlayUntil(() => game.Find<SeisanDialog>() is { EffectEnd: true });
        game.RunFor(1);
    }

    /// <summary>
    /// Takes a function and not a finished promotion, so the language is read when the shot runs
    /// and not when the list of shots is built.
    /// </summary>
    private static Shot AtTitle(string name, Func<IncentiveDto> promotion) =>
        new(
            name,
            game =>
            {
                game.Enter(SceneName.Title);
                game.Do(() => Incentive.Receive(new() { incentiveList = [promotion()] }));
            }
        )
        {
            Setup = setup => setup with { WithServer = true },
        };

    /// <summary>
    /// Any language without a case of its own gets the English wording.
    /// </summary>
    private static IncentiveDto Worded() =>
        Language.NowLanguage switch
        {
            LANGUAGE.Japanese => Promotion(
                "新しい牌が入荷しました",
                "象牙の輝きを持つ新しい牌セットが届きました。今夜の一局にいかがですか。",
                "見てみる",
                "あとで"
            ),
            LANGUAGE.Chinese => Promotion(
                "新牌组上架",
                "象牙光泽的新牌组已经送达。今晚来一局试试吧？",
                "去看看",
                "以后再说"
            ),
            LANGUAGE.Taiwanese => Promotion(
                "新牌組上架",
                "象牙光澤的新牌組已經送達。今晚來一局試試吧？",
                "去看看",
                "以後再說"
            ),
            _ => Promotion(
                "New tiles have arrived",
                "A new set with an ivory gleam is here. Why not try it in tonight's game?",
                "Take a look",
                "Later"
            ),
        };

    /// <summary>
    /// Leaves spot unset; AtSettlement fills it in for its own use.
    /// </summary>
    private static IncentiveDto Promotion(string title, string message, string yes, string no) =>
        new()
        {
            id = 1,
            active = true,
            title = title,
            message = message,
            textOk = yes,
            textNg = no,
            url = "https://example.org/tiles",
        };
}
