using System.Diagnostics.CodeAnalysis;
using Korvessa.Rules.Settings;

namespace Korvessa.Rules.Records;

/// <summary>
/// The record of one hand: the table at the deal, then every action. Its text is the common form of replays, saved
/// games, tutorials and online hands. Tiles are named by physical id, seats by their index in play order.
/// </summary>
public sealed class ReproductionKyokuData
{
    private const int FourPlayerTileCount = 136;
    private const int ThreePlayerTileCount = 108;

    /// <summary>The round wind.</summary>
    public Fan ba { get; set; }

    /// <summary>The hand's number within its round, from 1.</summary>
    public int kyoku { get; set; } = 1;

    public int honba { get; set; }

    /// <summary>The points of the riichi sticks that lie on the table at the deal.</summary>
    public int kyotakuPoint { get; set; }

    /// <summary>The wind of seat 0.</summary>
    public int startUserBa { get; set; }

    /// <summary>The rounds that the extension rule has added.</summary>
    public int extraLastBa { get; set; }

    public int[] playerPoint { get; set; } = [];

    /// <summary>Rule values in the order of <see cref="SettingType"/>. An old record may have fewer.</summary>
    public int[] settingValues { get; set; } = new int[SettingManagerBase.ReproductionSettingTypeLength];

    /// <summary>The shuffled wall.</summary>
    public List<int> startYamaHaiOriginalIDList { get; set; } = [];

    public List<ReproductionAction> recordReproductionList { get; set; } = [];

    /// <summary>Each seat's icon; 0 for none.</summary>
    public int[] userIcon { get; set; } = [];

    /// <summary>Each seat's title; 0 for none.</summary>
    public int[] userDegree { get; set; } = [];

    /// <summary>Each seat's display name; empty for the seat's own. Not part of the text.</summary>
    public string[] userName { get; set; } = [];

    /// <summary>The replay cursor: the current step of the hand. Not part of the text.</summary>
    public int paifuIndex { get; set; }

    /// <summary>The han with which the record TV lists this hand, if it came from there. Not part of the text.</summary>
    public int? featuredHan { get; set; }

    public RuleValues Rules => RuleValues.FromValues(settingValues);

    public int PlayerCount => Rules.PlayerCount;

    /// <summary>Reads a text into a new record that has all its per-seat arrays and is safe to deal.</summary>
    public static bool TryLoad(string? text, [NotNullWhen(true)] out ReproductionKyokuData? record)
    {
        var parsed = new ReproductionKyokuData();
        record = parsed.SetStringFormat(text) == 0 && parsed.IsPlayable() ? parsed : null;
        record?.SetCount(record.PlayerCount);
        return record is not null;
    }

    public static string ArrayToStringFormat(IEnumerable<int> array) => RecordFormat.WriteArray(array);

    /// <summary>The numbers of a list, or null when any is unreadable or there are none.</summary>
    public static int[]? StringToArrayFormat(string text) => RecordFormat.ReadArray(text);

    /// <summary>Gives each per-seat array this many entries. One that already has them keeps its contents.</summary>
    public void SetCount(int playerCount)
    {
        playerPoint = Sized(playerPoint, 0);
        userIcon = Sized(userIcon, 0);
        userDegree = Sized(userDegree, 0);
        userName = Sized(userName, "");

        T[] Sized<T>(T[] array, T blank) =>
            array.Length == playerCount ? array : [.. Enumerable.Repeat(blank, playerCount)];
    }

    /// <summary>The match is East only.</summary>
    public bool TofuMode() => Rules.IsTonpu;

    /// <param name="oldReproductionUse">Leaves the titles out, as uploads of notable wins do.</param>
    public string GetStringFormat(bool oldReproductionUse = false) =>
        RecordFormat.Write(this, withDegrees: !oldReproductionUse);

    /// <summary>Reads a text into this record. It checks the form only: see <see cref="IsPlayable"/>.</summary>
    /// <returns>0 on success, else a code from 1 to 17; the record is then half read and of no use.</returns>
    public int SetStringFormat(string? text) => (int)RecordFormat.Read(text, this);

    /// <summary>
    /// The wall holds every tile once, and the winds, hand number, seats, tile ids and rule values are in range.
    /// </summary>
    public bool IsPlayable()
    {
        var rules = Rules;
        var seatCount = rules.PlayerCount;
        var tileCount = rules.IsSanma ? ThreePlayerTileCount : FourPlayerTileCount;

        return Enum.IsDefined(ba)
            && SettingManagerBase.All.All(HasKnownValue)
            && IsBelow(kyoku - 1, seatCount)
            && IsBelow(startUserBa, seatCount)
            && playerPoint.Length == seatCount
            && startYamaHaiOriginalIDList.Order().SequenceEqual(Enumerable.Range(0, tileCount))
            && recordReproductionList.All(action =>
                IsBelow(action.playerIndex, seatCount) && action.haiOriginalIDList.All(id => IsBelow(id, tileCount))
            );

        static bool IsBelow(int value, int limit) => value >= 0 && value < limit;
    }

    /// <summary>An older record may lack the setting; the default stands in for it.</summary>
    private bool HasKnownValue(RuleSetting setting) =>
        (int)setting.Type >= settingValues.Length || setting.Values.Contains(settingValues[(int)setting.Type]);

    /// <summary>Two physical tiles trade names throughout the record: in the wall and in every action.</summary>
    public void Exchange(int a, int b)
    {
        Trade(startYamaHaiOriginalIDList);
        foreach (var action in recordReproductionList)
            Trade(action.haiOriginalIDList);

        void Trade(List<int> ids)
        {
            for (var i = 0; i < ids.Count; i++)
                ids[i] =
                    ids[i] == a ? b
                    : ids[i] == b ? a
                    : ids[i];
        }
    }

    public int NowIndex() => paifuIndex;

    /// <summary>Some action lies at or after the cursor.</summary>
    public bool NextAble() => recordReproductionList.Any(IsAhead);

    /// <summary>The actions at or after the cursor, in the order they were recorded.</summary>
    public List<ReproductionAction> GetNext() => recordReproductionList.FindAll(IsAhead);

    private bool IsAhead(ReproductionAction action) => action.paifuIndex >= paifuIndex;
}
