/*
 * Builds the login bonus pop-up once and refills it for each reply. The constructor lays out the
 * rows with empty labels; Fill then replaces the day tiles and writes the day's amounts, while
 * SetHaveCoin writes the balance separately. LoginBonusManager keeps one instance, and on each
 * reply calls Fill, opens it and then sets the coins.
 */
using Korvessa.Client.App.Sprites;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Progression;

namespace Korvessa.Client.Progression.Daily;

/// <summary>The login calendar with today's coins, an extra bonus when there is one, and the coins now held.</summary>
public sealed class LoginBonusDialog : Dialog
{
    private readonly Row calendar = new(spacing: 4);
    private readonly Label today = new("", Theme.Display) { Wraps = false };
    private readonly Row extraRow;
    private readonly Label extra = new("", Theme.Score) { Wraps = false };
    private readonly Label coins = new("", Theme.Score) { Wraps = false };

    public LoginBonusDialog()
        : base(DailyTexts.LoginBonus)
    {
        extraRow = Line(DailyTexts.Extra, extra);
        var amount = new Row(10)
        {
            new Image(SpriteManager.GetRewardItemSprite(RewardType.Coin)) { Height = 48 },
            today,
        };
        amount.Justify = Align.Center;
        var okay = BackButton(CommonTexts.Ok);
        okay.Style = Theme.Golden;
        Add([
            calendar,
            new CaptionLabel(DailyTexts.Today, Theme.Overline) { Align = Align.Center },
            amount,
            new Card(spacing: 6) { extraRow, Line(DailyTexts.CoinsHeld, coins) },
            okay,
        ]);
    }

    public IEnumerable<LoginBonusItem> Days => calendar.Children.OfType<LoginBonusItem>();

    /// <summary>
    /// Follows the row's visibility, which Fill turns on just for a bonus above 0.
    /// </summary>
    public bool HasExtra => extraRow.Active;

    public string TodayText => today.Text;

    public string CoinText => coins.Text;

    /// <summary>Lays the calendar out afresh, so that a second reply does not add a second calendar.</summary>
    public void Fill(IEnumerable<LoginBonusDto> days, LoginBonusDto todayBonus, int bonus)
    {
        calendar.DestroyChildren();
        // The id difference tells the item where its day stands: with today's id 5, day 3 gets -2
        // and is greyed, day 5 gets 0 and is marked, day 7 gets 2.
        foreach (var day in days)
            calendar.Add(new LoginBonusItem(day.id, day.id - todayBonus.id, day.volume));
        today.Text = NumberText.Amount(todayBonus.volume);
        // Set on each fill, so a reused dialog does not keep the extra row of an earlier reply.
        extraRow.Active = bonus > 0;
        extra.Text = NumberText.Amount(bonus);
    }

    public void SetHaveCoin(int coin) => coins.Text = NumberText.Whole(coin);

    private static Row Line(string key, Label value) =>
        new(8)
        {
            new CaptionLabel(key, Theme.Muted) { Grow = 1 },
            new Image(SpriteManager.GetRewardItemSprite(RewardType.Coin)) { Height = 22 },
            value,
        };
}
