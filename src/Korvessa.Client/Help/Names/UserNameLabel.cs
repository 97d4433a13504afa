using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Help.Names;

/// <summary>Shows the player's own name, and follows a change of it.</summary>
public sealed class UserNameLabel : Label
{
    public UserNameLabel(TextStyle style)
        : base(SaveData.NameCheck(SaveData.UserName), style) => Wraps = false;

    protected override void OnUpdate() => Text = SaveData.NameCheck(SaveData.UserName);
}
