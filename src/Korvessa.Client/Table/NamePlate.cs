using Korvessa.Client.App.Sprites;
using Korvessa.Client.Table.Results;
using Korvessa.Protocol.Hub;

namespace Korvessa.Client.Table;

/// <summary>Who sits in a chair: icon, name, grade and title. It is hidden until it is set up.</summary>
public sealed class NamePlate : Row
{
    /// <summary>A connection must keep its state this long before the plate tells of it.</summary>
    private const float QuietSeconds = 1;

    private static readonly Color NameFreeColor = new(0.8862745f, 0.9254902f, 0.8509804f);
    private static readonly Box Face = new(Theme.Night.WithAlpha(0.62f), 23) { Stroke = Color.White.WithAlpha(0.1f) };

    private readonly Image icon = new();
    private readonly Image frame = new();
    private readonly Image grade = new()
    {
        Width = 38,
        Anchor = Anchor.Bottom,
        Offset = new(0, 7),
    };
    private readonly Image title = new() { Height = 21, Anchor = Anchor.Left };
    private readonly CaptionLabel name = new("", Theme.Strong with { Size = 13 }) { Wraps = false, MinSize = 8 };
    private SeatProfile profile = new("");
    private (ConnectType State, bool ActiveRuder) shown = (ConnectType.Connect, false);
    private Routine? settling;

    public NamePlate()
        : base(4)
    {
        (MinWidth, MaxWidth, Height, Padding, Background, Active) = (140, 190, 46, (3, 3, 8, 3), Face, false);
        var portrait = Add(new Node { icon, frame, grade });
        portrait.Width = 40;
        var words = Add(new Column { name, title });
        (words.Grow, words.Justify) = (1, Align.Center);
    }

    public void SetUp(SeatProfile profile)
    {
        this.profile = profile;
        icon.Sprite = SpriteManager.GetUserIconSprite(profile.Icon);
        frame.Sprite = SpriteManager.GetIconFrame(profile.Paid);
        grade.Sprite = profile.Grade >= 0 ? SpriteManager.GetGradeSprite(profile.Grade) : null;
        (title.Sprite, title.Active) = (SpriteManager.GetUserDegreeSprite(profile.Degree), profile.Degree > 0);
        ShowState(shown);
        Active = true;
    }

    /// <summary>
    /// Tells of a player's connection in place of the name, once it has stopped changing. A plate that is not shown yet
    /// tells of it when it is.
    /// </summary>
    /// <param name="activeRuder">The server plays on for those who are away.</param>
    public void OnlineUserStateChenge(ConnectType state, bool activeRuder)
    {
        settling?.Stop();
        if (ActiveInHierarchy)
            settling = this.After(QuietSeconds, () => ShowState((state, activeRuder)), realTime: true);
        else
            shown = (state, activeRuder);
    }

    private void ShowState((ConnectType State, bool ActiveRuder) connection)
    {
        shown = connection;
        var (state, activeRuder) = connection;
        if (state is ConnectType.Connect or ConnectType.Ready)
        {
            ShowName();
            return;
        }

        name.Color = NameFreeColor;
        name.Caption =
            state == ConnectType.Comeback ? TableTexts.Returning
            : activeRuder ? TableTexts.AwayAndAutomatic
            : TableTexts.Disconnected;
    }

    private void ShowName() =>
        (name.Caption, name.Color) = (Caption.Plain(profile.Name), profile.Paid ? Theme.PaidName : NameFreeColor);
}
