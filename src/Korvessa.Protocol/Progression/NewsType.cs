namespace Korvessa.Protocol.Progression;

/// <summary>The screen that shows a news item.</summary>
public enum NewsType
{
    Title = 0,
    OnlineHome = 1,
    GetsureiKaiHome = 2,
}
