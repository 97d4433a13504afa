using Korvessa.Engine.Graphics;

namespace Korvessa.Client.App.Sprites;

/// <summary>The pictures that are the same in every language and state. <see cref="SpriteManager"/> picks the others.</summary>
public static class Artwork
{
    /// <summary>Three tiles before the moon, over the game's name.</summary>
    public static Sprite Logo { get; } = Load("brand/logo");

    /// <summary>The game's name alone.</summary>
    public static Sprite Wordmark { get; } = Load("brand/wordmark");

    /// <summary>The logo's three tiles alone.</summary>
    public static Sprite FannedTiles { get; } = Load("brand/tiles");

    public static Sprite AppIcon { get; } = Load("brand/icon");

    /// <summary>A night sky over the sea, for the whole canvas.</summary>
    public static Sprite SplashBackdrop { get; } = Load("brand/splash");

    /// <summary>The whole canvas, with the moon and the tiles in its top 310 units and calm night below them.</summary>
    public static Sprite TitleBackdrop { get; } =
        Sprite.Compose(new(450, 800), Load("brand/title"), new Layer(FannedTiles, new Rect(75, 158, 300, 152)));

    public static Sprite LobbyBackdrop { get; } = Load("brand/lobby");

    public static Sprite RiichiStick { get; } = Load("table/riichi-stick");

    public static Sprite HonbaStick { get; } = Load("table/honba-stick");

    /// <summary>The soft shadow of a 60 by 80 tile, with a margin of 10 around it.</summary>
    public static Sprite TileShadow { get; } = Load("tiles/shadow");

    /// <summary>The half-game ticket, for where it stands beside the east-only one.</summary>
    public static Sprite HanchanTicket { get; } = Load("rewards/ticket-half");

    internal static Sprite Load(string name) => Sprite.Load($"art/{name}.svg");
}
