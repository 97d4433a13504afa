using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Net;
using Korvessa.Client.Net.Accounts;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Protocol.Economy;
using Korvessa.Protocol.Web;

namespace Korvessa.Client.Progression.Daily;

/// <summary>
/// The day's login bonus. On the title it asks for the bonus when it starts, shows the calendar when there is one to
/// show, and takes over the balances and the worn icon and title that come with every reply. The online result shows
/// the calendar that came inside a match's result.
/// </summary>
public sealed class LoginBonusManager(bool asksOnStart) : Behaviour, ILoginBonusDialog
{
    private LoginBonusDialog? dialog;

    public bool IsOpen => dialog?.Active == true;

    public LoginBonusDialog? Dialog => dialog;

    internal static void Compose(ClientApp app)
    {
        app.Title.Opened += title => title.Add(new LoginBonusManager(asksOnStart: true));
    }

    public void Success(CoinJson? j)
    {
        if (j is null)
            return;
        Init(j.loginBonusList, j.todayBonus, j.loginCount, j.coin, j.bonus);
        var account = AccountState.Current;
        (account.UserIcon, account.Coin, account.TwitterRest, account.UserDegree) = (
            j.icon,
            j.coin,
            j.twitterRest,
            j.degree
        );
    }

    /// <summary>Opens the calendar, unless there is nothing to show.</summary>
    public void Init(
        List<LoginBonusDto>? loginBonusList,
        LoginBonusDto? todayBonus,
        int loginCount,
        int coin,
        int bonus
    )
    {
        if (loginBonusList is not { Count: > 0 } || loginCount <= 0 || todayBonus is null)
            return;
        dialog ??= new LoginBonusDialog();
        dialog.Fill(loginBonusList.OfType<LoginBonusDto>(), todayBonus, bonus);
        dialog.Open();
        SetHaveCoin(coin);
    }

    public void SetHaveCoin(int coin) => dialog?.SetHaveCoin(coin);

    protected override void OnStart()
    {
        if (asksOnStart && User.Current.GenerateId.Length > 0)
            new GetLoginBonusRequest(IsTicket: true).Post(Receive);
    }

    protected override void OnDestroyed() => dialog?.Destroy();

    private void Receive(CoinJson? reply)
    {
        if (reply is null)
            WebService.LogOutcome(reply);
        else if (!IsDestroyed)
            Success(reply);
    }
}
