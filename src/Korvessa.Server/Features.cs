namespace Korvessa.Server;

/// <summary>Everything that the server does.</summary>
public static class Features
{
    /// <summary>Schemas are applied in this order, so a feature stands after those whose tables it refers to.</summary>
    public static IReadOnlyList<Feature> All() =>
        [
            new Accounts.AccountFeature(),
            new Backups.BackupFeature(),
            new Backups.TransferFeature(),
            new General.GeneralFeature(),
            new Reports.ReportFeature(),
            new Wallets.WalletFeature(),
            new Lobby.LobbyFeature(),
            new Progression.DiaryFeature(),
            new Progression.InventoryFeature(),
            new Progression.ShopFeature(),
            new Progression.BattlePass.BattlePassFeature(),
            new Progression.Challenges.ChallengeFeature(),
            new Progression.Rewards.NewsFeature(),
            new Progression.Rewards.VideoFeature(),
            new Matches.MatchFeature(),
            new Records.RecordFeature(),
            new Services.ReferrerFeature(),
            new Services.Sharing.SharingFeature(),
            new Services.Ads.AdFeature(),
            new Services.Ads.IncentiveFeature(),
            new Wallets.LoginBonusFeature(),
        ];
}
