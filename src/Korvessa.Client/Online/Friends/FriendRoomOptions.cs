/*
 * Builds the host's choices for a new room and turns them into rules. The chosen preset is held
 * here, while the number of people and the thinking time go to SaveData as soon as they are
 * picked. ChangeGameType and ChangeTimeRule rebuild their rows each time, because the counts on
 * offer and the time note depend on the choice. On submit, the dialog calls ChosenRules and then
 * GetSettingCPUCount, which reads the saved number of people back.
 */
using System.Globalization;
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby.Matching;
using Korvessa.Protocol.Hub;
using Korvessa.Rules;
using Korvessa.Rules.Settings;

namespace Korvessa.Client.Online.Friends;

/// <summary>What the host of a friend room chooses: the rules, the number of people, and the thinking time.</summary>
internal sealed class FriendRoomOptions : Column
{
    /// <summary>The people at the table, for each choice.</summary>
    private static readonly int[] PlayerCountSetting = [2, 3, 4];

    private readonly Node presetNote = new CaptionLabel(FriendTexts.PresetNote, Theme.Muted)
    {
        Align = Align.Center,
        Height = 48,
    };
    private readonly Button editRules;
    private readonly Node playerCount = [];
    private readonly Node timeRule = [];
    private FriendGameType gameType;

    public FriendRoomOptions()
        : base(spacing: 12)
    {
        Caption[] presets =
        [
            .. Enum.GetValues<GameType>().Select(type => Caption.Plain(type.GetNameWithoutBattle())),
            FriendTexts.Custom,
        ];
        editRules = new Button(
            FriendTexts.EditRules,
            () => FriendGameSettingManager.Open(SettingData, changeAble: true)
        )
        {
            Icon = Glyphs.Edit,
        };
        Add([
            new SectionHeading(MatchingTexts.Rules),
            new Card
            {
                new ChoiceRow(presets, changed: index => ChangeGameType((FriendGameType)index)),
                presetNote,
                editRules,
            },
            new ListCard { playerCount, timeRule },
        ]);
        ChangeGameType(FriendGameType.Tofu);
        ChangeTimeRule(SaveData.FriendTimeRuleSetting);
    }

    /// <summary>
    /// The preset row's index is cast to this type, so the order must match the row: the values of
    /// GameType first, then the custom choice.
    /// </summary>
    private enum FriendGameType
    {
        Tofu,
        Hanchan,
        SanmaHanchan,
        Custam,
    }

    /// <summary>The player's own rules.</summary>
    public FriendGameSettingData SettingData { get; } =
        FriendGameSettingData.Convert(SaveData.FriendSettingRuleSave) ?? new();

    /// <summary>
    /// The saved value is an index, not a count: at a table of four, index 0 means 2 people and so
    /// 4 - 2 = 2 computer players. ChangeGameType keeps the index within the table's seats, without
    /// which the result could be negative.
    /// </summary>
    public static int GetSettingCPUCount(bool isSanma) =>
        Define.PlayerCount(isSanma) - PlayerCountSetting[SaveData.FriendPlayerCountSetting];

    /// <summary>
    /// A preset starts from a new object, but the custom choice returns SettingData itself, so what
    /// the caller sets on it stays there.
    /// </summary>
    public FriendGameSettingData ChosenRules()
    {
        var rules = gameType == FriendGameType.Custam ? SettingData : new();
        switch (gameType)
        {
            case FriendGameType.Hanchan:
                rules.ToHanchan();
                break;
            case FriendGameType.SanmaHanchan:
                rules.ToSanma();
                break;
            case FriendGameType.Custam:
                // The custom choice offers people for a full table, so the three-player rule is
                // turned off to match. Change takes an index, hence the lookup of the value OFF.
                rules.Change(
                    SettingType.Sanma,
                    SettingManagerBase.Get(SettingType.Sanma).IndexOf(SettingManagerBase.OFF)
                );
                break;
        }
        return rules;
    }

    private void ChangeGameType(FriendGameType chosen)
    {
        gameType = chosen;
        (presetNote.Active, editRules.Active) = (chosen != FriendGameType.Custam, chosen == FriendGameType.Custam);

        var seats = Define.PlayerCount(chosen == FriendGameType.SanmaHanchan);
        Caption[] counts =
        [
            .. PlayerCountSetting
                .Where(count => count <= seats)
                .Select(count => Caption.Plain(count.ToString(CultureInfo.InvariantCulture))),
        ];
        // The counts ascend, so an index means the same number in the shortened list. With index 2
        // saved (4 people), a three-player table offers only 2 and 3, and the index drops to 1. It
        // stays 1 on switching back, as the save is overwritten.
        var index = SaveData.FriendPlayerCountSetting = Math.Clamp(
            SaveData.FriendPlayerCountSetting,
            0,
            counts.Length - 1
        );
        var choice = new ChoiceRow(counts, index, picked => SaveData.FriendPlayerCountSetting = picked);
        playerCount.DestroyChildren();
        playerCount.Add(new FormRow(FriendTexts.Players, choice, FriendTexts.PlayersNote));
    }

    /// <summary>
    /// Also the new row's own callback, so each pick saves the index and rebuilds the row with that
    /// choice's times in its note. The clamp keeps a saved index from running past
    /// ThinkingTime.Choices, whose order the three captions must follow.
    /// </summary>
    private void ChangeTimeRule(int index)
    {
        index = SaveData.FriendTimeRuleSetting = Math.Clamp(index, 0, ThinkingTime.Choices.Count - 1);
        var time = ThinkingTime.Choices[index];
        var choice = new ChoiceRow(
            [FriendTexts.StandardTime, FriendTexts.LongTime, FriendTexts.LongestTime],
            index,
            ChangeTimeRule
        );
        timeRule.DestroyChildren();
        timeRule.Add(
            new FormRow(FriendTexts.Time, choice, Caption.Format(FriendTexts.TimeNote, time.Turn, time.Reserve))
        );
    }
}
