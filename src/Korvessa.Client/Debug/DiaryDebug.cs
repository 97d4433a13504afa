using Korvessa.Client.App.Hosting;
using Korvessa.Client.Progression.Diaries;
using Korvessa.Rules;
using Korvessa.Rules.Yaku;

namespace Korvessa.Client.Debug;

/// <summary>Writes test entries into the play diary through its own events, so that every kind can be seen.</summary>
public sealed class DiaryDebug : Dialog
{
    /// <summary>The places and lengths of game that the counters and the "every" buttons use.</summary>
    public static readonly (GameMode Mode, GameType Length)[] Pairs =
    [
        (GameMode.CpuGame, GameType.Tonpu),
        (GameMode.CpuGame, GameType.Hanchan),
        (GameMode.GetsureiKai, GameType.Tonpu),
        (GameMode.GetsureiKai, GameType.Hanchan),
        (GameMode.FreeGame, GameType.Tonpu),
        (GameMode.FreeGame, GameType.Hanchan),
        (GameMode.FreeGame, GameType.SanmaHanchan),
    ];

    private readonly DropDown pair = new(Pairs.Select(PairName));

    private DiaryDebug(DiaryManager diary)
        : base(DebugTexts.Debug)
    {
        pair.Grow = 1;
        Add([
            new Grid(2, spacing: 8)
            {
                Tool(DebugTexts.OneYakuman, ClickYakuman),
                Tool(DebugTexts.OneKazoeYakuman, ClickKazoeYakuman),
                Tool(DebugTexts.EveryYakuman, ClickYakumanAll),
                Tool(DebugTexts.EveryKazoeYakuman, ClickKazoeYakumanAll),
            },
            new Row(8) { pair, Tool(DebugTexts.AddGame, () => ClickGameCount(pair.Selected)) },
            BackButton(CommonTexts.Close),
        ]);
        // The diary lists what was written at once, as it would after a game.
        Closed += () =>
        {
            Destroy();
            if (!diary.IsDestroyed)
                diary.Build();
        };
    }

    internal static void Compose(ClientApp app) =>
        app.Progression.DiaryOpened += diary =>
        {
            if (MahjongDebugManager.DebugMode)
                diary.Tools.Add(
                    new Button(DebugTexts.Debug, () => new DiaryDebug(diary).Open()) { Style = Theme.Quiet }
                );
        };

    /// <summary>A random yakuman in a random place and length of game, the two that no counter uses included.</summary>
    public static void ClickYakuman()
    {
        var (mode, length) = RandomPair();
        DiaryEvents.SaveYakuman(mode, length, (YakuManName)Runtime.Random.Next(Enum.GetValues<YakuManName>().Length));
    }

    public static void ClickKazoeYakuman()
    {
        var (mode, length) = RandomPair();
        DiaryEvents.SaveKazoeYakuman(mode, length);
    }

    /// <summary>Every yakuman, for each place and length in turn.</summary>
    public static void ClickYakumanAll()
    {
        foreach (var (mode, length) in Pairs)
        {
            foreach (var yakuman in Enum.GetValues<YakuManName>())
                DiaryEvents.SaveYakuman(mode, length, yakuman);
        }
    }

    public static void ClickKazoeYakumanAll()
    {
        foreach (var (mode, length) in Pairs)
            DiaryEvents.SaveKazoeYakuman(mode, length);
    }

    /// <summary>One more game in the place and length of <see cref="Pairs"/> at <paramref name="pair"/>.</summary>
    public static void ClickGameCount(int pair) => DiaryEvents.AddGameCount(Pairs[pair].Mode, Pairs[pair].Length);

    private static (GameMode, GameType) RandomPair() =>
        (
            (GameMode)Runtime.Random.Next(1, Enum.GetValues<GameMode>().Length),
            (GameType)Runtime.Random.Next(Enum.GetValues<GameType>().Length)
        );

    private static Caption PairName((GameMode Mode, GameType Length) pair) =>
        Caption.Plain($"{pair.Mode.GetName()} · {pair.Length.GetName()}");

    private static Button Tool(string caption, Action onClick) =>
        new(caption, onClick) { Style = Theme.Secondary, TextSize = 14 };
}
