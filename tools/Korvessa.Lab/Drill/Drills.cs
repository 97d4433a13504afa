namespace Korvessa.Lab.Drill;

/// <summary>Every attack that <c>lab drill</c> makes, in the order that it makes them.</summary>
internal static class Drills
{
    public static IReadOnlyList<ServerDrill> All() =>
        [
            new IdleFloodDrill(),
            new TableFloodDrill(),
            new RepeatedConversionDrill(),
            new LockedIconDrill(),
            new CollectorDrill(),
            new IdentityReuseDrill(),
            new PaidClaimsDrill(),
            new ChallengeCountDrill(),
            new BusyFeeDrill(),
            new ConsentExpireDrill(),
            new ShareFloodDrill(),
            new ReadStallDrill(),
            new BackupStallDrill(),
            new StorageDrill(),
            new TvForgeDrill(),
            new DiskFillDrill(),
            new AdvertisingFloodDrill(),
            new PassphraseGuessDrill(),
            new NameImitateDrill(),
            new PeekDrill(),
            new LostEndingDrill(),
            new LostPlacingDrill(),
            new RiichiTakenBackDrill(),
            new RiichiLostWithConnectionDrill(),
            new LostPlacingDrill(whileCatchingUp: true),
            new BusySeatlessDrill(),
        ];
}
