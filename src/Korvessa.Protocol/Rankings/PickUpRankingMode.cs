namespace Korvessa.Protocol.Rankings;

/// <summary>The competition that a pick-up ranking belongs to.</summary>
public enum PickUpRankingMode
{
    GetsureiKai = 0,
    OnlineTonpuu = 1,
    GetsureiKaiHanchan = 2,
    OnlineHanchan = 3,
    OnlineSanmaHanchan = 4,
}
