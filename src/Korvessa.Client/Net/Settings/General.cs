using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Platforms;
using Korvessa.Cpu.Levels;
using Korvessa.Protocol.Accounts;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Net.Settings;

/// <summary>
/// The switches and thresholds that the server sets without a new version of the game. The title loads them anew at
/// each start; until they arrive, and if they do not, the defaults hold.
/// </summary>
public sealed class General
{
    private const string ShowInheritanceKey = "General.ShowInheritanceSave";
    private const string DefaultSettingActiveKey = "General.DefaultSettingActiveSave";

    internal General() { }

    /// <summary>A load under way starts from the defaults, except for the tunables that the last load brought.</summary>
    internal General(General last) => (BannedDevices, Cpu) = (last.BannedDevices, last.Cpu);

    /// <summary>The devices that may not join online matches.</summary>
    public static IReadOnlyList<string> BanDeviceUniqueIdentifier => Get().BannedDevices;

    /// <summary>The computer opponents' levels, as the server has tuned them.</summary>
    public static AIParameterTable CpuLevels => Get().Cpu;

    /// <inheritdoc cref="BanDeviceUniqueIdentifier"/>
    public IReadOnlyList<string> BannedDevices { get; private set; } = [];

    /// <inheritdoc cref="CpuLevels"/>
    public AIParameterTable Cpu { get; internal set; } = AIParameterTable.Default;

    /// <summary>Whether the settings offer to move the account to another device.</summary>
    public static bool ShowInheritance
    {
        get => Store.GetInt(ShowInheritanceKey) == 1;
        set => Store.SetFlag(ShowInheritanceKey, value);
    }

    /// <summary>Whether the first-run dialog may open.</summary>
    public static bool DefaultSettingActive
    {
        get => Store.GetInt(DefaultSettingActiveKey) == 1;
        set => Store.SetFlag(DefaultSettingActiveKey, value);
    }

    /// <summary>Whether the store's review prompt takes the place of the game's own dialog.</summary>
    public static bool IsInAppReview => Get() is { InAppReviewShowCount: > 0, InAppReviewShowRank: > 0 };

    /// <summary>Finished games before the review dialog may show.</summary>
    public int RateDialogShowCount { get; private set; } = 3;

    /// <summary>Unless 0, the review dialog takes the game's result into account.</summary>
    public int RateDialogShowWin { get; private set; } = 1;

    /// <summary>Finished games before the store's review prompt is due.</summary>
    public int InAppReviewShowCount { get; private set; }

    /// <summary>The worst placing after which it is.</summary>
    public int InAppReviewShowRank { get; private set; }

    /// <summary>Whether the store's prompt comes again later ("atode").</summary>
    public bool IsInAppReviewAtode { get; private set; }

    /// <summary>Visits to the title before its review dialog shows.</summary>
    public int TitleRateDialogShowCount { get; private set; } = 3;

    public bool DefectReportButtonActive { get; private set; }

    public bool TutorialRecommendActive { get; private set; } = true;

    /// <summary>Whether the server's rows have been applied to this instance.</summary>
    public bool ShowFlg { get; private set; }

    /// <summary>What to tell the player after a failed load; empty after a good one.</summary>
    public string? Error { get; private set; }

    public static General Get() => ServerSettings.Running.Current;

    /// <summary>Goes back to the defaults and asks the server. A reply without rows calls nobody.</summary>
    public static void Load(Action<General>? result = null) => ServerSettings.Running.Load(result);

    private void ApplyTunables(GeneralDto row)
    {
        Cpu = Cpu.WithAIDahaiValue(row.string2) with { UseExMode = row.int2 == 1, AIUsuallyChenged = row.int3 == 1 };
        ShowInheritance =
            string.IsNullOrEmpty(row.string3)
            || ApplicationExtensions.CompareVersion(ApplicationExtensions.Version, row.string3) < 1;
        if (!string.IsNullOrEmpty(row.string4))
            BannedDevices = row.string4.Split(',');
    }

    internal void Receive(ServerSettings settings, GeneralJson? reply, Action<General>? result)
    {
        if (reply is null)
        {
            Error = Localization.GetText(CommonTexts.NetworkError);
            Log.Info(Error);
        }
        else
        {
            settings.HasReply = true;
            if (ShowFlg || reply.generalList is not { Count: > 0 } rows)
                return;

            ShowFlg = true;
            foreach (var row in rows.OfType<GeneralDto>())
                Apply(row);
            Log.Info("アプリ情報チェック");
            Error = "";
        }

        result?.Invoke(this);
        settings.Announce(this);
    }

    private void Apply(GeneralDto row)
    {
        var id = (GeneralRow)row.id;
        switch (id)
        {
            case GeneralRow.RateDialog:
                (RateDialogShowCount, RateDialogShowWin) = (row.int1, row.int2);
                (InAppReviewShowCount, InAppReviewShowRank, IsInAppReviewAtode) = (row.int3, row.int4, row.int5 == 1);
                break;
            case GeneralRow.Tunables:
                ApplyTunables(row);
                break;
            case GeneralRow.Support:
                (DefectReportButtonActive, DefaultSettingActive) = (row.int1 == 1, row.int3 == 1);
                break;
            case GeneralRow.TutorialRecommend:
                TutorialRecommendActive = row.int1 == 1;
                break;
            case GeneralRow.SecondRateDialog:
                TitleRateDialogShowCount = row.int1;
                break;
        }

        foreach (var apply in ClientHost.Running.OwnersOf(id))
            apply(row);
    }
}
