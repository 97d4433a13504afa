using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Settings.FirstRun;
using Korvessa.Client.App.Startup;
using Korvessa.Client.App.Storage;
using Korvessa.Client.App.Title;
using Korvessa.Client.Game;
using Korvessa.Client.Game.Match;
using Korvessa.Client.Game.Replays;
using Korvessa.Client.Net;
using Korvessa.Protocol.Web;
using Korvessa.Rules.Match;
using Korvessa.Rules.Records;
using static Korvessa.Client.App.Storage.Preferences;

namespace Korvessa.Client.Help.Tutorials;

/// <summary>
/// The lesson on the table. The static side chooses and starts a lesson; an instance lays its pages over the game
/// scene, holds the replayed hand at them, and offers the ways on at the end.
/// </summary>
public sealed class TutorialManager : Node, ITutorialGuide
{
    /// <summary>Prefix of the count of how often a lesson's last page has been reached.</summary>
    public const string TutorialPrefsKey = "TutorialPrefsKey";

    public const int Count = 7;

    /// <summary>How long the ways on at the end wait before they take a click, in seconds.</summary>
    private const float WaysOnPause = 0.6f;

    /// <summary>Wider than a page's Next button, so that the way on covers the place where it was.</summary>
    private const float NextLessonWidth = 168;

    private readonly MahjongManager mahjongManager;
    private readonly LessonStart lesson;
    private readonly TutorialFlowRoot root;
    private readonly Button skip;
    private Node ways = new();
    private float waysShownFor;
    private bool isLaidIntoScore;

    private TutorialManager(MahjongManager director, LessonStart lesson)
    {
        (mahjongManager, this.lesson) = (director, lesson);
        (IsFloating, Anchor) = (true, Anchor.Fill);
        var plans = TutorialPages.All[lesson.Id];
        var pages = plans.Select((plan, index) => new TutorialFlow(this, plan, index == plans.Length - 1)).ToList();
        AddWaysOn(pages[^1].Content);
        foreach (var page in pages.Where(page => page.Plan.Step != PagePlan.OnScore))
            Add(page);
        root = new TutorialFlowRoot(pages);
        root.Initialize(TutorialTextData[lesson.Id]);
        Add(
            new LessonRings(
                () => AwaitedMove is { ActiveInHierarchy: true } move ? [move.CanvasRect] : [],
                LessonRings.MoveRing
            )
        );
        skip = Add(
            new Button(TutorialTexts.LeaveLesson, AskToLeave)
            {
                IsBack = true,
                Style = Theme.Secondary,
                IsFloating = true,
                // The assist switches are hidden in a lesson, so their corner is free; the right end of the bar
                // keeps the shanten count and the waits button.
                Anchor = Anchor.BottomLeft,
                Margin = (12, 0, 0, 10),
                Height = 36,
                TextSize = 14,
            }
        );
    }

    /// <summary>The lesson being played, from 0.</summary>
    public static int TutorialID => Lesson?.Id ?? 0;

    /// <summary>The lesson was started from the list in the settings, and goes back there.</summary>
    public static bool CallSettingMode => Lesson?.ReturnsToSettings ?? false;

    /// <summary>The words of every page, by lesson, read afresh in the language of the moment.</summary>
    public static string[][] TutorialTextData =>
        [
            .. TutorialPages.All.Select(pages =>
                pages.Select(page => page.Key.Length == 0 ? "" : Localization.GetText(page.Key)).ToArray()
            ),
        ];

    /// <summary>The lessons' hand records, in lesson order.</summary>
    public static IReadOnlyList<string> TutorialReproductionData => Records.Value;

    private static readonly Lazy<string[]> Records = new(() =>
        [
            .. Enumerable
                .Range(0, Count)
                .Select(id => File.ReadAllText(Assets.PathOf($"tutorials/tutorial{id}.txt")).Trim()),
        ]
    );

    /// <summary>The lesson that the match in play was started for.</summary>
    private static LessonStart? Lesson => MahjongManager.Session?.Context.Lesson;

    /// <summary>The lesson on this table, from 0.</summary>
    internal int LessonId => lesson.Id;

