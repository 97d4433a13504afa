namespace Korvessa.Rules.Scoring;

/// <summary>What is known about a stored hand beyond its record.</summary>
/// <param name="FeaturedHan">
/// The han with which the hand is listed among the featured records (0 for a yakuman), if it was opened from there.
/// </param>
public sealed record ReplayFacts(int? FeaturedHan = null);
