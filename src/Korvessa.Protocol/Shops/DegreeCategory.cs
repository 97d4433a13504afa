namespace Korvessa.Protocol.Shops;

/// <summary>How a title is unlocked.</summary>
public enum DegreeCategory
{
    Free = -1,
    DegreePoint = 0,

    /// <summary>By owning another title.</summary>
    HaveDegree = 1,
}
