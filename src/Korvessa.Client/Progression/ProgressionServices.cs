using Korvessa.Client.Online;
using Korvessa.Client.Online.Lobby;
using Korvessa.Client.Online.Matches.Results;
using Korvessa.Client.Online.Rankings;
using Korvessa.Client.Progression.BattlePass;
using Korvessa.Client.Progression.Daily;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Client.Progression.Shops;
using Korvessa.Protocol.Economy;
using Korvessa.Rules;

namespace Korvessa.Client.Progression;

/// <summary>What online play asks of the player's rewards, records and pass.</summary>
internal sealed class ProgressionServices : ILoginBonus, IBestScores, IPassSeason
{
    public bool IsSeasonLoaded => BattlePassManager.BattlePassJson is not null;

    /// <summary>An icon shop that is open first hands out a bonus that is due.</summary>
    public void BeforeLobby(Action goOn)
    {
        if (IconShopManager.Instance is { IsDestroyed: false } shop)
            shop.BonusCheck(_ => goOn());
        else
            goOn();
    }

    public ILoginBonusDialog Open(CoinJson daily)
    {
        var manager = Stage.Scene.Add(new LoginBonusManager(asksOnStart: false));
        manager.Init(daily.loginBonusList, daily.todayBonus, daily.loginCount, daily.coin, daily.bonus);
        return manager;
    }

    public int BestScore(GameType gameType) => DiaryData.GetMaxTensu(GameMode.FreeGame, gameType);
}
