using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Progression.Shops;

/// <summary>The icon that the player wears, wherever it is shown: it follows a change within a frame.</summary>
public sealed class IconImage : PlayerIcon
{
    private int cash = -1;

    public IconImage(float size)
        : base(size) { }

    public void SetImage()
    {
        if (SaveData.UserIcon == cash)
            return;
        cash = SaveData.UserIcon;
        Show(cash);
    }

    protected override void OnEnabled() => SetImage();

    protected override void OnUpdate() => SetImage();
}

/// <summary>The title that the player wears, wherever it is shown: it follows a change within a frame.</summary>
public sealed class DegreeImage : Image
{
    private int cash = -1;

    public void SetImage()
    {
        if (SaveData.UserDegree == cash)
            return;
        cash = SaveData.UserDegree;
        Sprite = SpriteManager.GetUserDegreeSprite(cash);
    }

    protected override void OnEnabled() => SetImage();

    protected override void OnUpdate() => SetImage();
}
