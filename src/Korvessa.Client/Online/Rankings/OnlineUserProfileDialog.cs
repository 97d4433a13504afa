/*
 * Shows a profile reply and, for the player's own, keeps the looks in step with the device's save.
 * SetInfo fills everything and is called before the dialog opens; OnUpdate then copies name, icon
 * and title from the save again while isUser is set. Figures for which the player is listed become
 * buttons that, after a question, close the dialog and open that ranking on the page.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;
using Korvessa.Protocol.Online;
using Korvessa.Protocol.Rankings;
using Korvessa.Rules;

namespace Korvessa.Client.Online.Rankings;

/// <summary>A player's looks, rate, grade and statistics in one game type. The player can change their own looks here.</summary>
public sealed class OnlineUserProfileDialog : Dialog
{
    private readonly OnlineRankingManager rankings;
    private readonly PlayerIcon userIcon = new(88);
    private readonly Label name = new("", Theme.Title) { Wraps = false };
    private readonly Image userDegree = new() { Height = 32, Anchor = Anchor.Left };
    private readonly Image grade = new() { Width = 70, Height = 30 };
    private readonly Image rateIcon = new()
    {
        Width = 26,
        Height = 26,
        Margin = (8, 0, 0, 0),
    };
    private readonly Label rate = new("", Theme.Score with { Size = 20 });
    private readonly ButtonRow changeButtons = new() { Spacing = 6 };
    private readonly Grid figures = new(columns: 3, spacing: 6);
    /// <summary>
    /// SetInfo must set this and isPaid before it calls ShowLooks, FollowOwnLooks or
    /// ShowChangeButtons, which read them.
    /// </summary>
    private bool isUser;
    private bool isPaid;

    public OnlineUserProfileDialog(OnlineRankingManager rankings)
    {
        this.rankings = rankings;
        (Card.Spacing, Card.Padding) = (12, 16);
        var player = new Column(4)
        {
            name,
            userDegree,
            new Row(4) { grade, rateIcon, rate },
        };
        player.Grow = 1;
        Add(new Row(16) { userIcon, player });
        Add(changeButtons);
        Add(new ScrollView(new Column(8) { new SectionHeading(RankingTexts.Record), figures }));
        Add(BackButton(CommonTexts.Close));
    }

    /// <summary>Opens the dialog in which the player changes their name. Without it there is no such button.</summary>
    public Action? ChangeName { get; set; }

    /// <summary>The same for the icon shop.</summary>
    public Action? ChangeIcon { get; set; }

    /// <summary>The same for the title shop.</summary>
    public Action? ChangeDegree { get; set; }

    /// <param name="listedName">The name on the ranking row that was clicked.</param>
    public void SetInfo(UserOnlineJson profile, string? listedName, bool isUser, GameType gameType)
    {
        // A reply without totals is shown as an empty set, not as an error.
        var totals = profile.userOnline ?? new();
        (this.isUser, isPaid) = (isUser, PaidMark.IsDue(totals.ToRankingRow(), isUser));
        // The looks from the reply go in first; for the player's own profile the next call
        // replaces them with the saved ones.
        ShowLooks(listedName, totals.icon, totals.degree);
        FollowOwnLooks();
        name.Color = isPaid ? Theme.PaidName : Color.White;
        // A grade below 0 takes the sprite of grade 0, while a rate below 0 is shown as a dash.
        grade.Sprite = SpriteManager.GetGradeSprite(Math.Max(0, totals.grade));
        rateIcon.Sprite = SpriteManager.GetRateIcon(gameType);
        rate.Text = totals.rate < 0 ? "-" : NumberText.Rate(totals.rate);
        ShowChangeButtons();

        // The dialog is used again for other players, so the last one's figures must go before new
        // ones are added.
        figures.DestroyChildren();
        foreach (var figure in ProfileFigure.Of(totals))
        {
            // rankInList is indexed by the number of the ranking type, and 1 marks a listing. A
            // list too short for the type yields 0, so that figure gets no click action.
            var isListed = figure.IsActive && profile.rankInList.ElementAtOrDefault((int)figure.Type) == 1;
            figures.Add(
                new OnlineUserProfileNode(figure, isListed ? () => OpenRankingConfirmation(figure.Type) : null)
            );
        }
    }

    /// <summary>
    /// The name, icon or title can change in the save while the profile is open, so it is read
    /// again on each update.
    /// </summary>
    protected override void OnUpdate() => FollowOwnLooks();

    private void FollowOwnLooks()
    {
        if (isUser)
            ShowLooks(SaveData.UserName, SaveData.UserIcon, SaveData.UserDegree);
    }

    private void ShowLooks(string? playerName, int icon, int degree)
    {
        name.Text = SaveData.NameCheck(playerName);
        userIcon.Show(icon, isPaid);
        userDegree.Sprite = SpriteManager.GetUserDegreeSprite(degree);
    }

    private void ShowChangeButtons()
    {
        (string Caption, Action? Change)[] changes =
        [
            (RankingTexts.ChangeName, ChangeName),
            (RankingTexts.ChangeIcon, ChangeIcon),
            (RankingTexts.ChangeTitle, ChangeDegree),
        ];
        changeButtons.DestroyChildren();
        // Another player's profile gets no buttons, and neither does a change whose action was not
        // set. The actions are read here, so they must be set before SetInfo.
        foreach (var (caption, change) in changes.Where(offer => isUser && offer.Change is not null))
            changeButtons.Add(
                new Button(caption, change)
                {
                    Icon = Glyphs.Edit,
                    TextSize = 14,
                    Height = Theme.Target,
                }
            );
        // With no button left the whole row is switched off.
        changeButtons.Active = changeButtons.Children.Count > 0;
    }

    private void OpenRankingConfirmation(OnlineRankingType type)
    {
        // That ranking is already the page's current one. After OpenOwnProfile the type is None,
        // so a listed figure can lead to its ranking.
        if (type == rankings.RankingType)
            return;
        var question = Caption.Format(RankingTexts.OpenRanking, type.GetName());
        Ask(default, question, CommonTexts.Yes, OpenRanking, refuse: CommonTexts.No);

        void OpenRanking()
        {
            // Closing comes first: it makes the page refill its rows from the old reply, before
            // the new ranking is asked for.
            Close();
            rankings.OpenFromProflie(type);
        }
    }
}
