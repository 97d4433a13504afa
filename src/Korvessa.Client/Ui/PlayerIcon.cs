using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Ui;

/// <summary>A player's icon in its ring, which is finer for a holder of the paid battle pass.</summary>
public class PlayerIcon : Image
{
    private readonly Image frame;

    public PlayerIcon(float size)
    {
        (Width, Height) = (size, size);
        frame = Add(new Image());
    }

    public void Show(int icon, bool isPaid = false) =>
        (Sprite, frame.Sprite) = (SpriteManager.GetUserIconSprite(icon), SpriteManager.GetIconFrame(isPaid));
}
