using System.Text;
using Korvessa.Client.App.Hosting;
using Korvessa.Client.Game;
using Korvessa.Client.Online.Hub;
using Korvessa.Client.Online.Matches;
using Korvessa.Rules.Scoring;
using static Korvessa.Client.Debug.MahjongDebugManager;
using static Korvessa.Client.Debug.OnlineGameDebugManager;

namespace Korvessa.Client.Debug.Game;

/// <summary>
/// The developer's panel of an online match, beside the table's own: random calls for the seats the computer plays,
/// whether an error leads back to the title, the user's connection, and every hand. Each hand starts with errors
/// kept in the match, and random calls flipped from the hand before.
/// </summary>
public sealed class OnlineDebugPanel : Behaviour
{
    private const int FewestPercent = 10;
    private const int MostPercent = 99;

    private readonly MahjongManager director;
    private readonly Label onlineDebugText = new("", Theme.Small with { Color = Theme.Ivory });
    private Dialog? dialog;

    private OnlineDebugPanel(MahjongManager director) => this.director = director;

    /// <summary>What the user's connection is, as last told.</summary>
    public static string ConnectionText =>
        Room.Existing is not { } room ? "がnullだよ"
        : room.user is not { } user ? "が\nnullだよ"
        : $"接続状態\n{user.roomMember.gameStatus?.connectType}";

    internal static void Compose(ClientApp app) =>
        app.Table.HandStarted += director =>
        {
            if (DebugMode && MahjongManager.OnlineMode)
                Attach(director);
        };

    /// <summary>Puts the panel on a table, beside the table's own.</summary>
    public static OnlineDebugPanel Attach(MahjongManager director) => director.Add(new OnlineDebugPanel(director));

    /// <summary>Switches random calls on, at a fresh chance, or off.</summary>
    public static void Debug_RandomNaki()
    {
        AINakiRandamPar = AINakiRandamPar < 1 ? Runtime.Random.Next(FewestPercent, MostPercent + 1) : 0;
        DebugLogPrint($"{AINakiRandamPar}％の確立でランダムに鳴くよ");
    }

    public static void Debug_ErrorSet() =>
        DebugLogPrint(Debug_ErrorActive ? "エラーが有効になったよ！" : "エラーが無効になったよ！");

    public static void Debug_ErrorChenge()
    {
        Debug_ErrorActive = !Debug_ErrorActive;
        Debug_ErrorSet();
    }

    /// <summary>Logs every seat's tiles with their physical ids, and then what the controller waits to receive.</summary>
    public void Debug_CurrentPlayerTehai()
    {
        var current = director.CurrentPlayer;
        var hands = new StringBuilder(
            FormattableString.Invariant(
                $"paifuCount {director.GetPaifuIndex()}\ncurrent{current.Profile.Name} {current.Index}\n"
            )
        );
        hands.Append(Tiles(current)).Append('\n');
        foreach (var seat in director.AllPlayer)
            hands
                .Append(FormattableString.Invariant($"{seat.Profile.Name} {seat.Index}\n"))
                .Append(Tiles(seat))
                .Append('\n');
        DebugLogPrint(hands.ToString());

        var waiting = (director.Online as OnlineGameManager)?.Inbox.ActionReceiverStock ?? [];
        DebugLogPrint(string.Concat(waiting.Select(receiver => $"{receiver} {receiver.GetDebugLog()}\n")));

        static string Tiles(Korvessa.Client.Game.Seats.PlayerBase seat) =>
            string.Concat(
                seat.State.GetAllTeHai().Select(hai => FormattableString.Invariant($"{hai.HaiName} {hai.OriginalID}\t"))
            );
    }

    protected override void OnCreated()
    {
        Debug_RandomNaki();
        Debug_ErrorActive = false;
        Debug_ErrorSet();
        GameDebugPanel
            .CornerOf(director)
            ?.Add(new Button(DebugTexts.OnlineDebug, Open) { Style = Theme.Secondary, TextSize = 13 });
    }

    protected override void OnUpdate() => onlineDebugText.Text = ConnectionText;

    private void Open()
    {
        if (dialog is { Active: true })
            return;
        var opened = dialog = new Dialog(DebugTexts.OnlineDebug);
        var randomCalls = new Toggle(AINakiRandamPar >= 1, _ => Debug_RandomNaki());
        var errors = new Toggle(Debug_ErrorActive, _ => Debug_ErrorChenge());
        opened.Add([
            onlineDebugText,
            new ListCard
            {
                new FormRow(DebugTexts.RandomCalls, randomCalls),
                new FormRow(DebugTexts.ErrorsToTitle, errors),
            },
            new Button(DebugTexts.EveryHand, Debug_CurrentPlayerTehai) { Style = Theme.Secondary },
            opened.BackButton(CommonTexts.Close),
        ]);
        opened.Closed += opened.Destroy;
        opened.Open();
    }
}