    public bool AutoSetDahai { get; internal set; } = true;

    public bool NotCallNakiBeforeFinish { get; internal set; }

    public bool NextTutorialGoing { get; private set; }

    public bool IsTalking => root.IsShown;

    /// <summary>Every page of the lesson, in the order of its words.</summary>
    public IReadOnlyList<TutorialFlow> Pages => root.tutorialFlowList;

    /// <summary>The page on the screen, if any.</summary>
    public TutorialFlow? Shown => root.Shown;

    public Node? ScriptedTarget => mahjongManager.HasStarted ? mahjongManager.User.Player.ScriptedTarget : null;

    internal bool HasDiscarded => mahjongManager.HasStarted && !mahjongManager.User.Player.GetDaHaiSelectState();

    /// <summary>The tile or button that the lesson has left to the user, while no page says so.</summary>
    public Node? AwaitedMove =>
        !root.IsShown && mahjongManager.HasStarted && mahjongManager.User.Player is { Question: { } asked } player
            ? HasPageAt(asked.Step)
                ? null
                : player.AwaitedLessonMove
            : null;

    /// <summary>Some page is still to open at the step.</summary>
    public bool HasPageAt(int step) => root.IndexJudge(step);

    /// <summary>The question whether to leave the lessons is open, and holds the hand.</summary>
    public Dialog? Leaving { get; private set; }

    /// <summary>
    /// A page of the question's step waits for the user's own discard, or leaves discards to the user from then on,
    /// so none is chosen for them.
    /// </summary>
    public bool AsksUser(Question question) =>
        question.Kind == QuestionKind.Discard
        && root.IndexJudge(question.Step)
        && root.PagesAt(question.Step).Any(page => page.Plan.Kind == PageKind.Discard || page.Plan.StopsAutoDiscard);

    /// <summary>Where the things that a page names are on the table now.</summary>
    public IEnumerable<Rect> Find(IEnumerable<Mark> marks) =>
        mahjongManager.HasStarted
            ? marks.SelectMany(mark => mark.Find(mahjongManager.View, mahjongManager.Hand.Table))
            : [];

    internal static void Compose(ClientApp app)
    {
        // The scene opens for the match in play, whose hand it deals next.
        app.Table.SceneOpened += director =>
        {
            if (MahjongManager.TutorialMode)
                director.Tutorial = director.Add(new TutorialManager(director, Lesson ?? new(0, false)));
        };
        app.TitleEntries[TitleEntry.Tutorial] = title => title.Leave(() => TutorialStart(0));
    }

    /// <summary>Sets the table up for a lesson and goes to it. A record that cannot be read leaves all as it is.</summary>
    /// <param name="callSettingMode">The lesson was chosen from the list in the settings, to which leaving goes back.</param>
    public static void TutorialStart(int tutorialID, bool callSettingMode = false)
    {
        var code = ReproductionManager.LoadReproductionData(TutorialReproductionData[tutorialID], out var record);
        if (code != 0)
        {
            Log.Error("チュートリアル 読み込めなかったよ・・\nerrorNum = " + code);
            return;
        }

        RestoreSpeed();
        MahjongManager.Start(MatchContext.Tutorial(record, new LessonStart(tutorialID, callSettingMode)));
        SceneChange.FadeIn(SceneName.Game);
    }

    /// <summary>Tells the service that every lesson has been seen, or declined.</summary>
    public static void SkipTutorialProgress() => UpdateTutorialProgress(TutorialTextData.Length);

    public static void UpdateTutorialProgress(int progress) =>
        new UpdateTutorialProgressRequest(progress).Post(WebService.LogOutcome);

    /// <summary>How often the lesson's last page has been reached.</summary>
    public static int ViewCount(int tutorialID) => Store.GetInt(TutorialPrefsKey + tutorialID);

    internal static void CountViewed(int tutorialID) =>
        Saving.SetInt(TutorialPrefsKey + tutorialID, ViewCount(tutorialID) + 1);

    public bool FlowWait(int step)
    {
        if (Leaving is { Active: true })
            return true;
        if (!root.IndexJudge(step))
            return false;
        if (root.IsShown)
            return root.tutorialFlowWait;
        root.OpenTutorialFlow(step);
        return true;
    }

