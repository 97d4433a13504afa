/*
 * Collects a room's name and passphrase and, for a new room, its rules, and hands them to the play
 * callback as one request. Open fills the fields from SaveData, and the two tabs switch the same
 * fields between creating and joining. Submit builds the request, closes the page and only then
 * calls play. Close stores the fields, so OpenAndError can bring back what was submitted.
 */
using Korvessa.Client.App.Storage;
using Korvessa.Client.Online.Lobby;

namespace Korvessa.Client.Online.Friends;

/// <summary>The page on which a friend room is created or joined; hidden until it is opened.</summary>
public sealed class FriendGameDialog : Page
{
    private readonly Action<FriendGameSettingData> play;
    private readonly FriendField roomName = new(FriendTexts.RoomName);
    private readonly FriendField passWord = new(FriendTexts.Passphrase);
    private readonly FriendRoomOptions options = [];
    private readonly Node joinNote = new CaptionLabel(FriendTexts.JoinNote, Theme.Muted) { Margin = (8, 0) };
    private readonly Node underWarning = new CaptionLabel(FriendTexts.FixFields, Theme.Small) { Align = Align.Center };
    private readonly Button go;
    private bool isCreating;

    /// <param name="play">Takes the request to the server.</param>
    public FriendGameDialog(Action<FriendGameSettingData> play)
        : base(LobbyTexts.FriendRoom, back: () => { })
    {
        (this.play, Active) = (play, false);
        // The base constructor's arguments cannot refer to this instance, so the back action given
        // there is empty and Close is attached here.
        BackButton.Clicked += Close;
        go = new Button(FriendTexts.Create, Submit)
        {
            Style = Theme.Primary,
            Height = 56,
            TextSize = 19,
        };
        var form = Scroll();
        form.Add([new Card(spacing: 12) { roomName, passWord }, options, joinNote]);
        var foot = new Column(8) { underWarning, go };
        (form.Grow, foot.Padding) = (1, (Theme.Gutter, 8, Theme.Gutter, Theme.Gutter));
        Add([new Tabs([FriendTexts.CreateTab, FriendTexts.JoinTab], changed: TabUpdate), form, foot]);
        // Puts the page into its create state. The button must exist by now, because TabUpdate
        // sets its caption.
        TabUpdate(0);
    }

    private bool IsValid => roomName.IsValid && passWord.IsValid;

    public void Open()
    {
        (roomName.Text, passWord.Text) = (SaveData.FriendRoomNameSave, SaveData.FriendPasswordSave);
        BringToFront();
        Active = true;
    }

    /// <summary>Opens the page again under the server's refusal.</summary>
    public void OpenAndError(Caption message)
    {
        Open();
        TempDialog.Show(LobbyTexts.FriendRoom, message);
    }

    /// <summary>Keeps the rules, and the name and passphrase if they are usable.</summary>
    public void Close()
    {
        // Validity depends on the open tab: a short passphrase can be kept from the join tab but
        // not from the create tab, where the older saved pair stays.
        if (IsValid)
            (SaveData.FriendRoomNameSave, SaveData.FriendPasswordSave) = (roomName.Text, passWord.Text);
        SaveData.FriendSettingRuleSave = options.SettingData.GetStringFormat();
        Active = false;
    }

    protected override void OnUpdate() => (go.Interactable, underWarning.Active) = (IsValid, !IsValid);

    private void TabUpdate(int tab)
    {
        isCreating = tab == 0;
        (options.Active, joinNote.Active, passWord.MustBeLong) = (isCreating, !isCreating, isCreating);
        go.Caption = isCreating ? FriendTexts.Create : FriendTexts.Join;
    }

    private void Submit()
    {
        if (!IsValid)
            return;
        var request = isCreating ? options.ChosenRules() : new FriendGameSettingData();
        // Read from the request's own rules, so it must follow the choice of rules above. A join
        // carries the default rules, and its count comes from those.
        var cpuCount = FriendRoomOptions.GetSettingCPUCount(request.IsSanma());
        request.SetInfo(isCreating, roomName.Text, passWord.Text, cpuCount, SaveData.FriendTimeRuleSetting);
        // Closing comes first, so that a refusal which reopens the page during play is not hidden
        // again.
        Close();
        play(request);
    }
}
