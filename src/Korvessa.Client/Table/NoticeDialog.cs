namespace Korvessa.Client.Table;

/// <summary>Short notices, the newest lowest. Each stays two seconds, and three show at the most.</summary>
public sealed class NoticeDialog : Column
{
    public const float OpeningTime = 2;
    public const int ActiveMax = 3;

    private string lastText = "";

    public NoticeDialog()
        : base(4) => IgnoresPointer = true;

    /// <summary>
    /// The one of the table on the stage, if there is a table. It stays static because the seat's switches and the
    /// developer's panel post to the table's notices from wherever they are; it is cleared when the table goes.
    /// </summary>
    public static NoticeDialog? Instance { get; private set; }

    /// <summary>Drops every notice, as the tutorial wants.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Raised with the words of each notice that is shown.</summary>
    public event Action<string>? Posted;

    /// <param name="duplicateAllow">False drops a notice that repeats the last one.</param>
    public void SetUp(string text, bool duplicateAllow)
    {
        if (IsSilent || !duplicateAllow && text == lastText)
            return;
        lastText = text;
        Posted?.Invoke(text);
        var showing = this.FindAll<NoticeDialogNode>().FindAll(line => line.IsShowing);
        if (showing.Count >= ActiveMax)
            showing[0].Remove();
        Add(new NoticeDialogNode(text, OpeningTime));
    }

    internal static void ResetStatics() => Instance = null;

    protected override void OnCreated() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
