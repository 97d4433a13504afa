namespace Korvessa.Rules.Settings;

/// <summary>When a drawn hand passes the deal to the next seat.</summary>
public enum OyaNagareRule
{
    Never,
    WhenDealerNotReady,
    Always,
}
