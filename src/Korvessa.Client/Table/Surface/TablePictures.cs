using Korvessa.Client.App.Sprites;

namespace Korvessa.Client.Table.Surface;

/// <summary>The tile pictures that every table shows, painted while the title is up so that the first hand runs smoothly.</summary>
internal static class TablePictures
{
    public static void Prepare()
    {
        Runtime.Display.Prepare(Cloth.Picture, Stage.Size);
        foreach (var face in Tiles(SpriteManager.HaiFace))
            Runtime.Display.Prepare(face, Hai3D.FaceTextureSize);
        Runtime.Display.Prepare(Hai3D.Shadow, Hai3D.ShadowTextureSize);
        foreach (var tile in Tiles(SpriteManager.Hai))
            Runtime.Display.Prepare(tile, Hai2D.SizeOf(tile, TeHai2D.TileWidth));
    }

    private static IEnumerable<Sprite> Tiles(HaiSprite set) =>
        [.. set.Manzu, .. set.Pinzu, .. set.Souzu, .. set.FanPai, .. set.Sangen, .. set.Aka, set.Back];
}
