namespace Korvessa.Client.Online.Rankings;

/// <summary>The tabs of an online ranking, from left to right. A pick-up ranking has only the first two.</summary>
public enum OnlineRankingTab
{
    LastPeriod,
    CurrentPeriod,
    AllTime,
    EarlierPeriods,
}