    public void NextTutorial()
    {
        if (lesson.Id + 1 >= Count)
            return;
        NextTutorialGoing = true;
        TutorialStart(lesson.Id + 1, lesson.ReturnsToSettings);
    }

    public void EndTutorial()
    {
        if (lesson.ReturnsToSettings)
        {
            ReturnSetting();
            return;
        }

        DefaultSettingManager.MakeDue();
        SkipTutorialProgress();
        Leave(MahjongManager.Title);
    }

    /// <summary>Skip and Escape ask first, since leaving ends the course and the hand cannot be taken up again.</summary>
    public void AskToLeave()
    {
        if (Leaving is { Active: true })
            return;
        Leaving = Dialog.Ask(
            TutorialTexts.LeaveTitle,
            TutorialTexts.LeaveQuestion,
            TutorialTexts.Leave,
            TutorialSkip,
            refuse: TutorialTexts.KeepLearning
        );
    }

    public void TutorialSkip()
    {
        if (!lesson.ReturnsToSettings)
            DefaultSettingManager.MakeDue();
        UpdateTutorialProgress(lesson.Id + 1);
        Leave(MahjongManager.Title);
    }

    /// <summary>Leaves the lesson for a match of the user's own rules, which is recorded as usual.</summary>
    public void RightNowPlay()
    {
        if (!lesson.ReturnsToSettings)
            DefaultSettingManager.MakeDue();
        Leave(() =>
        {
            MahjongManager.Initialize();
            MahjongManager.Retry();
        });
    }

    public void ReturnSetting()
    {
        ShellRun.Current.OpenTutorialList = true;
        Leave(MahjongManager.Setting);
    }

    internal void SetFast(bool on)
    {
        if (mahjongManager.HasStarted)
            mahjongManager.SpeedUp(on);
    }

    protected override void OnUpdate()
    {
        skip.Active = !mahjongManager.KyokuEnd;
        if (mahjongManager.Results?.PointChenge is not { } score)
            return;
        if (!isLaidIntoScore)
        {
            isLaidIntoScore = true;
            foreach (var page in root.tutorialFlowList.Where(page => page.Plan.Step == PagePlan.OnScore))
                score.TutorialModeRoot.Add(page);
        }
        if (score.ActiveInHierarchy && !root.IsShown && root.IndexJudge(PagePlan.OnScore))
            root.OpenTutorialFlow(PagePlan.OnScore);
        if (ways.ActiveInHierarchy && (waysShownFor += Clock.RealDelta) >= WaysOnPause)
            ways.IgnoresPointer = false;
    }

    /// <summary>
    /// Fast mode doubles the game clock for every scene, so no way out of a lesson keeps it. The pace is the match's:
    /// a new match starts at the usual one.
    /// </summary>
    private static void RestoreSpeed() => Clock.TimeScale = 1;

    private void Leave(Action go)
    {
        SetFast(false);
        RestoreSpeed();
        go();
    }

    private void AddWaysOn(Column card)
    {
        var play = new Button(TutorialTexts.PlayNow, RightNowPlay)
        {
            Style = lesson.Id + 1 < Count ? Theme.Secondary : Theme.Primary,
        };
        var back = lesson.ReturnsToSettings
            ? new Button(TutorialTexts.BackToList, ReturnSetting)
            : new Button(TutorialTexts.Finish, EndTutorial);
        var others = new Column(10) { Grow = 1 };
        others.Add(play);
        others.Add(back);
        // The way on stands at the right, as tall as the two others, under the Next button of the page before, which
        // keeps to the right wherever the card grows: a repeated click on Next goes on with the course, never out of
        // it; and none of them takes a click in the first moments.
        ways = new Row(12) { IgnoresPointer = true };
        ways.Add(others);
        if (lesson.Id + 1 < Count)
            ways.Add(
                new Button(TutorialTexts.NextLesson, NextTutorial)
                {
                    Style = Theme.Primary,
                    MinWidth = NextLessonWidth,
                    Anchor = Anchor.Fill,
                }
            );
        card.Add(ways);
    }
}
