using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Ui;

/// <summary>The table cloth that the player has chosen, read each time it is enabled.</summary>
public sealed class BackGround : Image
{
    public BackGround() => Fit = ImageFit.Stretch;

    protected override void OnEnabled() =>
        Sprite = SpriteManager.GetBackGroundSprite(SaveData.GameBackGround) ?? Sprite;
}

/// <summary>A sprite tinted to go with the chosen cloth: one colour for each choice.</summary>
public sealed class BackGroundImage(Sprite sprite, params Color[] colors) : Image(sprite)
{
    protected override void OnEnabled() => Tint = colors[Math.Clamp(SaveData.GameBackGround, 0, colors.Length - 1)];
}
