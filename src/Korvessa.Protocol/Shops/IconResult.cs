namespace Korvessa.Protocol.Shops;

/// <summary>The outcome of buying an icon. Every negative value is a success.</summary>
public enum IconResult
{
    Success = -1,
    NotFoundUser = 0,
    NotFoundIcon = 1,
    HaveIcon = 2,
    NotHaveCoin = 3,
    NotHaveIconPoint = 4,
}
