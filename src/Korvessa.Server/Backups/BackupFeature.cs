using Korvessa.Protocol.Accounts;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;

namespace Korvessa.Server.Backups;

/// <summary>Keeps each player's latest backup, and hands it back.</summary>
public sealed class BackupFeature : Feature
{
    private const int MaxTextLength = 128 * 1024;

    public override Schema Schema => BackupTable.Schema;

    public override void Map(Routes routes)
    {
        var guard = routes.Service<WriteGuard>();
        routes.MapAction(Endpoints.Save.SetUserSave, call => Save(call, guard));
        routes.MapRead(Endpoints.Save.GetUserSave, Load);
        // The client asks this while it is still registering or logging in.
        routes.MapOpen(Endpoints.Device.GetUserRestore, CheckRestore);
        routes.MapAction(
            Endpoints.Device.SetRestoreZero,
            call => BackupTable.SetAwaitsRestore(call.Db, call.Account.Id, false)
        );
    }

    private static void Save(Call call, WriteGuard guard)
    {
        if (BackupTable.AwaitsRestore(call.Db, call.Account.Id))
            throw new RefusedException(RestoreJson.WaitingError);

        string[] texts =
        [
            call.Text("senseki", MaxTextLength),
            call.Text("getsureikai_senseki", MaxTextLength),
            call.Text("senseki_10", MaxTextLength),
            call.Text("settei", MaxTextLength),
            call.Text("icon_record", MaxTextLength),
            call.Text("daily_challenge", MaxTextLength),
        ];
        guard.Admit(call.Account.Id, WriteKind.Backup, texts.Sum(text => (long)text.Length));
        call.Db.Execute(
            "REPLACE INTO backups VALUES (@Id, @statistics, @monthly, @graph, @settings, @icons, @challenges, 0)",
            new
            {
                call.Account.Id,
                statistics = texts[0],
                monthly = texts[1],
                graph = texts[2],
                settings = texts[3],
                icons = texts[4],
                challenges = texts[5],
            }
        );
    }

    private static SaveJson Load(Call call) =>
        new()
        {
            dto = BackupTable.Load(call.Db, call.Account.Id),
            diarySaveData = BackupTable.LoadDiary(call.Db, call.Account.Id),
        };

    private static RestoreJson CheckRestore(Call call) =>
        new() { restore = call.AccountOrNull is { } account && BackupTable.AwaitsRestore(call.Db, account.Id) ? 1 : 0 };
}
