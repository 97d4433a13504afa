namespace Korvessa.Protocol.Shops;

/// <summary>The outcome of buying a title. Every negative value is a success.</summary>
public enum DegreeResult
{
    Success = -1,
    NotFoundUser = 0,
    NotFoundDegree = 1,
    HaveDegree = 2,
    NotHavePoint = 3,
    NotConditions = 4,
}
