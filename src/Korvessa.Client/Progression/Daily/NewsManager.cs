using System.Collections;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Platforms;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Lobby.Entry;
using Korvessa.Protocol.Progression;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Daily;

/// <summary>
/// The news pop-up of the title and the online home: at each visit, the first unread item for that screen, language and
/// version. An item once closed is not shown again.
/// </summary>
public sealed class NewsManager(TitleManager? title) : Behaviour
{
    private Dialog? popUp;
    private Routine? opening;

    /// <summary>The news, fetched once for the account.</summary>
    public static NewsJson? NewsJsonData => ProgressionAccount.Current.News;

    /// <summary>The item shown last.</summary>
    public MstNewsDto? OpenNewsDto { get; private set; }

    internal static void Compose(ClientApp app)
    {
        app.Lobby.TitleReady += title => title.Add(new NewsManager(title)).Check();
        app.Lobby.Ready += lobby => lobby.Add(new NewsManager(null)).Check();
    }

    public static void GetNews(Action<bool> result)
    {
        var account = ProgressionAccount.Current;
        new GetNewsRequest().Post(reply =>
        {
            if (reply is not null)
                account.News = reply;
            result(reply is not null);
        });
    }

    /// <summary>The item for this screen, or null. Of those that qualify, the lowest sort wins, then list order.</summary>
    public static MstNewsDto? GetActiveNewsDto(SceneName scene, string appVersion, int language)
    {
        var type = scene switch
        {
            SceneName.Title => NewsType.Title,
            SceneName.OnlineHome => NewsType.OnlineHome,
            _ => (NewsType?)null,
        };
        return NewsJsonData?.news is { } news && type is { } screen
            ? news.Where(item =>
                    item.active > 0
                    && item.type == screen
                    && !SaveData.GetNewsWatch(item.id)
                    && HasText(item.titles, language)
                    && HasText(item.texts, language)
                    && (
                        string.IsNullOrEmpty(item.min_ver)
                        || ApplicationExtensions.CompareVersion(appVersion, item.min_ver) != -1
                    )
                    && (
                        string.IsNullOrEmpty(item.max_ver)
                        || ApplicationExtensions.CompareVersion(appVersion, item.max_ver) != 1
                    )
                )
                .OrderBy(item => item.sort)
                .FirstOrDefault()
            : null;
    }

    /// <summary>The picture "news_" + number + language suffix, when the item has one and it exists.</summary>
    public static Sprite? GetImage(MstNewsDto? dto) =>
        dto is { image: > 0 } ? SpriteManager.GetText($"news_{dto.image}{Language.GetLocalizeCode(true)}") : null;

    public void Check()
    {
        if (NewsJsonData is not null)
            CheckAndOpen();
        else
            GetNews(isLoaded =>
            {
                if (isLoaded && !IsDestroyed)
                    CheckAndOpen();
            });
    }

    public bool IsJump(MstNewsDto dto) =>
        dto.jump switch
        {
            JumpType.OnlineHome => title is not null,
            JumpType.GetsureiKaiHome or JumpType.Setting => title is not null,
            _ => false,
        };

    public string GetJumpText() =>
        OpenNewsDto?.jump switch
        {
            JumpType.OnlineHome => Localization.GetText(DailyTexts.ToOnlineHome),
            JumpType.Setting => Localization.GetText(DailyTexts.ToSettings),
            _ => "",
        };

    /// <summary>Marks the item read and hides the pop-up.</summary>
    public void Close()
    {
        if (OpenNewsDto is { } shown)
            SaveData.SetNewsWatch(shown.id);
        opening?.Stop();
        popUp?.Close();
    }

    public void Jump()
    {
        if (OpenNewsDto is not { } item || !IsJump(item))
            return;
        Close();
        switch (item.jump)
        {
            case JumpType.OnlineHome:
                OnlineTitleManager.TryOnlineHome(title!);
                break;
            case JumpType.Setting:
                title!.SceneChenge(SceneName.Setting);
                break;
        }
    }

    protected override void OnDestroyed() => popUp?.Destroy();

    private static bool HasText(List<string>? texts, int language) =>
        texts is { } all && language < all.Count && !string.IsNullOrEmpty(all[language]);

    private void CheckAndOpen()
    {
        var language = (int)Language.NowLanguage;
        if (
            GetActiveNewsDto(SceneChange.Current, ApplicationExtensions.Version, language) is not { } item
            || IsDestroyed
        )
            return;
        OpenNewsDto = item;
        popUp?.Destroy();
        popUp = new Dialog();
        popUp.Add([
            new CaptionLabel(DailyTexts.News, Theme.Overline) { Align = Align.Center },
            new Label(item.titles![language], Theme.Title) { Align = Align.Center },
        ]);
        if (GetImage(item) is { } picture)
            popUp.Add(new Image(picture) { Height = 180, Fit = ImageFit.Contain });
        popUp.Add(Dialog.Message(Caption.Plain(item.texts![language])));
        var close = new Button(CommonTexts.Close, Close) { IsBack = true };
        popUp.Add(
            IsJump(item)
                ? new ButtonRow
                {
                    close,
                    new Button(Caption.Plain(GetJumpText()), Jump) { Style = Theme.Primary },
                }
                : close
        );
        opening = StartRoutine(OpenWhenAlone(popUp));
    }

    /// <summary>
    /// One pop-up at a time: the day's login bonus, the offer of lessons or the pass's first help comes first, and the
    /// news waits until they are closed.
    /// </summary>
    private static IEnumerator OpenWhenAlone(Dialog news)
    {
        yield return Wait.While(() => Stage.Scene.FindAll<Dialog>().Exists(other => other.Active && other != news));
        news.Open();
    }
}
