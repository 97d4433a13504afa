using Korvessa.Engine.Graphics;
using Korvessa.Engine.Ui;

namespace Korvessa.Client.App.Languages;

/// <summary>An image with a sprite per language, which follows a change of language.</summary>
/// <param name="currentSprite">Gives the sprite for the language that is current when it is called.</param>
public sealed class LocalizationImage(Func<Sprite?> currentSprite) : Image(currentSprite()), ILocalized
{
    public void Localize() => Sprite = currentSprite();

    // The language may have changed while the image was off the stage.
    protected override void OnEnabled() => Localize();
}
