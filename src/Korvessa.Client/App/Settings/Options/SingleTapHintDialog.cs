namespace Korvessa.Client.App.Settings.Options;

/// <summary>Explains the two ways to discard, a page for each.</summary>
public sealed class SingleTapHintDialog : Dialog
{
    private readonly Node page = new();

    /// <param name="type">The page to begin with: 0 for two clicks, 1 for one.</param>
    public SingleTapHintDialog(int type)
        : base(SettingTexts.Discarding)
    {
        Add([new Tabs(Samples.DiscardNames, type, ShowPage), page, BackButton(CommonTexts.Close)]);
        ShowPage(type);
        Closed += Destroy;
    }

    private void ShowPage(int type)
    {
        page.DestroyChildren();
        page.Add(Samples.DiscardHint(singleTap: type == 1));
    }
}
