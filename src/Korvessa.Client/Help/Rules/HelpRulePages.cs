/*
 * Builds the pages of the rule book as a tree of interface nodes. Build lists the pages in order,
 * and each is put together by Page from a title and a mix of Text paragraphs and Figure strips.
 * Wording comes in as text keys from HelpTexts and RuleTexts, while the tiles are written here as
 * short strings that HelpHand.Parse reads and HelpHaiNodeRoot lays out. A change to a tile string
 * therefore has to be checked against the caption beside it.
 */
using Korvessa.Client.Help.Yaku;

namespace Korvessa.Client.Help.Rules;

/// <summary>The rule book: eleven pages of short paragraphs, each thing shown with the tiles that it is about.</summary>
public static class HelpRulePages
{
    /// <summary>
    /// Shared by all figures, so the longest sets the limit: a full hand of 14 tiles takes 14 × 27
    /// = 378 before any gaps.
    /// </summary>
    private const float TileWidth = 27;

    /// <summary>
    /// The with expression makes a copy, so the size of 15 applies to these paragraphs and leaves
    /// Theme.Prose as it is for other screens.
    /// </summary>
    private static readonly TextStyle Words = Theme.Prose with { Size = 15 };

    /// <summary>
    /// Each call makes new nodes, so the caller gets a set of its own. The tile strings must fit
    /// the rule they illustrate: the ready hand is 3 + 3 + 3 + 2 + 2 = 13 tiles, one short of a
    /// win, and its P2 P3 waits for P1 or P4. The furiten figure has the same shape and the same
    /// wait.
    /// </summary>
    public static Node[] Build() =>
        [
            Page(
                HelpTexts.Basics,
                Text(RuleTexts.Aim),
                Figure("M1 M2 M3 · P4 P5 P6 · S7 S8 S9 · S2 S3 S4 · Ton Ton", RuleTexts.AimFigure),
                Text(RuleTexts.Winning),
                Text(RuleTexts.Match)
            ),
            Page(
                HelpTexts.Tiles,
                Text(RuleTexts.TileSet),
                Figure("M1 M2 M3 M4 M5 M6 M7 M8 M9", RuleTexts.Characters),
                Figure("P1 P2 P3 P4 P5 P6 P7 P8 P9", RuleTexts.Circles),
                Figure("S1 S2 S3 S4 S5 S6 S7 S8 S9", RuleTexts.Bamboo),
                Figure("Ton Nan Sha Pei · Haku Hatsu Chun", RuleTexts.Honors),
                Text(RuleTexts.TileClasses)
            ),
            Page(
                HelpTexts.Shapes,
                Text(RuleTexts.Groups),
                Figure("M3 M4 M5 · P7 P7 P7 · S2 S2 S2 S2 · Chun Chun", RuleTexts.GroupsFigure),
                Text(RuleTexts.RunsRule),
                Figure("M1 M1 M5 M5 P2 P2 P8 P8 S3 S3 S7 S7 Hatsu Hatsu", RuleTexts.SevenPairs),
                Figure("M1 M9 P1 P9 S1 S9 Ton Nan Sha Pei Haku Hatsu Chun Chun", RuleTexts.Orphans)
            ),
            Page(
                HelpTexts.Flow,
                Text(RuleTexts.Turns),
                Figure("M1:b M1:b M5 M1:b M1:b M1:b M1:b", RuleTexts.DeadWall),
                Text(RuleTexts.HandEnds),
                Text(RuleTexts.Dealer)
            ),
            Page(
                HelpTexts.Calls,
                Text(RuleTexts.Calling),
                Figure("M3:c M4 M5", RuleTexts.Chi),
                Figure("P7 P7:c P7", RuleTexts.Pon),
                Figure("S2 S2 S2 S2:c", RuleTexts.OpenKan),
                Figure("Hatsu Hatsu:b Hatsu:b Hatsu", RuleTexts.ClosedKan),
                Text(RuleTexts.AfterCall)
            ),
            Page(
                HelpTexts.Riichi,
                Text(RuleTexts.Ready),
                Figure("M2 M3 M4 · P5 P6 P7 · S3 S4 S5 · S7 S7 · P2 P3", RuleTexts.ReadyFigure),
                Text(RuleTexts.Declaring),
                Text(RuleTexts.RiichiRewards)
            ),
            Page(
                HelpTexts.Yaku,
                Text(RuleTexts.NeedYaku),
                Figure("M2 M3 M4 · P4 P5 P6 · S6 S7 S8 · M6 M6 M6 · P8 P8", RuleTexts.AllSimples),
                Figure("Chun Chun Chun · Ton Ton Ton", RuleTexts.ValueTiles),
                Text(RuleTexts.FirstYaku)
            ),
            Page(
                HelpTexts.Dora,
                Text(RuleTexts.DoraIndicator),
                Figure("M5 · M6", RuleTexts.DoraFigure),
                Figure("M9 · M1 · · Pei · Ton · · Chun · Haku", RuleTexts.DoraOrder),
                Text(RuleTexts.MoreDora)
            ),
            Page(
                HelpTexts.Furiten,
                Text(RuleTexts.OwnDiscards),
                Figure("M2 M3 M4 · P5 P6 P7 · S3 S4 S5 · S7 S7 · P2 P3", RuleTexts.FuritenFigure),
                Text(RuleTexts.PassedWin)
            ),
            Page(
                HelpTexts.Points,
                Text(RuleTexts.HanAndFu),
                Text(RuleTexts.Limits),
                Text(RuleTexts.Paying),
                Text(RuleTexts.Result)
            ),
            Page(HelpTexts.Ending, Text(RuleTexts.Exhausted), Text(RuleTexts.Abortive), Text(RuleTexts.MatchEnd)),
        ];

    /// <summary>
    /// Takes any number of items and stacks them below the title in the order given.
    /// </summary>
    private static Column Page(string title, params Node[] items)
    {
        // Pages start inactive, so whoever receives them must activate the one to be shown.
        var page = new Column(12) { Active = false };
        // The title asks for size 28 with 18 as its lower bound, which leaves room for longer
        // translations.
        page.Add([new CaptionLabel(title, Theme.Display with { Size = 28 }) { MinSize = 18 }, .. items]);
        return page;
    }

    private static CaptionLabel Text(string key) => new CaptionLabel(key, Words);

    /// <summary>Tiles on a strip of felt, with what they show below.</summary>
    private static Column Figure(string hand, string caption)
    {
        // The row is centred within the felt, so short figures such as a single run sit in the
        // middle.
        var tiles = new Row { Anchor = Anchor.Center };
        tiles.Add(HelpHaiNodeRoot.LayOut(HelpHand.Parse(hand), TileWidth));
        // The felt is a separate node around the row because it carries the background and the
        // padding that keeps the tiles off its edge.
        var felt = new Node { Background = Theme.FeltFace, Padding = (10, 12) };
        felt.Add(tiles);
        return new Column(6)
        {
            felt,
            new CaptionLabel(caption, Theme.Small with { Size = 13 }) { Align = Align.Center },
        };
    }
}
