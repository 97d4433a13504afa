using System.Collections.Concurrent;
using Korvessa.Client.App.Sprites;
using Korvessa.Client.App.Storage;

namespace Korvessa.Client.Table.Surface;

/// <summary>The empty table: the chosen cloth inside its rim, as one picture. It follows a change of the choice at once.</summary>
internal sealed class Cloth : Node
{
    /// <summary>The camera's slant shortens the cloth's pattern.</summary>
    private static readonly Vector2 ClothSize = new(490, 784);
    private static readonly ConcurrentDictionary<Sprite, Sprite> Framed = [];

    /// <summary>The picture of the present choice, which fills the stage.</summary>
    public static Sprite Picture => Framed.GetOrAdd(SpriteManager.GetBackGroundSprite(SaveData.GameBackGround), Frame);

    protected override void Draw(Canvas canvas) => canvas.Draw(Picture, LocalRect);

    private static Sprite Frame(Sprite cloth) =>
        Sprite.Compose(
            Stage.Size,
            new Layer(cloth, new Rect(TableWorld.Middle - ClothSize / 2, ClothSize)),
            Artwork.Load("table/rim")
        );
}
