/*
 * Stages the help lists, their pages and the questions. Page opens a list and selects one of its
 * nodes by index, which serves the rules and the dictionary alike. The rule pages follow the
 * length of RuleTitles, so a new title gets its shot without a change here.
 */
using Korvessa.Client.Help;
using Korvessa.Client.Help.Faq;

namespace Korvessa.Lab.Shots.Screens;

/// <summary>The help screen's lists, every rule page and a spread of dictionary pages, and the questions.</summary>
internal sealed class HelpShots : IShotSet
{
    /// <summary>Dictionary pages that show each kind of example: plain, called, face down, stacked, red, long.</summary>
    private static readonly int[] YakuPages = [0, 6, 13, 17, 24, 32, 44, 48, 53, 60];

    public IEnumerable<Shot> Shots =>
        [
            new("help-rules", game => game.Do(() => HelpManager.OpenTypeHelp())),
            new("help-yaku", game => game.Do(() => HelpManager.OpenTypeYaku())),
            .. Enumerable
                .Range(0, HelpTexts.RuleTitles.Length)
                .Select(page => Page($"help-rules-{page + 1}", HelpManager.OpenTypeHelp, page)),
            .. YakuPages.Select(page => Page($"help-yaku-{page + 1}", HelpManager.OpenTypeYaku, page)),
            new("faq", game => game.Do(() => FAQManager.Show())),
            new("faq-open", OpenQuestions),
        ];

    /// <summary>
    /// Pages are indexed from 0 and named from 1, so index 60 of the dictionary becomes
    /// help-yaku-61.
    /// </summary>
    private static Shot Page(string name, Func<HelpManager> open, int page) =>
        new(
            name,
            game =>
            {
                HelpManager? help = null;
                game.Do(() => help = open());
                // One step between opening and selecting, so that the content nodes exist when
                // they are indexed.
                game.Step();
                game.Do(() => help!.NodeSelect(help.FindAll<HelpContentNode>()[page]));
            }
        );

    private static void OpenQuestions(ScriptedGame game)
    {
        FAQManager? faq = null;
        game.Do(() => faq = FAQManager.Show());
        game.Step();
        game.Do(() =>
        {
            // Each group is opened before a question in it. This opens the first question of the
            // second group and the third question of the third group.
            faq!.Items[1].OpenButton();
            faq.Items[1].Questions[0].OpenButton();
            faq.Items[2].OpenButton();
            faq.Items[2].Questions[2].OpenButton();
        });
    }
}
