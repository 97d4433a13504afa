using Korvessa.Client.App.Startup;
using Korvessa.Protocol.Accounts;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.App.Title;

/// <summary>The extra button that the server may put into the exit dialog.</summary>
public sealed record ExitLink(string Title, string Url)
{
    private const string UseKey = "ServerUrlButtonUse2Save";
    private const string TitleKey = "ServerButtonTitleString2Save";
    private const string EnglishTitleKey = "ServerButtonTitleStringEN2Save";
    private const string UrlKey = "ServerButtonUrlString2Save";
    private const char BetweenLanguages = 'Φ';
    private const char BetweenAlternatives = '●';

    /// <summary>Stores the server's row.</summary>
    public static void Keep(GeneralDto row)
    {
        Store.SetInt(UseKey, row.int1);
        Store.SetString(TitleKey, row.string1 ?? "");
        Store.SetString(UrlKey, row.string2 ?? "");
        Store.SetString(EnglishTitleKey, row.string3 ?? "");
    }

    /// <summary>
    /// One of the stored alternatives, by chance; null while the button is switched off. Titles and links that do not
    /// pair up give the whole link text under the title shown last.
    /// </summary>
    public static ExitLink? Pick()
    {
        var (allTitles, url) = (Store.GetString(TitleKey), Store.GetString(UrlKey));
        var titles = allTitles.Split(BetweenLanguages).ElementAtOrDefault((int)Language.NowLanguage) ?? allTitles;
        var (names, links) = (titles.Split(BetweenAlternatives), url.Split(BetweenAlternatives));
        var run = ShellRun.Current;
        if (allTitles.Length > 0 && url.Length > 0 && names.Length == links.Length)
        {
            var index = Runtime.Random.Next(names.Length);
            run.LastExitTitle = names[index].Replace(@"\n", "\n");
            url = links[index].Replace(@"\r\n", "").Replace("\r\n", "").Replace(@"\n", "\n");
        }

        return Store.GetFlag(UseKey) ? new ExitLink(run.LastExitTitle, url) : null;
    }
}
